/*
 * Builds a small walkable world for tests of a bot that carries named objects to a final point. A
 * test calls BootFloor, places its objects with Item, then calls StartBot, which also runs the
 * first frame. From there the Run helpers step the host and append the bot's state to one shared
 * list, which Transitions condenses. Run reads Bot after each step, so it can only be used once
 * StartBot has set that field.
 */
using Content;
using Engine.Animation;
using Engine.Navigation;
using Engine.Physics;
using Game.Bots;
using Game.Core;
using Game.World;

namespace Game.Tests.Bots.Fetching;

/// <summary>
/// The core services on a 40 x 40 m walkable floor with the final point at its centre, plus a walkable island
/// beyond a gap (x 25..28) that no path reaches. Each frame's bot state is recorded in <see cref="States"/>.
/// </summary>
public abstract class FetchingTest : Player.PlayerTestBase
{
    protected static readonly Vector3 FinalPoint = Vector3.Zero;
    /// <summary>
    /// The slab here is 3 units wide, so it spans x 25 to 28, while the floor ends at x 20: a gap
    /// of 5 units.
    /// </summary>
    protected static readonly Vector3 Island = new(26.5f, 0f, 0f);

    /// <summary>
    /// Holds one entry for each delivered event: how far the bot stood from the final point at that
    /// moment.
    /// </summary>
    protected readonly List<float> Deliveries = new();
    protected readonly List<int> States = new();
    protected BotWalkPointCollectV2 Bot = null!;

    protected void BootFloor(bool withFinalPoint = true)
    {
        BootServices();
        Slab("floor", new Vector3(40f, 1f, 40f), Vector3.Zero);
        Slab("island", new Vector3(3f, 1f, 3f), Island);
        if (withFinalPoint) new GameObject(BotWalkPointCollectV2.FinalPointName).transform.position = FinalPoint;
        // The handler looks up Bot when the event fires, not now, so subscribing before StartBot
        // works.
        EventManager.StartListening(BotWalkPointCollectV2.DeliveredEvent, _ => Deliveries.Add(Vector3.Distance(Bot.transform.position, FinalPoint)));
    }

    protected static Objects Item(string name, Vector3 position)
    {
        var go = new GameObject("item " + name);
        go.transform.position = position;
        var item = go.AddComponent<Objects>();
        item._Name = name;
        return item;
    }

    /// <summary>Places the bot and runs its first frame.</summary>
    protected BotWalkPointCollectV2 StartBot(Vector3 position, params string[] names)
    {
        var go = new GameObject("fetcher") { tag = "Bot" };
        go.transform.position = position;
        var agent = go.AddComponent<NavMeshAgent>();
        (agent.radius, agent.height) = (0.3f, 1.8f);
        var model = new GameObject("model");
        model.transform.SetParent(go.transform, false);
        model.AddComponent<Animator>().runtimeAnimatorController = AnimatorControllers.Bot;
        Bot = go.AddComponent<BotWalkPointCollectV2>();
        // These fields are filled before Run(1), so the first frame already finds its model, speed
        // and search names.
        Bot._Model = model;
        Bot._ValueSpeed = 4f;
        Bot._searchObjectsName = names;
        Run(1);
        return Bot;
    }

    protected void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            // Read after the step, so each entry is the state in which that frame ended.
            States.Add(Bot._State);
        }
    }

    /// <summary>
    /// Rounds up to whole frames at 60 a second: 0.51 s is 30.6 frames and runs 31.
    /// </summary>
    protected void RunFor(float seconds) => Run((int)MathF.Ceiling(seconds * 60f));

    protected void RunUntil(Func<bool> done, float maxSeconds = 30f)
    {
        // The condition is tested before each frame, so one that already holds costs no frame; 30
        // s allows up to 1800.
        for (var i = 0; i < maxSeconds * 60f && !done(); i++) Run(1);
        Assert.True(done(), "the bot never got there");
    }

    /// <summary>The recorded states with repeats folded.</summary>
    protected List<int> Transitions()
    {
        // Only neighbouring repeats are folded, so a return to an earlier state still shows: 0, 0,
        // 1, 1, 0 becomes 0, 1, 0.
        var folded = new List<int>();
        foreach (var state in States)
            if (folded.Count == 0 || folded[^1] != state) folded.Add(state);
        return folded;
    }

    protected bool Animated(string parameter) => Bot._Animator!.GetBool(parameter);

    private static void Slab(string name, Vector3 size, Vector3 top)
    {
        var go = new GameObject(name);
        // The given point is the middle of the upper face, so a slab 1 unit high with its top at 0
        // is centred at y -0.5.
        go.transform.position = top - new Vector3(0f, size.Y / 2f, 0f);
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.walkable = true;
    }
}
