using System.Text;
using Engine.Core;
using Engine.Input;
using Engine.Platform;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>Reads the window's keyboard and mouse once a frame; positions become pixels from the bottom-left corner.</summary>
internal sealed class RaylibInput : IInputSource
{
    private static readonly (KeyCode Key, MouseButton Button)[] Buttons =
    [
        (KeyCode.Mouse0, MouseButton.Left), (KeyCode.Mouse1, MouseButton.Right), (KeyCode.Mouse2, MouseButton.Middle),
    ];

    private readonly InputFrame _frame = new();
    private readonly StringBuilder _typed = new();
    private readonly PointerJumpGuard _jumps = new();
    private readonly PressLatch _clicks = new();

    /// <summary>Reads the window that is open now.</summary>
    public RaylibInput()
    {
        if (!GlfwMousePresses.Install(_clicks)) Log.Warning("mouse clicks shorter than a frame may be missed: the window's button presses cannot be heard");
        // Whoever drives the window from outside turns the view only once moves count again.
        _jumps.Settled += lockState => Log.Info(lockState == CursorLockMode.Locked ? "cursor locked: the mouse turns the view" : "cursor free");
    }

    public InputFrame Poll()
    {
        _frame.HeldKeys.Clear();
        _frame.Presses.Clear();
        foreach (var (key, raylib) in KeyMap.Keys)
            if (IsKeyDown(raylib)) _frame.HeldKeys.Add(key);
        // A tap pressed and released between two frames leaves no held state behind, only an entry in the window's
        // queue of presses: count it as held for this frame, so the game sees it go down and, next frame, up. Each
        // entry is a press of its own, however many came between two frames.
        for (var pressed = GetKeyPressed(); pressed != 0; pressed = GetKeyPressed())
        {
            if (!KeyMap.ByRaylib.TryGetValue((KeyboardKey)pressed, out var tapped)) continue;
            _frame.HeldKeys.Add(tapped);
            _frame.Presses.Add(tapped);
        }
        // The keyboard repeats a held key: the window reports at most one repeat a frame, and it is a press too.
        foreach (var (key, raylib) in KeyMap.Keys)
            if (IsKeyPressedRepeat(raylib)) _frame.Presses.Add(key);
        foreach (var (key, button) in Buttons)
            if (IsMouseButtonDown(button)) _frame.HeldKeys.Add(key);
        // Raylib keeps no queue of button presses: the window's own presses are heard as they come, for the same reason.
        _clicks.MoveInto(_frame.HeldKeys);

        var mouse = GetMousePosition();
        _frame.MousePosition = new Vector2(mouse.X, Screen.height - mouse.Y);
        // Relative movement is reported also while the cursor is locked and the position stands still. The window
        // applied this frame's cursor lock just before the poll, so the lock read here is the one in force.
        var delta = GetMouseDelta();
        _frame.Focused = IsWindowFocused();
        _frame.MouseDelta = _jumps.Filter(new Vector2(delta.X, -delta.Y), Cursor.lockState, _frame.Focused);
        _frame.MouseScroll = GetMouseWheelMoveV();

        _typed.Clear();
        for (var c = GetCharPressed(); c != 0; c = GetCharPressed())
            if (c >= 32 && c != 127) _typed.Append(char.ConvertFromUtf32(c));
        _frame.TypedText = _typed.ToString();
        return _frame;
    }
}
