using Game.Core;

namespace Game.UI;

/// <summary>What the HUD icons that open a window share: one window at a time and the click sound.</summary>
internal static class IconWindow
{
    /// <summary>The window <paramref name="open"/> if it is still there, else a new one from <paramref name="template"/>.</summary>
    public static GameObject? OpenOnce(GameObject? open, string template, Component icon)
    {
        if (open.Alive()) return open;
        var prototype = PrefabS._Load(template);
        GameObject? window = null;
        if (prototype is null) Log.Error($"No window template \"{template}\"", icon);
        else window = EngineObject.Instantiate(prototype);
        PrefabS._LoadAsync(ModalWindow.ClickSound, icon.transform.position, Quaternion.Identity);
        return window;
    }

    /// <summary>
    /// As <see cref="OpenOnce"/> for a window whose feature may not be in this build yet: without its template the
    /// press only clicks and logs why nothing opened.
    /// </summary>
    public static GameObject? OpenWhenBuilt(GameObject? open, string template, Component icon, string feature)
    {
        if (open.Alive() || Resources.Exists(template)) return OpenOnce(open, template, icon);
        Log.Warning($"{feature} is not in this build yet: no \"{template}\"", icon);
        PrefabS._LoadAsync(ModalWindow.ClickSound, icon.transform.position, Quaternion.Identity);
        return null;
    }
}
