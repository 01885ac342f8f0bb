/*
 * Drives CameraShakeTilt frame by frame and compares its state with rotations built by Tilt. A
 * shake aims at one target at a time, the angle times the side in Coeff, and moves on when the
 * swing's time is up. xUnit constructs the class anew for each test, so no shake carries over
 * between them.
 */
using Game.Core;
using Game.Tests.Core;

namespace Game.Tests.SmallComponents;

/// <summary>The recoil tilt: alternating swings, one degree smaller each time.</summary>
public class CameraShakeTiltTests : GameTestBase
{
    private readonly CameraShakeTilt _tilt;

    public CameraShakeTiltTests() => _tilt = new GameObject("CameraHolder").AddComponent<CameraShakeTilt>();

    private static Quaternion Tilt(float degrees) => Quat.Euler(degrees, 0f, degrees);

    [Fact]
    public void A_shake_of_three_degrees_swings_four_times_alternating_sides_then_ends()
    {
        _tilt.TriggerShake(3f, 0.1f);
        var swings = new List<Quaternion> { _tilt.targetRotation };

        Host.RunUntil(() =>
        {
            // The first target is already in the list, so only changes are added: 3 on one side, 2
            // on the other as -2, then 1 and 0.
            if (_tilt.isShake && _tilt.targetRotation != swings[^1]) swings.Add(_tilt.targetRotation);
            return !_tilt.isShake;
        }, maxFrames: 120);

        Assert.Equal([Tilt(3f), Tilt(-2f), Tilt(1f), Tilt(0f)], swings);
        Assert.Equal(0f, _tilt.tiltAngle);
        Assert.True(Quat.Angle(Quaternion.Identity, _tilt.transform.localRotation) < 1f);
    }

    [Fact]
    public void The_camera_leans_part_way_along_the_swing_towards_its_target()
    {
        _tilt.TriggerShake(10f, 0.1f);

        // Four frames last about 0.067 s, so the first swing of 0.1 s is still under way.
        Host.Step(4);

        var rotation = _tilt.transform.localRotation;
        var (fromRest, toTarget) = (Quat.Angle(Quaternion.Identity, rotation), Quat.Angle(rotation, Tilt(10f)));
        Assert.InRange(fromRest, 1f, Quat.Angle(Quaternion.Identity, Tilt(10f)));
        // The two angles add up to the whole only if the rotation lies on the direct arc between
        // rest and target.
        Assert.Equal(Quat.Angle(Quaternion.Identity, Tilt(10f)), fromRest + toTarget, 2);
    }

    [Fact]
    public void A_second_shot_during_a_shake_resets_only_the_angle()
    {
        _tilt.TriggerShake(3f, 0.1f);
        Host.Step(3);
        var (elapsed, side, target) = (_tilt.timeElapsed, _tilt.Coeff, _tilt.targetRotation);

        _tilt.TriggerShake(6f, 0.5f);

        // Only the 6 is taken over; the time stays 0.1 and not 0.5.
        Assert.Equal((6f, 0.1f, elapsed, side, target, true),
            (_tilt.tiltAngle, _tilt.tiltTime, _tilt.timeElapsed, _tilt.Coeff, _tilt.targetRotation, _tilt.isShake));
    }

    [Fact]
    public void A_new_shake_after_one_ended_starts_on_the_side_the_last_one_left()
    {
        _tilt.TriggerShake(0f, 0.05f);
        Host.RunUntil(() => !_tilt.isShake, maxFrames: 30);
        var side = _tilt.Coeff;

        _tilt.TriggerShake(2f, 0.05f);

        Assert.Equal(Tilt(2f * side), _tilt.targetRotation);
        Assert.Equal(0.05f, _tilt.tiltTime);
    }
}
