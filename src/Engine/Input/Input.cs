using System.Numerics;

namespace Engine.Input;

/// <summary>
/// This frame's input, filled by the host from its source before anything else runs. Keys are polled each frame,
/// so a key released while the window was not looking is released here too.
/// </summary>
public static class Input
{
    /// <summary>Pixels of mouse movement per unit of the "Mouse X" and "Mouse Y" axes.</summary>
    public const float MouseAxisScale = 0.1f;

    private static HashSet<KeyCode> _held = new();
    private static HashSet<KeyCode> _previous = new();
    private static readonly List<Touch> _touches = new();
    private static readonly List<KeyCode> _presses = new();

    public static Vector2 mousePosition { get; private set; }
    public static Vector2 mouseDelta { get; private set; }
    public static Vector2 mouseScrollDelta { get; private set; }
    public static string inputString { get; private set; } = "";
    public static bool hasFocus { get; private set; } = true;

    /// <summary>When true (on phones), the left mouse button also reports itself as touch 0.</summary>
    public static bool simulateTouchWithMouse { get; set; }

    public static int touchCount => _touches.Count;
    public static IReadOnlyList<Touch> touches => _touches;
    public static Touch GetTouch(int index) => _touches[index];

    public static bool GetKey(KeyCode key) => _held.Contains(key);
    public static bool GetKeyDown(KeyCode key) => _held.Contains(key) && !_previous.Contains(key);
    public static bool GetKeyUp(KeyCode key) => !_held.Contains(key) && _previous.Contains(key);

    /// <summary>How often the key was pressed this frame, repeats of a held key included (at least 1 when it went down).</summary>
    public static int GetKeyPresses(KeyCode key)
    {
        var count = 0;
        foreach (var pressed in _presses)
            if (pressed == key) count++;
        return count > 0 || !GetKeyDown(key) ? count : 1;
    }

    public static bool GetMouseButton(int button) => GetKey(MouseKey(button));
    public static bool GetMouseButtonDown(int button) => GetKeyDown(MouseKey(button));
    public static bool GetMouseButtonUp(int button) => GetKeyUp(MouseKey(button));

    public static bool anyKey => _held.Count > 0;
    public static bool anyKeyDown => _held.Any(k => !_previous.Contains(k));

    /// <summary>"Mouse X", "Mouse Y", "Mouse ScrollWheel", "Horizontal" (A/D, arrows) and "Vertical" (W/S, arrows).</summary>
    public static float GetAxis(string axis) => axis switch
    {
        "Mouse X" => mouseDelta.X * MouseAxisScale,
        "Mouse Y" => mouseDelta.Y * MouseAxisScale,
        "Mouse ScrollWheel" => mouseScrollDelta.Y * MouseAxisScale,
        "Horizontal" => KeyAxis(KeyCode.D, KeyCode.RightArrow, KeyCode.A, KeyCode.LeftArrow),
        "Vertical" => KeyAxis(KeyCode.W, KeyCode.UpArrow, KeyCode.S, KeyCode.DownArrow),
        _ => 0f,
    };

    public static float GetAxisRaw(string axis) => GetAxis(axis);

    private static float KeyAxis(KeyCode plus, KeyCode plusAlt, KeyCode minus, KeyCode minusAlt) =>
        (GetKey(plus) || GetKey(plusAlt) ? 1f : 0f) - (GetKey(minus) || GetKey(minusAlt) ? 1f : 0f);

    private static KeyCode MouseKey(int button) => KeyCode.Mouse0 + button;

    /// <summary>Takes this frame's snapshot; called by the host once per frame.</summary>
    internal static void Apply(InputFrame frame)
    {
        (_previous, _held) = (_held, _previous);
        _held.Clear();
        hasFocus = frame.Focused;
        // A plain loop: UnionWith would box the set's enumerator every frame.
        if (frame.Focused)
            foreach (var key in frame.HeldKeys) _held.Add(key);
        var position = frame.MousePosition;
        mouseDelta = frame.MouseDelta ?? position - mousePosition;
        mousePosition = position;
        mouseScrollDelta = frame.MouseScroll;
        inputString = frame.TypedText;
        _presses.Clear();
        if (frame.Focused) _presses.AddRange(frame.Presses);

        _touches.Clear();
        _touches.AddRange(frame.Touches);
        if (simulateTouchWithMouse && frame.Touches.Count == 0)
        {
            var mouse = KeyCode.Mouse0;
            TouchPhase? phase = GetKeyDown(mouse) ? TouchPhase.Began
                : GetKeyUp(mouse) ? TouchPhase.Ended
                : GetKey(mouse) ? (mouseDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved)
                : null;
            if (phase is { } p) _touches.Add(new Touch(0, position, mouseDelta, p));
        }
    }

    internal static void Reset()
    {
        _held.Clear();
        _previous.Clear();
        _touches.Clear();
        _presses.Clear();
        mousePosition = mouseDelta = mouseScrollDelta = Vector2.Zero;
        inputString = "";
        hasFocus = true;
        simulateTouchWithMouse = false;
    }
}
