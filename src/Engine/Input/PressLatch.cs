namespace Engine.Input;

/// <summary>
/// Keeps the presses a window reports between two frames. A source that reads buttons as held or not once a frame
/// misses a click pressed and released in between; adding the latched presses to the frame's held keys makes such a
/// click held for that one frame, so the game sees it go down and, next frame, up.
/// </summary>
public sealed class PressLatch
{
    private readonly HashSet<KeyCode> _pressed = new();

    public void Press(KeyCode key) => _pressed.Add(key);

    /// <summary>Adds the presses since the last call to <paramref name="held"/> and forgets them.</summary>
    public void MoveInto(HashSet<KeyCode> held)
    {
        held.UnionWith(_pressed);
        _pressed.Clear();
    }
}
