/*
 * Fixes the order and timing of behaviour hooks from creation to destruction. Most tests create
 * Recorder objects, step the host and compare the shared journal; Spawner, Killer, Ticker and
 * Thrower act from inside a hook, where the timing matters. Awake and OnEnable run at once on
 * creation, Start waits for a later point in the frame loop, and Destroy is carried out at the end
 * of the frame. Tests that care only about later hooks clear the journal after their setup steps.
 */
using Engine.Core;

namespace Engine.Tests.Core;

public class LifecycleTests : EngineTest
{
    /// <summary>
    /// The label is set while the template is built, so Awake already logs as "box" whatever the
    /// object is called.
    /// </summary>
    private static readonly Template Box = new("Test/Box", root => root.AddComponent<Recorder>().label = "box");

    [Fact]
    public void Awake_runs_inside_Instantiate_and_Start_sees_fields_set_by_the_creator()
    {
        var copy = EngineObject.Instantiate(Box);
        Assert.Equal(["box.Awake", "box.OnEnable"], Journal);

        var recorder = copy.GetComponent<Recorder>()!;
        // Set after Instantiate has returned but before the first frame, which is the window a
        // creator has before Start reads the fields.
        recorder.value = 42;
        Host.Step();

        Assert.Equal(42, recorder.valueSeenInStart);
        Assert.Equal(["box.Awake", "box.OnEnable", "box.Start", "box.Update", "box.LateUpdate"], Journal);
    }

    [Fact]
    public void Start_never_runs_inside_the_frame_hook_that_created_the_object()
    {
        var spawner = new GameObject("spawner").AddComponent<Spawner>();
        Host.Step();
        Assert.NotNull(spawner.spawned);
        // -1 is the field's initial value, so it proves Start has not run yet although the object
        // exists.
        Assert.Equal(-1, spawner.spawned!.valueSeenInStart);
        Assert.DoesNotContain("box.Start", Journal);

        Host.Step();
        Assert.Equal(7, spawner.spawned.valueSeenInStart);
    }

    /// <summary>
    /// Creates one Box on its first Update and sets value after Instantiate has returned. Start
    /// comes in the next frame and therefore sees 7.
    /// </summary>
    private sealed class Spawner : Behaviour
    {
        public Recorder? spawned;

        public override void Update()
        {
            if (spawned is not null) return;
            spawned = Instantiate(Box).GetComponent<Recorder>()!;
            spawned.value = 7;
        }
    }

    [Fact]
    public void Prototype_is_detached_and_runs_no_hook()
    {
        var proto = Box.Prototype;
        Assert.True(proto.isDetached);
        Assert.NotNull(proto.GetComponent<Recorder>());
        Host.Step(3);
        Assert.Empty(Journal);
        // A search by type must skip prototypes too, or game code would find objects that are not
        // in the world.
        Assert.Empty(EngineObject.FindObjectsOfType<Recorder>());
    }

    /// <summary>
    /// The count goes 1, 2, 2, 3: Instantiate runs the builder directly, the first Prototype read
    /// builds once, the second returns the stored object, and instantiating the prototype runs the
    /// builder again.
    /// </summary>
    [Fact]
    public void A_template_builds_its_prototype_only_for_whoever_reads_it_and_only_once()
    {
        var builds = 0;
        var counted = new Template("Test/Counted", _ => builds++);

        EngineObject.Instantiate(counted, Vector3.Zero, Quaternion.Identity);
        Assert.Equal(1, builds);

        _ = counted.Prototype;
        _ = counted.Prototype;
        EngineObject.Instantiate(counted.Prototype);
        Assert.Equal(3, builds);
    }

    [Fact]
    public void Destroy_is_deferred_to_the_end_of_the_frame_and_code_after_it_keeps_running()
    {
        var victim = MakeRecorder("victim");
        var killer = new GameObject("killer").AddComponent<Killer>();
        killer.target = victim.gameObject;
        Host.Step();

        Assert.True(killer.ranAfterDestroy);
        Assert.True(killer.aliveRightAfterDestroy);
        Assert.False(victim.gameObject.Alive());
        // The component dies together with its object, though only the object was passed to
        // Destroy.
        Assert.False(victim.Alive());
        Assert.Contains("victim.OnDestroy", Journal);
        Assert.Null(GameObject.Find("victim"));
    }

    /// <summary>
    /// Destroys its target once and records, within the same Update call, whether the target still
    /// counts as alive. That moment cannot be observed from outside, because the step has ended by
    /// then.
    /// </summary>
    private sealed class Killer : Behaviour
    {
        public GameObject? target;
        public bool ranAfterDestroy;
        public bool aliveRightAfterDestroy;

        public override void Update()
        {
            if (target is null || ranAfterDestroy) return;
            Destroy(target);
            aliveRightAfterDestroy = target.Alive();
            ranAfterDestroy = true;
        }
    }

    [Fact]
    public void Destroy_with_delay_waits_game_time()
    {
        var victim = MakeRecorder("victim");
        EngineObject.Destroy(victim.gameObject, 0.5f);
        // 0.45 s lies just short of the 0.5 s delay; the next run brings the total to 0.55 s.
        Host.RunFor(0.45f);
        Assert.True(victim.gameObject.Alive());
        Host.RunFor(0.1f);
        Assert.False(victim.gameObject.Alive());
    }

    [Fact]
    public void Destroying_a_tree_disables_everything_first_then_destroys_children_first()
    {
        var root = MakeRecorder("root");
        var child = MakeRecorder("child", root.gameObject);
        MakeRecorder("grandchild", child.gameObject);
        Host.Step();
        Journal.Clear();

        EngineObject.Destroy(root.gameObject);
        Host.Step();

        // Other hooks may still run in the frame of the Destroy call, so only the two teardown
        // hooks are compared.
        var hooks = Journal.Where(e => e.Contains("OnDisable") || e.Contains("OnDestroy")).ToList();
        // Disabling goes from the root down and destroying from the leaves up, so no OnDestroy
        // runs while part of the tree is still enabled.
        Assert.Equal(["root.OnDisable", "child.OnDisable", "grandchild.OnDisable",
            "grandchild.OnDestroy", "child.OnDestroy", "root.OnDestroy"], hooks);
    }

    [Fact]
    public void Deactivation_stops_Update_and_coroutines_and_reactivation_runs_OnEnable_again()
    {
        var parent = new GameObject("parent");
        var ticker = new GameObject("ticker");
        ticker.transform.SetParent(parent.transform);
        var t = ticker.AddComponent<Ticker>();
        Host.Step(2);
        Assert.Equal(2, t.updates);
        // Start runs the loop to its first yield in frame one, which is tick 1; frame two resumes
        // it for tick 2.
        Assert.Equal(2, t.routineTicks);

        // The parent is switched off, not the ticker, to show that the state reaches children.
        parent.SetActive(false);
        Assert.False(ticker.activeInHierarchy);
        Host.Step(3);
        Assert.Equal(2, t.updates);
        Assert.Equal(2, t.routineTicks);

        parent.SetActive(true);
        Host.Step();
        Assert.Equal(3, t.updates);
        Assert.Equal(2, t.enables);
        // The coroutine was ended, not paused, and Start does not run a second time, so nothing
        // restarts the loop.
        Assert.Equal(2, t.routineTicks);
    }

    private sealed class Ticker : Behaviour
    {
        public int updates, routineTicks, enables;

        public override void OnEnable() => enables++;
        public override void Start() => StartCoroutine(Loop());
        public override void Update() => updates++;

        private System.Collections.IEnumerator Loop()
        {
            while (true)
            {
                routineTicks++;
                yield return null;
            }
        }
    }

    [Fact]
    public void Disabling_a_behaviour_stops_its_Update_but_not_its_object()
    {
        var r = MakeRecorder("r");
        Host.Step();
        Journal.Clear();
        r.enabled = false;
        Host.Step();
        // The exact list also rules out Update, LateUpdate and OnDestroy after disabling.
        Assert.Equal(["r.OnDisable"], Journal);
        Assert.True(r.gameObject.activeInHierarchy);
    }

    [Fact]
    public void A_throwing_Update_is_logged_with_the_object_name_and_the_next_component_still_runs()
    {
        new GameObject("faulty").AddComponent<Thrower>();
        var next = MakeRecorder("next");
        Host.Step();

        Assert.Contains("next.Update", Journal);
        // One frame must give exactly one error entry, with the object's name in Context and the
        // exception text in Message.
        var error = Assert.Single(Log.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains("faulty", error.Context);
        Assert.Contains("boom", error.Message);
    }

    private sealed class Thrower : Behaviour
    {
        public override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Components_added_to_an_inactive_object_wake_when_it_is_activated()
    {
        var go = new GameObject("sleeper");
        // Deactivated before the component is added; otherwise Awake would run inside
        // AddComponent.
        go.SetActive(false);
        go.AddComponent<Recorder>();
        Assert.Empty(Journal);
        go.SetActive(true);
        Assert.Equal(["sleeper.Awake", "sleeper.OnEnable"], Journal);
    }
}
