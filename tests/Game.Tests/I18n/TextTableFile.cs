using Game.I18n;

namespace Game.Tests.I18n;

/// <summary>A table filled on its own for one language (English under it, as the game fills it), to compare with what the game shows.</summary>
public static class TextTableFile
{
    public static string Slot(string table, string language, int slot)
    {
        var slots = TextTable.NewTable(table == "game" ? Translate.Size : VelmoraTranslateConts.Size);
        TextTable.Fill(slots, table, language);
        return slots[slot];
    }
}
