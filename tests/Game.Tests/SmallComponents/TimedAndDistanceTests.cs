/*
 * Simulated time is advanced in chosen amounts to check when components remove or activate
 * objects. Limits are approached from both sides, such as 0.9 s and then 1.1 s for a one-second
 * timer. The cases with a missing player or target also check that no error reaches the log.
 */
using Game.Core;
using Game.Player;
using Game.Tests.Core;

namespace Game.Tests.SmallComponents;

/// <summary>Components that act after a time or beyond a distance.</summary>
public class TimedAndDistanceTests : GameTestBase
{
    [Fact]
    public void Timed_removal_counts_down_only_while_the_game_runs()
    {
        var obj = new GameObject("Shell");
        var timer = obj.AddComponent<DestroyObject>();
        timer._TimeLeft = 1f;

        Velmora._GamePause = true;
        // Three paused seconds would use up the one-second timer three times over, yet _TimeLeft
        // must stay exactly 1.
        Host.RunFor(3f);
        Assert.True(obj.Alive() && obj.activeSelf);
        Assert.Equal(1f, timer._TimeLeft);

        Velmora._GamePause = false;
        Host.RunFor(0.9f);
        Assert.True(obj.Alive());
        Host.RunFor(0.2f);
        Assert.False(obj.Alive());
    }

    [Fact]
    public void Timed_removal_defaults_to_five_seconds()
    {
        var obj = new GameObject("Shell");
        obj.AddComponent<DestroyObject>();

        Host.RunFor(4.9f);
        Assert.True(obj.Alive());
        Host.RunFor(0.2f);
        Assert.False(obj.Alive());
    }

    [Theory]
    [InlineData(19.9f, true)]
    [InlineData(20f, true)]
    [InlineData(20.1f, false)]
    public void Distance_removal_drops_objects_farther_than_twenty_units_from_the_player(float distance, bool kept)
    {
        var player = new GameObject("Player").AddComponent<FPSController>();
        // The controller is disabled because the test needs only its transform, and the distance
        // must stay as set below.
        player.enabled = false;
        player.transform.position = new Vector3(5f, 0f, 5f);
        Velmora._FPSController = player;
        var obj = new GameObject("Far");
        // The offset starts from the player at (5, 0, 5), not from the world origin. At 19.9 the
        // object is about 25.4 units from the origin and must still be kept, and exactly 20 also
        // counts as near.
        obj.transform.position = player.transform.position + new Vector3(0f, 0f, distance);
        obj.AddComponent<DestroyObjectDistance>();

        Host.Step(2);

        Assert.Equal(kept, obj.Alive());
    }

    [Fact]
    public void Distance_removal_without_a_player_keeps_the_object_quietly()
    {
        var obj = new GameObject("Far");
        // At 500 units the object would be removed if a missing player were treated as standing at
        // the origin.
        obj.transform.position = new Vector3(0f, 0f, 500f);
        obj.AddComponent<DestroyObjectDistance>();

        Host.Step(3);

        Assert.True(obj.Alive());
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Delayed_activation_switches_the_object_on_and_keeps_it_on()
    {
        var target = new GameObject("Later");
        target.SetActive(false);
        var activator = new GameObject("Activator").AddComponent<ActivateObject>();
        activator._timeStart = 0.5f;
        activator._object = target;

        Host.RunFor(0.4f);
        Assert.False(target.activeSelf);
        Host.RunFor(0.2f);
        Assert.True(target.activeSelf);

        // Switching the target off after the delay shows that the activator acts again on the next
        // frame, not just once.
        target.SetActive(false);
        Host.Step();
        Assert.True(target.activeSelf);
    }

    [Fact]
    public void Delayed_activation_without_an_object_does_nothing()
    {
        new GameObject("Activator").AddComponent<ActivateObject>();

        Host.Step(3);

        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }
}
