using Game.Core;
using Game.I18n;

namespace Game.World;

/// <summary>The interface table by slot ("" before the first scene has filled it or for a slot it lacks), and messages of it.</summary>
public static class InterfaceText
{
    public static string Get(int id)
    {
        var table = VelmoraTranslateConts._Translate;
        return id >= 0 && id < table.Count ? table[id] : "";
    }

    /// <summary>Shows the interface text as a message without icon; returns the message object.</summary>
    public static GameObject? Show(int id, float seconds) => Velmora._Message(Get(id), seconds, "");
}
