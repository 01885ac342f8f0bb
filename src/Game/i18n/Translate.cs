namespace Game.I18n;

/// <summary>The game texts (quests, hints, names and achievement titles of the levels), read by slot from <see cref="_Translate"/>.</summary>
public class Translate : Behaviour
{
    public const int Size = 201;
    public const string Table = "game";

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

    /// <summary>The game text in slot <paramref name="id"/>; a slot outside the table is a content mistake, logged and shown as "".</summary>
    public static string Text(int id)
    {
        if (id >= 0 && id < _Translate.Count) return _Translate[id];
        Log.Warning($"game text {id} does not exist");
        return "";
    }

    public static void _TranslateLoad()
    {
        _Language = LanguageChoice.Current();
        TextTable.Fill(_Translate, Table, _Language);
    }
}
