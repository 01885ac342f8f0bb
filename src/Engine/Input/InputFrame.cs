using System.Numerics;

namespace Engine.Input;

/// <summary>What the input device reports for one frame: held keys, pointer state, touches and typed text.</summary>
public sealed class InputFrame
{
    public HashSet<KeyCode> HeldKeys { get; } = new();
    /// <summary>Pixels from the bottom-left corner of the window.</summary>
    public Vector2 MousePosition { get; set; }
    /// <summary>Movement since the last frame; when the source leaves it null it is taken from the position change.</summary>
    public Vector2? MouseDelta { get; set; }
    public Vector2 MouseScroll { get; set; }
    public List<Touch> Touches { get; } = new();
    public string TypedText { get; set; } = "";
    /// <summary>
    /// Every press of a key this frame, in order, the keyboard's repeats of a held key included: several quick taps
    /// between two frames leave one held state but as many presses.
    /// </summary>
    public List<KeyCode> Presses { get; } = new();
    /// <summary>False when the window lost focus: everything held is treated as released.</summary>
    public bool Focused { get; set; } = true;
}
