/*
 * Tests two ways of travelling to a target: MoveToTarget at a constant speed and
 * PromoMoveCameraToObject with a speed that depends on the distance left. Both start at the origin
 * unless placed elsewhere and are stepped at 60 frames per second, so expected positions are speed
 * times Frame.
 */
using Game.Core;
using Game.Tests.Core;

namespace Game.Tests.SmallComponents;

/// <summary>Objects that travel to a target: the steady mover and the promotional camera glide.</summary>
public class GlideTests : GameTestBase
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void Mover_goes_straight_at_its_speed_and_stops_exactly_on_the_target()
    {
        var target = new GameObject("Target").transform;
        target.position = new Vector3(0f, 0f, 1f);
        var mover = new GameObject("Mover").AddComponent<MoveToTarget>();
        mover.target = target;

        Host.Step(6);
        // Six frames are 0.1 s, so 0.5 units means a speed of 5 units per second.
        Assert.Equal(0.5f, mover.transform.position.Z, 3);
        Assert.Equal(0f, mover.transform.position.X);

        Host.Step(20);
        // Six more frames would be enough; the surplus shows that the mover neither overshoots nor
        // drifts.
        Assert.Equal(target.position, mover.transform.position);
    }

    [Fact]
    public void Mover_without_a_target_stays()
    {
        var mover = new GameObject("Mover").AddComponent<MoveToTarget>();
        mover.transform.position = new Vector3(1f, 2f, 3f);

        Host.Step(5);

        Assert.Equal(new Vector3(1f, 2f, 3f), mover.transform.position);
    }

    private PromoMoveCameraToObject Glide(float distance)
    {
        var destination = new GameObject("Destination");
        destination.transform.position = new Vector3(0f, 0f, distance);
        var glide = new GameObject("PromoCamera").AddComponent<PromoMoveCameraToObject>();
        glide.destination = destination;
        return glide;
    }

    [Fact]
    public void Far_from_the_destination_the_glide_moves_at_peak_speed_and_keeps_speeding_up()
    {
        var glide = Glide(10f);

        Host.Step();

        Assert.Equal(4f * Frame, glide.transform.position.Z, 5);
        // The peak grows by 0.03 per second while the target is far, which is 0.0005 in one frame.
        Assert.Equal(4f + 0.03f * Frame, glide.peakSpeed, 5);
    }

    [Theory]
    [InlineData(1f, 4f)]
    [InlineData(0.5f, 2.75f)]
    [InlineData(0.2f, 2f)]
    public void Near_the_destination_the_glide_slows_towards_base_speed(float distance, float speed)
    {
        var glide = Glide(distance);

        Host.Step();

        Assert.Equal(speed, glide.currentSpeed, 4);
        Assert.Equal(speed * Frame, glide.transform.position.Z, 5);
        Assert.Equal(4f, glide.peakSpeed);
    }

    [Fact]
    public void The_glide_never_passes_its_destination()
    {
        var glide = Glide(3f);
        var farthest = 0f;

        for (var frame = 0; frame < 200; frame++)
        {
            Host.Step();
            // The maximum is kept over the whole run, so an overshoot that is later corrected
            // would still be caught.
            farthest = MathF.Max(farthest, glide.transform.position.Z);
        }

        Assert.Equal(3f, farthest);
        Assert.Equal(new Vector3(0f, 0f, 3f), glide.transform.position);
    }

    [Fact]
    public void A_glide_with_no_easing_distance_arrives_and_rests()
    {
        var glide = Glide(0.5f);
        // With zero here, dividing the remaining distance by it on arrival would be 0 / 0, hence
        // the NaN check below.
        glide.decelerationDistance = 0f;

        Host.Step(30);

        Assert.Equal(new Vector3(0f, 0f, 0.5f), glide.transform.position);
        Assert.False(float.IsNaN(glide.currentSpeed));
    }
}
