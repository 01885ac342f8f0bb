/*
 * Checks EventManager, a bus that maps an event name to its callbacks, through static calls that
 * work on whichever bus is the current instance. The constructor puts a bus in place before each
 * test, and callbacks append to _calls, so that list shows both who ran and in what order. Some
 * callbacks are plain lambdas; others belong to a Listener component, because a callback must fall
 * silent once its owning component is destroyed.
 */
using Game.Core;

namespace Game.Tests.Core;

public class EventBusTests : GameTestBase
{
    private readonly List<string> _calls = new();

    public EventBusTests() => NewBus();

    /// <summary>
    /// _Initialization makes the new component the current EventManager.instance, even while an
    /// earlier bus is still live.
    /// </summary>
    private static EventManager NewBus()
    {
        var bus = new GameObject("Velmora").AddComponent<EventManager>();
        bus._Initialization();
        return bus;
    }

    /// <summary>A listener owned by a component that can die, as soldier bots do.</summary>
    private sealed class Listener : Behaviour
    {
        public List<string>? Calls;

        public void OnEvent(object? data) => Calls!.Add($"{name}:{data}");
    }

    private Listener SubscribedListener(string name, string eventName)
    {
        var listener = new GameObject(name).AddComponent<Listener>();
        listener.Calls = _calls;
        EventManager.StartListening(eventName, listener.OnEvent);
        return listener;
    }

    [Fact]
    public void Listeners_run_in_subscription_order_and_a_callback_subscribed_twice_runs_twice()
    {
        EventManager.StartListening("changeMoney", d => _calls.Add($"first:{d}"));
        var second = SubscribedListener("second", "changeMoney");
        EventManager.StartListening("changeMoney", d => _calls.Add($"third:{d}"));
        EventManager.StartListening("changeMoney", second.OnEvent);

        EventManager.TriggerEvent("changeMoney", 5);

        Assert.Equal(new[] { "first:5", "second:5", "third:5", "second:5" }, _calls);
        // Four subscriptions to one name share a single dictionary entry.
        Assert.Single(EventManager.instance!.typedEventDictionary);
    }

    [Theory]
    [InlineData("changemoney")]
    [InlineData("ChangeMoney")]
    [InlineData("changeMoney ")]
    [InlineData("FinalPointAction")]
    public void Only_the_exact_name_reaches_its_listeners(string triggered)
    {
        EventManager.StartListening("changeMoney", _ => _calls.Add("money"));

        EventManager.TriggerEvent(triggered);

        Assert.Empty(_calls);
        Assert.Empty(Log.Entries);
    }

    [Fact]
    public void Listeners_of_destroyed_components_are_skipped_and_dropped()
    {
        var near = SubscribedListener("near", "PlayerShoot");
        var far = SubscribedListener("far", "PlayerShoot");
        SubscribedListener("last", "PlayerShoot");
        var playerShoot = EventManager.instance!.typedEventDictionary["PlayerShoot"];

        EngineObject.Destroy(far.gameObject);
        Host.Step();
        EventManager.TriggerEvent("PlayerShoot");

        Assert.Equal(new[] { "near:", "last:" }, _calls);
        // Skipping the dead listener is not enough: it must also leave the list, so three
        // subscriptions are down to two.
        Assert.Equal(2, playerShoot.listenerCount);

        // Here only the component is destroyed and its GameObject stays, which must silence the
        // callback just as well.
        EngineObject.Destroy(near);
        Host.Step();
        _calls.Clear();
        EventManager.TriggerEvent("PlayerShoot");
        Assert.Equal(new[] { "last:" }, _calls);
    }

    [Fact]
    public void A_listener_added_during_a_trigger_waits_for_the_next_one()
    {
        EventManager.StartListening("updateBackPack", _ =>
        {
            _calls.Add("outer");
            EventManager.StartListening("updateBackPack", _ => _calls.Add("inner"));
        });

        EventManager.TriggerEvent("updateBackPack", "axe");
        Assert.Equal(new[] { "outer" }, _calls);

        // The second trigger runs outer and the inner added by the first; the inner that outer
        // adds this time waits again, so the list gains two entries, not three.
        EventManager.TriggerEvent("updateBackPack", "axe");
        Assert.Equal(new[] { "outer", "outer", "inner" }, _calls);
    }

    [Fact]
    public void A_subscription_ends_with_its_scene_bus()
    {
        EventManager.StartListening("changeMoney", _ => _calls.Add("scene A"));
        var sceneA = EventManager.instance!;

        // The subscription is held by the first bus, so putting another in its place is enough to
        // lose it.
        var sceneB = NewBus();
        EventManager.TriggerEvent("changeMoney");

        Assert.Empty(_calls);
        // The old bus going away later must not unhook the new one.
        EngineObject.Destroy(sceneA.gameObject);
        Host.Step();
        Assert.Same(sceneB, EventManager.instance);
    }

    [Fact]
    public void Without_a_bus_subscribing_is_reported_and_triggering_is_harmless()
    {
        EngineObject.Destroy(EventManager.instance!.gameObject);
        Host.Step();
        Assert.Null(EventManager.instance);

        EventManager.StartListening("changeMoney", _ => _calls.Add("lost"));
        EventManager.TriggerEvent("changeMoney");
        EventManager.StopListening("changeMoney", _ => { });

        Assert.Empty(_calls);
        // Three calls run without a bus, yet only one warning may be logged in all.
        Assert.Single(Log.Entries, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void Stopping_removes_the_callback()
    {
        var listener = SubscribedListener("one", "changeFood");
        // Writing listener.OnEvent again creates a new delegate, so removal has to match by target
        // and method, not by reference.
        EventManager.StopListening("changeFood", listener.OnEvent);

        EventManager.TriggerEvent("changeFood");

        Assert.Empty(_calls);
    }
}
