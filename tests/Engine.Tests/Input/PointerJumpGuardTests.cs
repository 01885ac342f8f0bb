/*
 * Tests the filter that swallows pointer movement for two frames after the cursor lock or the
 * window focus changes. The guard keeps state between calls, so each test feeds one instance a
 * sequence of frames in order and compares what comes back with the input. No engine host is
 * needed.
 */
using System.Numerics;
using Engine.Input;

namespace Engine.Tests.Input;

public class PointerJumpGuardTests
{
    private const CursorLockMode Free = CursorLockMode.None;
    private const CursorLockMode Locked = CursorLockMode.Locked;

    /// <summary>Frames of (lock, focus) after a settled, focused, free start; every frame reports 5 pixels of movement.</summary>
    public static TheoryData<string, (CursorLockMode Lock, bool Focused)[], bool[]> Frames => new()
    {
        { "steady", [(Free, true), (Free, true)], [true, true] },
        { "captured", [(Locked, true), (Locked, true), (Locked, true), (Locked, true)], [false, false, true, true] },
        { "freed", [(Locked, true), (Locked, true), (Locked, true), (Free, true), (Free, true), (Free, true)], [false, false, true, false, false, true] },
        { "refocused", [(Locked, true), (Locked, true), (Locked, false), (Locked, true), (Locked, true), (Locked, true)], [false, false, true, false, false, true] },
        { "captured again while settling", [(Locked, true), (Free, true), (Free, true), (Free, true)], [false, false, false, true] },
    };

    /// <summary>
    /// In "freed" the lock at frame 1 drops frames 1 and 2, frame 3 passes, and the release at
    /// frame 4 drops 4 and 5. In "captured again while settling" the change at frame 2 restarts the
    /// count, so frame 3 is dropped as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(Frames))]
    public void Movement_is_dropped_for_two_frames_after_the_lock_or_the_focus_changes(string _, (CursorLockMode Lock, bool Focused)[] frames, bool[] kept)
    {
        var guard = Settled();
        var delta = new Vector2(5f, -5f);

        var reported = frames.Select(f => guard.Filter(delta, f.Lock, f.Focused) == delta).ToArray();

        Assert.Equal(kept, reported);
    }

    [Fact]
    public void The_first_frames_of_a_new_window_report_no_movement()
    {
        // A new guard starts unsettled, so movement is dropped although lock and focus never
        // change.
        var guard = new PointerJumpGuard();
        var delta = new Vector2(960f, 540f);

        Assert.Equal(Vector2.Zero, guard.Filter(delta, Free, true));
        Assert.Equal(Vector2.Zero, guard.Filter(delta, Free, true));
        Assert.Equal(delta, guard.Filter(delta, Free, true));
    }

    /// <summary>
    /// Uses up the initial settling frames so that only later changes cause drops. The expected
    /// arrays are written for two frames and must change if SettleFrames does.
    /// </summary>
    private static PointerJumpGuard Settled()
    {
        var guard = new PointerJumpGuard();
        for (var i = 0; i < PointerJumpGuard.SettleFrames; i++) guard.Filter(Vector2.One, Free, true);
        return guard;
    }
}
