using System.Numerics;

namespace Engine.Input;

/// <summary>
/// An input source driven by code: tests and tools press and release keys, move the pointer and touch the screen
/// between frames. Typed text, mouse movement and scrolling last one frame.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private static readonly IComparer<Touch> ByFinger = Comparer<Touch>.Create(static (a, b) => a.fingerId.CompareTo(b.fingerId));

    private readonly InputFrame _frame = new();
    private readonly HashSet<KeyCode> _held = new();
    private readonly Dictionary<int, Touch> _touches = new();
    private Vector2 _mouse;
    private Vector2? _delta;
    private Vector2 _scroll;
    private string _typed = "";
    private readonly List<KeyCode> _presses = new();

    public bool Focused { get; set; } = true;

    public ScriptedInput Press(params KeyCode[] keys)
    {
        _held.UnionWith(keys);
        return this;
    }

    public ScriptedInput Release(params KeyCode[] keys)
    {
        _held.ExceptWith(keys);
        return this;
    }

    public ScriptedInput ReleaseAll()
    {
        _held.Clear();
        return this;
    }

    public ScriptedInput MoveMouseTo(Vector2 position)
    {
        _mouse = position;
        return this;
    }

    /// <summary>Relative movement for the next frame, as a locked cursor reports it.</summary>
    public ScriptedInput MoveMouseBy(Vector2 delta)
    {
        _delta = (_delta ?? Vector2.Zero) + delta;
        return this;
    }

    public ScriptedInput Scroll(float amount)
    {
        _scroll += new Vector2(0f, amount);
        return this;
    }

    /// <summary>Presses of a key that all come between this frame and the last, as quick taps or a held key's repeats do.</summary>
    public ScriptedInput Presses(KeyCode key, int times)
    {
        for (var i = 0; i < times; i++) _presses.Add(key);
        return this;
    }

    public ScriptedInput Type(string text)
    {
        _typed += text;
        return this;
    }

    public ScriptedInput TouchDown(int finger, Vector2 position)
    {
        _touches[finger] = new Touch(finger, position, Vector2.Zero, TouchPhase.Began);
        return this;
    }

    public ScriptedInput TouchMove(int finger, Vector2 position)
    {
        if (_touches.TryGetValue(finger, out var t))
            _touches[finger] = new Touch(finger, position, position - t.position, TouchPhase.Moved);
        return this;
    }

    public ScriptedInput TouchUp(int finger)
    {
        if (_touches.TryGetValue(finger, out var t))
            _touches[finger] = t with { deltaPosition = Vector2.Zero, phase = TouchPhase.Ended };
        return this;
    }

    /// <summary>This frame's input; the frame is reused by the next poll, as the host copies what it needs.</summary>
    public InputFrame Poll()
    {
        var frame = _frame;
        frame.MousePosition = _mouse;
        frame.MouseDelta = _delta;
        frame.MouseScroll = _scroll;
        frame.TypedText = _typed;
        frame.Focused = Focused;
        frame.Presses.Clear();
        frame.Presses.AddRange(_presses);
        _presses.Clear();
        frame.HeldKeys.Clear();
        foreach (var key in _held) frame.HeldKeys.Add(key);
        frame.Touches.Clear();
        foreach (var touch in _touches.Values) frame.Touches.Add(touch);
        frame.Touches.Sort(ByFinger);
        _delta = null;
        _scroll = Vector2.Zero;
        _typed = "";
        if (_touches.Count == 0) return frame;
        foreach (var (id, t) in _touches.ToArray())
        {
            if (t.phase is TouchPhase.Ended or TouchPhase.Canceled) _touches.Remove(id);
            else _touches[id] = t with { deltaPosition = Vector2.Zero, phase = TouchPhase.Stationary };
        }
        return frame;
    }
}
