/*
 * Checks which trigger messages are sent, to whom and in what order, as overlaps begin, last and
 * end. The constructor places a trigger zone and a distant visitor ball, each with a TriggerLog
 * that writes into one static list. Tests change the world, step the host and compare that list,
 * clearing it between phases so that each check covers just the latest change. Nested behaviours
 * cover hooks that freeze their body or throw.
 */
using Engine.Core;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class TriggerTests : PhysicsTest
{
    private readonly BoxCollider _zone;
    private readonly SphereCollider _visitor;

    /// <summary>A 2 m trigger "zone" at the origin and a "visitor" ball waiting 5 m away, both logging what they hear.</summary>
    public TriggerTests()
    {
        // The list is static and outlives each test instance, so entries from an earlier test
        // would otherwise show up here.
        TriggerLog.Entries.Clear();
        _zone = Box("zone", Vector3.Zero, new Vector3(2f, 2f, 2f));
        _zone.isTrigger = true;
        _zone.gameObject.AddComponent<TriggerLog>();
        _visitor = Sphere("visitor", new Vector3(5f, 0f, 0f), 0.5f);
        _visitor.gameObject.AddComponent<TriggerLog>();
    }

    /// <summary>
    /// Inside this class the short name hides the engine's own Log, which therefore has to be
    /// written as Engine.Core.Log.
    /// </summary>
    private static List<string> Log => TriggerLog.Entries;

    [Fact]
    public void Entering_staying_and_leaving_are_told_to_both_sides_once_per_fixed_step()
    {
        Host.Step(2);
        Assert.Empty(Log);

        _visitor.transform.position = new Vector3(1f, 0f, 0f);
        // The step in which an overlap begins sends Enter without a Stay, with the trigger's side
        // told first.
        Host.Step();
        Assert.Equal(["zone.Enter(visitor)", "visitor.Enter(zone)"], Log);

        Log.Clear();
        Host.Step(3);
        Assert.Equal(3, Log.Count(e => e == "zone.Stay(visitor)"));
        Assert.Equal(3, Log.Count(e => e == "visitor.Stay(zone)"));

        Log.Clear();
        // The ball's radius of 0.5 puts its near edge at 1.1, just beyond the zone's face at 1.
        // The leaving step sends Exit and no further Stay.
        _visitor.transform.position = new Vector3(1.6f, 0f, 0f);
        Host.Step();
        Assert.Equal(["zone.Exit(visitor)", "visitor.Exit(zone)"], Log);

        Log.Clear();
        Host.Step(2);
        Assert.Empty(Log);
    }

    [Fact]
    public void A_trigger_created_or_enabled_over_something_already_there_reports_enter()
    {
        // Built right on top of the waiting visitor, so the overlap exists without either side
        // having moved.
        var late = Box("late", new Vector3(5f, 0f, 0f), Vector3.One);
        late.isTrigger = true;
        late.gameObject.AddComponent<TriggerLog>();
        Host.Step();
        Assert.Contains("late.Enter(visitor)", Log);

        Log.Clear();
        late.enabled = false;
        Host.Step();
        Assert.Contains("late.Exit(visitor)", Log);

        Log.Clear();
        // Enabling again counts as a new overlap, so both sides hear Enter rather than Stay.
        late.enabled = true;
        Host.Step();
        Assert.Equal(["late.Enter(visitor)", "visitor.Enter(late)"], Log);
    }

    /// <summary>Destroying waits for the end of the frame, so the fixed step of that frame still sees the overlap.</summary>
    public static TheoryData<string, Action<TriggerTests>, string[]> Endings => new()
    {
        { "visitor destroyed", t => EngineObject.Destroy(t._visitor.gameObject), ["zone.Stay(visitor)", "visitor.Stay(zone)", "zone.Exit(visitor)"] },
        { "visitor deactivated", t => t._visitor.gameObject.SetActive(false), ["zone.Exit(visitor)"] },
        { "visitor collider disabled", t => t._visitor.enabled = false, ["zone.Exit(visitor)", "visitor.Exit(zone)"] },
        { "visitor collider destroyed", t => EngineObject.Destroy(t._visitor), ["zone.Stay(visitor)", "visitor.Stay(zone)", "zone.Exit(visitor)", "visitor.Exit(zone)"] },
        { "zone destroyed", t => EngineObject.Destroy(t._zone.gameObject), ["zone.Stay(visitor)", "visitor.Stay(zone)", "visitor.Exit(zone)"] },
        { "zone disabled", t => t._zone.enabled = false, ["zone.Exit(visitor)", "visitor.Exit(zone)"] },
        { "zone no longer a trigger", t => t._zone.isTrigger = false, ["zone.Exit(visitor)", "visitor.Exit(zone)"] },
    };

    /// <summary>
    /// An object that was destroyed or deactivated hears no Exit itself, so just the other side is
    /// logged. When a collider alone is disabled or destroyed, its object is still active and both
    /// sides hear it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Endings))]
    public void An_overlap_cut_short_ends_with_exit_and_nothing_after(string situation, Action<TriggerTests> end, string[] expected)
    {
        _visitor.transform.position = new Vector3(0.5f, 0f, 0f);
        // Two steps get past Enter and into Stay, so the log cleared next starts from an
        // established overlap.
        Host.Step(2);
        Log.Clear();

        // The endings are static data, built without an instance, so each action is handed this
        // one to reach its zone and visitor.
        end(this);
        Host.Step(3);

        // Comparing the full sequence over three steps also catches a repeated Exit or a late
        // Stay.
        Assert.True(expected.SequenceEqual(Log), $"{situation}: {string.Join(", ", Log)}");
    }

    /// <summary>
    /// The parent's log hears the message although the collider sits on the child, while the other
    /// side is told of the collider itself, hence "part" and not "body".
    /// </summary>
    [Fact]
    public void Messages_reach_the_rigid_body_object_of_a_child_collider()
    {
        var body = new GameObject("body");
        body.AddComponent<Rigidbody>().isKinematic = true;
        body.AddComponent<TriggerLog>();
        var part = Sphere("part", Vector3.Zero, 0.3f);
        part.transform.SetParent(body.transform, false);
        Host.Step();

        Assert.Contains("body.Enter(zone)", Log);
        Assert.Contains("zone.Enter(part)", Log);
    }

    [Fact]
    public void A_trigger_on_a_falling_body_reports_the_static_floor_and_a_hook_may_stop_the_body()
    {
        Slab("floor", -5f, 5f, -5f, 5f, top: -3f);
        // At z -3.5 the box falls clear of the zone, which ends at z -1, so the floor is the first
        // thing it meets. The underside has 2.75 m to fall, about 0.75 s.
        var drop = Box("drop", new Vector3(0f, 0f, -3.5f), new Vector3(0.5f, 0.5f, 0.5f));
        drop.isTrigger = true;
        var body = drop.gameObject.AddComponent<Rigidbody>();
        var settler = drop.gameObject.AddComponent<FreezeOnTouch>();

        Host.RunUntil(() => settler.touched is not null, 200);

        Assert.Equal("floor", settler.touched!.name);
        Assert.True(body.isKinematic);
        // As a trigger the box would not be held up by the floor, so an unchanged height shows
        // that the switch to kinematic made in the hook took effect.
        var height = drop.transform.position.Y;
        Host.Step(20);
        Assert.Equal(height, drop.transform.position.Y, 4);
    }

    private sealed class FreezeOnTouch : Behaviour
    {
        public Collider? touched;

        public override void OnTriggerEnter(Collider other)
        {
            // Keeps the first solid collider and ignores triggers and later contacts.
            if (touched is not null || other.isTrigger) return;
            touched = other;
            GetComponent<Rigidbody>()!.isKinematic = true;
        }
    }

    [Fact]
    public void A_controller_raises_triggers_but_never_with_the_hit_box_under_it()
    {
        var player = Player(new Vector3(10f, 0f, 0f));
        player.gameObject.AddComponent<TriggerLog>();
        // The hit box spans y -1 to 1 and the controller's capsule 0.1 to 1.7, so they overlap
        // from the start and the empty log is meaningful.
        var hitBox = Box("hitbox", Vector3.Zero, new Vector3(1f, 2f, 1f));
        hitBox.isTrigger = true;
        hitBox.transform.SetParent(player.transform, false);
        Host.Step();
        Assert.Empty(Log);

        player.enabled = false;
        // Lowering the origin by 1 puts the capsule at y -0.9 to 0.7, inside the zone.
        player.transform.position = new Vector3(0f, -1f, 0f);
        player.enabled = true;
        Host.Step();

        Assert.Contains("zone.Enter(player)", Log);
        Assert.Contains("player.Enter(zone)", Log);
        // The hit box has moved into the zone as well, so just entries naming both it and the
        // player are ruled out.
        Assert.DoesNotContain(Log, e => e.Contains("hitbox") && e.Contains("player"));
    }

    [Fact]
    public void A_throwing_hook_is_logged_and_the_others_still_hear()
    {
        // Added after the zone's TriggerLog, so one object carries both a hook that records and a
        // hook that throws. The step must still return normally, with the exception turned into an
        // error entry.
        _zone.gameObject.AddComponent<Thrower>();
        _visitor.transform.position = Vector3.Zero;
        Host.Step();

        Assert.Contains("zone.Enter(visitor)", Log);
        Assert.Contains("visitor.Enter(zone)", Log);
        Assert.Contains(Engine.Core.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("boom"));
    }

    private sealed class Thrower : Behaviour
    {
        public override void OnTriggerEnter(Collider other) => throw new InvalidOperationException("boom");
    }
}
