using Engine.UI;

namespace Game.I18n;

/// <summary>The interface texts (prices, counters, menus, messages, hints), read by slot from <see cref="_Translate"/>.</summary>
public class VelmoraTranslateConts : Behaviour
{
    public const int Size = 301;
    private const string Table = "interface";

    /// <summary>Empty until the first scene start fills it.</summary>
    public static List<string> _Translate = new();
    public static bool initialization;
    public static string _Language = "";

    public void _Initialization()
    {
        if (initialization) return;
        _Translate = TextTable.NewTable(Size);
        _TranslateTexLoad();
        initialization = true;
    }

    public static void _TranslateTexLoad()
    {
        _Language = LanguageChoice.Current();
        TextTable.Fill(_Translate, Table, _Language);
        TextMetrics.Language = LanguageTags.Of(_Language);
    }
}
