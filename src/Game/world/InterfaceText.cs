using Game.I18n;

namespace Game.World;

/// <summary>Reads the interface table by slot; "" before the first scene has filled it or for a slot it lacks.</summary>
public static class InterfaceText
{
    public static string Get(int id)
    {
        var table = VelmoraTranslateConts._Translate;
        return id >= 0 && id < table.Count ? table[id] : "";
    }
}
