using System.Text.RegularExpressions;
using Content;
using Game.Core;
using Game.I18n;
using Game.Tests.Core;

namespace Game.Tests.I18n;

/// <summary>
/// Every language's wording files against English: nothing English shows may be missing, and nothing the code or the
/// player relies on (numbers, placeholders, names, the "+" of a bonus, the colon a value follows) may be lost.
/// </summary>
public class LanguageTablesTests : GameTestBase
{
    public static readonly TheoryData<string> Languages = new()
    {
        "Russian", "German", "French", "Chinese", "Japanese", "Hindi", "Polish", "Korean",
        "Malay", "Spanish", "Turkish", "Indonesian", "Arabic", "Portuguese", "Italian",
    };

    /// <summary>The pickaxe and shovel names: only Russian has its own; every other language keeps the English ones.</summary>
    private static readonly int[] EnglishToolNames = { 142, 143 };

    private static readonly string[] NamesThatStay = { "Sixer" };

    private static readonly Regex MustStay = new(@"\{[^{}]*\}|\d+|\+|" + string.Join('|', NamesThatStay));

    private static readonly (string Table, int Size)[] Tables = { ("interface", VelmoraTranslateConts.Size), ("game", Translate.Size) };

    /// <summary>Fills a table from one language's file alone, so a slot it leaves out reads "empty".</summary>
    private static List<string> OwnWording(string table, int size, string language)
    {
        TextTable.OpenWording = name => name == TextTable.ResourceName(table, TextTable.BaseLanguage) && language != TextTable.BaseLanguage
            ? null
            : TextTable.OpenBuiltIn(name);
        var slots = TextTable.NewTable(size);
        TextTable.Fill(slots, table, language);
        TextTable.OpenWording = TextTable.OpenBuiltIn;
        return slots;
    }

    private static bool KeepsEnglish(string language, string table, int slot) =>
        language != "Russian" && table == "interface" && EnglishToolNames.Contains(slot);

    private static string KeptParts(string text)
    {
        var parts = MustStay.Matches(text).Select(m => m.Value).Order(StringComparer.Ordinal).ToList();
        if (text.EndsWith(':') || text.EndsWith('：')) parts.Add("(ends with a colon)");
        return string.Join(' ', parts);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_writes_every_slot_English_writes_and_keeps_what_must_stay(string language)
    {
        var faults = new List<string>();
        foreach (var (table, size) in Tables)
        {
            var english = OwnWording(table, size, TextTable.BaseLanguage);
            var own = OwnWording(table, size, language);
            for (var slot = 0; slot < size; slot++)
            {
                var written = own[slot] != TextTable.Unwritten;
                var expected = english[slot] != TextTable.Unwritten && !KeepsEnglish(language, table, slot);
                if (written != expected)
                    faults.Add($"{table} {slot}: {(expected ? "not written" : "written but must not be")}");
                else if (written && KeptParts(own[slot]) != KeptParts(english[slot]))
                    faults.Add($"{table} {slot}: keeps [{KeptParts(own[slot])}] where English has [{KeptParts(english[slot])}]: {own[slot]}");
            }
        }

        Assert.Empty(faults);
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_is_stored_as_plain_text_the_shaper_can_lay_out(string language)
    {
        // Pre-joined Arabic forms, direction marks or a sentence that opens with its closing mark would mean text
        // saved as it looks instead of as it is read; a replacement character means the file was not saved as UTF-8.
        static bool Broken(char c) =>
            c is '\uFFFD' or '\t' or (>= '\u200E' and <= '\u200F') or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069')
                or (>= '\uFB50' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFF');

        var faults = Tables
            .SelectMany(t => OwnWording(t.Table, t.Size, language).Select((text, slot) => (t.Table, slot, text)))
            .Where(s => s.text != TextTable.Unwritten && (s.text.Any(Broken) || s.text != s.text.Trim() || ".!?:。！？：।؟".Contains(s.text[0])))
            .Select(s => $"{s.Table} {s.slot}: {s.text}");

        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Both_tables_load_in_the_chosen_language(string language)
    {
        var english = OwnWording("interface", VelmoraTranslateConts.Size, TextTable.BaseLanguage);
        var englishGame = OwnWording("game", Translate.Size, TextTable.BaseLanguage);
        Velmora._Language = language;

        Boot(CoreContent.BootTestScene);

        var ui = VelmoraTranslateConts._Translate;
        var game = Translate._Translate;
        Assert.Equal((language, language), (VelmoraTranslateConts._Language, Translate._Language));
        Assert.NotEqual(english[0], ui[0]);
        Assert.NotEqual(english[115], ui[115]);
        Assert.NotEqual(englishGame[0], game[0]);
        Assert.Equal("empty", ui[114]);
        Assert.Equal(language == "Russian", (ui[142], ui[143]) != ("Pickaxe", "Shovel"));
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }
}
