using Game.UI;

namespace Game.Core;

/// <summary>What the menu-like scenes share: their screen templates put up by path and the click of their buttons.</summary>
public static class SceneScreen
{
    public const string FadeTemplate = "UI/CanvasFxBlackWhite";

    public static void FreeCursor() => ModalWindow.FreeCursor();

    /// <summary>Instantiates the screen straight from its template; a missing one is a content fault and is logged.</summary>
    public static GameObject? Show(string template, Component owner)
    {
        // Built from the template itself: its prototype would be one more build nobody reads.
        var screen = Resources.LoadTemplate(template);
        if (screen is not null) return EngineObject.Instantiate(screen);
        Log.Error($"No screen template \"{template}\"", owner);
        return null;
    }

    public static void Click(Component at) => PrefabS._LoadAsync(ModalWindow.ClickSound, at.transform.position, Quaternion.Identity);
}
