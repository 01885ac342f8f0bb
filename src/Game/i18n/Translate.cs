namespace Game.I18n;

/// <summary>The game texts (quests, hints, names and achievement titles of the levels), read by slot from <see cref="_Translate"/>.</summary>
public class Translate : Behaviour
{
    public const int Size = 201;
    private const string Table = "game";

    /// <summary>Empty until the first scene start fills it.</summary>
    public static List<string> _Translate = new();
    public static bool initialization;
    public static string _Language = "";

    public void _Initialization()
    {
        if (initialization) return;
        initialization = true;
        _Translate = TextTable.NewTable(Size);
        _TranslateLoad();
    }

    public static void _TranslateLoad()
    {
        _Language = LanguageChoice.Current();
        TextTable.Fill(_Translate, Table, _Language);
    }
}
