using Engine.Input;
using Engine.UI;
using Game.Core;

namespace Game.UI;

/// <summary>
/// Escape (a phone's back key) presses this button when it belongs to the newest open window or screen: a window's
/// close button, a menu step's way back. One release presses one button, so stacked windows close one at a time.
/// </summary>
public class EscapeButton : Behaviour
{
    private static List<EscapeButton> _open = [];
    private static int _pressedFrame = -1;

    public Button? _button;

    /// <summary>Whether Escape has something to press besides the HUD's settings icon.</summary>
    public static bool AnyOpen => _open.Count > 0;

    /// <summary>Whether this frame's Escape release already pressed a button.</summary>
    public static bool PressedThisFrame => _pressedFrame == Time.frameCount;

    public override void OnEnable() => _open.Add(this);

    public override void OnDisable() => _open.Remove(this);

    public override void Update()
    {
        if (_open[^1] != this || PressedThisFrame || Velmora._ChangingScene) return;
        if (!Input.GetKeyUp(KeyCode.Escape)) return;
        _pressedFrame = Time.frameCount;
        _button?.Press();
    }
}
