/*
 * Checks when a press and release on an interactable object turns into its action, and how
 * registered listeners are run. Most tests call the pointer methods directly and step the clock by
 * exact amounts; the last one sends a real touch through the input and the camera. The action
 * comes a moment after the release, so the host must be stepped before its effect can be read.
 */
using Engine.UI;
using Game.Core;
using Game.World;

namespace Game.Tests.Items;

public class TapTests : ItemsTest
{
    private sealed class Counter : interactableObject
    {
        public int actions;

        public override void _Action() => actions++;
    }

    private sealed class Listener : interactableObjectEvent
    {
        /// <summary>
        /// Replaced by one list shared between listeners, so that the order across them is
        /// recorded.
        /// </summary>
        public List<string> log = new();

        public override void _Action() => log.Add(name);
    }

    public TapTests() => BootWithPlayer();

    /// <summary>
    /// The limits are inclusive: 0.2 s held and 3 units away still act, 0.21 s and 3.01 units
    /// don't. A window touch blocks at 0.3 s and no longer at 0.35 s.
    /// </summary>
    [Theory]
    // press to release (s), distance of the object's origin from the camera, seconds since a window took a touch at release
    [InlineData(0.1f, 1f, 10f, true)]
    [InlineData(0.2f, 1f, 10f, true)]
    [InlineData(0.21f, 1f, 10f, false)]
    [InlineData(0.1f, 3f, 10f, true)]
    [InlineData(0.1f, 3.01f, 10f, false)]
    [InlineData(0.1f, 1f, 0f, false)]
    [InlineData(0.1f, 1f, 0.3f, false)]
    [InlineData(0.1f, 1f, 0.35f, true)]
    [InlineData(0.1f, 1f, 0.4f, true)]
    public void A_short_tap_near_the_camera_acts_after_a_moment_unless_a_window_just_had_the_touch(
        float held, float distance, float sinceWindow, bool acts)
    {
        var target = Place(distance);
        Host.Step(0.5f);

        target.OnPointerDown(new PointerEventData());
        Host.Step(held);
        // Set right before the release, so the window's touch is exactly sinceWindow old at that
        // moment.
        Velmora._ClickUiTime = Time.time - sinceWindow;
        target.OnPointerUp(new PointerEventData());
        // After 0.04 s nothing may have happened yet; the next 0.01 s completes a wait of 0.05 s.
        Host.Step(0.04f);
        Assert.Equal(0, target.actions);
        Host.Step(0.01f);
        Host.Step();

        Assert.Equal(acts ? 1 : 0, target.actions);
    }

    [Fact]
    public void A_release_without_a_press_and_a_tap_on_an_object_destroyed_while_waiting_do_nothing()
    {
        var unpressed = Place(1f);
        var destroyed = Place(1f);
        Host.Step(0.5f);

        unpressed.OnPointerUp(new PointerEventData());
        destroyed.OnPointerDown(new PointerEventData());
        destroyed.OnPointerUp(new PointerEventData());
        // Destroyed after a valid tap but before the wait is over, so the pending action must be
        // dropped.
        EngineObject.Destroy(destroyed.gameObject);
        Host.RunFor(0.2f);

        Assert.Equal((0, 0), (unpressed.actions, destroyed.actions));
    }

    [Fact]
    public void Listeners_run_in_registration_order_once_per_registration()
    {
        var target = Place(1f);
        var log = new List<string>();
        var first = new GameObject("first").AddComponent<Listener>();
        var second = new GameObject("second").AddComponent<Listener>();
        first.log = second.log = log;
        // Running the events with no listener registered must do no harm and log nothing.
        target._Events_Action();

        target._AddEvents_Action(first);
        target._AddEvents_Action(second);
        target._AddEvents_Action(first);
        target._Events_Action();

        Assert.Equal(["first", "second", "first"], log);
    }

    [Fact]
    public void On_a_phone_a_finger_tapping_an_apple_puts_it_in_the_backpack()
    {
        var eye = Player._cameraR!.position;
        // Left of the look stick and above the move stick, which take the rest of the screen.
        var apple = SpawnItem<apple>(eye + new Vector3(-1.2f, 0.3f, 2.5f));
        Host.Step();
        var screen = Engine.Rendering.Camera.main!.WorldToScreenPoint(apple.transform.position + new Vector3(0f, 0.05f, 0f));

        Input.TouchDown(0, new Vector2(screen.X, screen.Y));
        Host.RunFor(0.1f);
        Input.TouchUp(0);
        Host.Step();
        // The finger is up but the wait is still running, so the apple isn't taken yet.
        Assert.Equal(0, Count("apple"));
        Host.RunFor(0.1f);

        Assert.Equal(1, Count("apple"));
        Assert.False(apple.Alive());
    }

    /// <summary>
    /// Measured from the camera along +Z, the way the player faces, so the distance in a row is the
    /// one the tap is judged by. No collider is needed, as the pointer methods are called directly.
    /// </summary>
    private Counter Place(float distance)
    {
        var camera = Player._cameraR!.position;
        var go = new GameObject("target");
        go.transform.position = camera + new Vector3(0f, 0f, distance);
        return go.AddComponent<Counter>();
    }
}
