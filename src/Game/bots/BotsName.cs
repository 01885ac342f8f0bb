using Engine.Rendering;
using Game.I18n;

namespace Game.Bots;

/// <summary>A bot's display name, as a game text or an interface text id, and the colour it is shown in.</summary>
public class BotsName : Behaviour
{
    public int _Id = -1;
    public int _IdTex = -1;
    public Color _Color = Color.white;

    public string _GetName()
    {
        if (_Id != -1) return TextAt(Translate._Translate, _Id);
        if (_IdTex != -1) return TextAt(VelmoraTranslateConts._Translate, _IdTex);
        return "";
    }

    public Color _GetColor() => _Color;

    // A table not filled yet (or an id past its end) names nobody rather than failing the hit that asked.
    private static string TextAt(List<string> table, int id) => id >= 0 && id < table.Count ? table[id] : "";
}
