using System.Numerics;

namespace Engine.Input;

/// <summary>
/// Drops the mouse movement a window reports when the pointer was moved for the player rather than by him:
/// capturing or freeing the cursor puts it at the window's centre, and a window that opens or gets its focus back
/// finds it wherever it was left. Window backends pass each frame's movement through it.
/// </summary>
public sealed class PointerJumpGuard
{
    /// <summary>
    /// Frames whose movement is dropped after such a change: the one that makes it and the next, because a window
    /// reports the pointer's jump at the first event poll after the change.
    /// </summary>
    public const int SettleFrames = 2;

    private CursorLockMode _lock = CursorLockMode.None;
    private bool _focused;
    private int _settling;

    /// <summary>Raised with the lock in force once the pointer has settled: from the next frame on, movement counts.</summary>
    public event Action<CursorLockMode>? Settled;

    /// <summary>This frame's movement, or none while the pointer settles after a change of lock or focus.</summary>
    public Vector2 Filter(Vector2 delta, CursorLockMode lockState, bool focused)
    {
        if (lockState != _lock || (focused && !_focused)) _settling = SettleFrames;
        _lock = lockState;
        _focused = focused;
        if (_settling == 0) return delta;
        _settling--;
        if (_settling == 0) Settled?.Invoke(lockState);
        return Vector2.Zero;
    }
}
