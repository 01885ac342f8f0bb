/*
 * Tests how the shooting manager gives a bot its target: the nearest living hostile inside the
 * bot's range and view cone. StartManager boots the services and the manager, Actor adds shooters
 * and candidates, and one host step then lets them enter the shared list Velmora._BotsOnScene.
 * Some tests call _CheckShoot directly to examine one shooter; others step frames, in which the
 * manager works through the list by currentBotIndex, one entry a frame.
 */
using Content;
using Game.Bots;
using Game.Core;

namespace Game.Tests.Bots;

public class ManagerBotsShootingTests : Player.PlayerTestBase
{
    /// <summary>
    /// Returns the static instance and not the instantiated object, so it relies on the manager
    /// registering itself while it is instantiated.
    /// </summary>
    private ManagerBotsShooting StartManager()
    {
        BootServices();
        EngineObject.Instantiate(Resources.Load(ManagerBotsShooting.TemplatePath)!);
        return ManagerBotsShooting.instance!;
    }

    /// <summary>An actor at a place facing +Z; with shooting data when it has a range.</summary>
    private static Game.Bots.Bots Actor(string tag, Vector3 position, int lifes = 100, float range = 0f)
    {
        var go = new GameObject(tag) { tag = tag };
        go.transform.position = position;
        var bot = go.AddComponent<Game.Bots.Bots>();
        bot._valueLifes = lifes;
        // With a range of 0 the actor gets no shooting data, so it serves only as a candidate,
        // though it still takes up an entry in the manager's list.
        if (range > 0f)
        {
            // The angle counts from forward to one side: with 30 set here, the candidates table
            // expects 29 degrees to be seen and 31 not.
            bot._BotShootData = go.AddComponent<BotShootData>();
            (bot._BotShootData._shootDistance, bot._BotShootData._shootAngle) = (range, 30f);
        }
        return bot;
    }

    /// <summary>
    /// Turns a forward vector of the given length about the vertical axis, so 1 unit at 180 degrees
    /// ends up at about (0, 0, -1), straight behind an actor at the origin.
    /// </summary>
    private static Vector3 At(float distance, float degreesOffForward) =>
        Vector3.Transform(new Vector3(0f, 0f, distance), Quat.Euler(0f, degreesOffForward, 0f));

    /// <summary>
    /// Columns are the description, shooter tag, candidate tag, distance, degrees off forward,
    /// candidate's lifes and whether it is chosen. The shooter's range is 4 and the limit is
    /// exclusive: 3.9 is hit and 4 is not.
    /// </summary>
    public static TheoryData<string, string, string, float, float, int, bool> Candidates => new()
    {
        { "inside the range and the cone", "BotEnemy", "Bot", 3.9f, 0f, 100, true },
        { "exactly at the range", "BotEnemy", "Bot", 4f, 0f, 100, false },
        { "just inside the cone", "BotEnemy", "Bot", 3f, 29f, 100, true },
        { "just outside the cone", "BotEnemy", "Bot", 3f, 31f, 100, false },
        { "straight behind", "BotEnemy", "Bot", 1f, 180f, 100, false },
        { "dead", "BotEnemy", "Bot", 3f, 0f, 0, false },
        { "the player ahead of a hostile soldier", "BotEnemy", "Player", 3f, 0f, 100, true },
        { "the player ahead of a friendly soldier", "Bot", "Player", 3f, 0f, 100, false },
        { "a hostile ahead of a friendly soldier", "Bot", "BotEnemy", 3f, 0f, 100, true },
        { "one of its own side", "BotEnemy", "BotEnemy", 3f, 0f, 100, false },
    };

    [Theory]
    [MemberData(nameof(Candidates))]
    public void A_target_is_the_living_hostile_inside_range_and_view(string what, string shooterTag, string candidateTag,
        float distance, float degrees, int lifes, bool chosen)
    {
        var manager = StartManager();
        var shooter = Actor(shooterTag, Vector3.Zero, range: 4f);
        var candidate = Actor(candidateTag, At(distance, degrees), lifes);
        Host.Step();

        // Calling the check directly makes the result independent of whose turn the frame above
        // was.
        manager._CheckShoot(shooter);

        // One comparison covers both outcomes: a row expecting a choice needs this very candidate
        // as target, the others need anything else, including none.
        Assert.True(chosen == (shooter._BotShootData!._TargetShoot == candidate), what);
    }

    [Fact]
    public void The_nearest_wins_and_a_tie_goes_to_the_earlier_in_the_list()
    {
        var manager = StartManager();
        var shooter = Actor("BotEnemy", Vector3.Zero, range: 4f);
        // This one is 3 units away. The next two are mirror images, each about 2.06 units away and
        // 14 degrees off forward, so only their order in the list can separate them.
        var far = Actor("Bot", new Vector3(0f, 0f, 3f));
        var first = Actor("Player", new Vector3(0.5f, 0f, 2f));
        var second = Actor("Bot", new Vector3(-0.5f, 0f, 2f));
        Host.Step();

        manager._CheckShoot(shooter);
        Assert.Same(first, shooter._BotShootData!._TargetShoot);

        // With the winner dead, the same check must replace it by the other near one and not by
        // the one at 3 units.
        first._valueLifes = 0;
        manager._CheckShoot(shooter);
        Assert.Same(second, shooter._BotShootData._TargetShoot);
        Assert.NotSame(far, shooter._BotShootData._TargetShoot);
    }

    [Fact]
    public void A_bot_of_no_side_keeps_its_target_untouched()
    {
        var manager = StartManager();
        var shooter = Actor("Untagged", Vector3.Zero, range: 4f);
        var earlier = Actor("Bot", new Vector3(0f, 0f, 30f));
        // At 30 units this target is far outside the range of 4, so a normal check would not have
        // kept it. That it survives shows that a shooter without a side is left before its target
        // is touched.
        shooter._BotShootData!._TargetShoot = earlier;
        Host.Step();

        manager._CheckShoot(shooter);

        Assert.Same(earlier, shooter._BotShootData._TargetShoot);
    }

    [Fact]
    public void Each_frame_examines_one_entry_and_a_dead_target_is_dropped_when_its_turn_comes()
    {
        var manager = StartManager();
        var shooter = Actor("BotEnemy", Vector3.Zero, range: 4f);
        var target = Actor("Bot", new Vector3(0f, 0f, 2f));
        var bystander = Actor("Bot", new Vector3(0f, 0f, 20f));
        Host.Step();
        // Counted after the step, once the actors are listed. Stepping that many frames gives each
        // entry one turn, so the shooter has had its own wherever the index stood.
        var entries = Velmora._BotsOnScene!.Count;
        Host.Step(entries);
        Assert.Same(target, shooter._BotShootData!._TargetShoot);

        target._valueLifes = 0;
        var turns = new List<Game.Bots.Bots?>();
        // Records the shooter's target after each frame of one full round.
        for (var i = 0; i < entries; i++)
        {
            Host.Step();
            turns.Add(shooter._BotShootData._TargetShoot);
        }

        // Until the shooter's turn comes the dead target is kept; from then on it has none.
        var cleared = turns.IndexOf(null);
        // IndexOf returns -1 when the target was never cleared, so this range also proves that it
        // was dropped within the round.
        Assert.InRange(cleared, 0, entries - 1);
        Assert.All(turns.Take(cleared), t => Assert.Same(target, t));
        Assert.All(turns.Skip(cleared), Assert.Null);
        Assert.NotSame(bystander, turns[0]);
    }

    [Fact]
    public void The_index_wraps_when_bots_were_removed_and_stays_on_an_empty_list()
    {
        var manager = StartManager();
        var bots = Velmora._BotsOnScene!;
        var shooter = Actor("BotEnemy", Vector3.Zero, range: 4f);
        var a = Actor("Bot", new Vector3(0f, 0f, 30f));
        var b = Actor("Bot", new Vector3(0f, 0f, 31f));
        Host.Step();
        // The list keeps the order of creation, which puts the shooter at 0 and makes index 2
        // valid for the coming frame.
        Assert.Equal(new Game.Bots.Bots[] { shooter, a, b }, bots);
        var target = Actor("Bot", new Vector3(0f, 0f, 2f));
        manager.currentBotIndex = 2;
        EngineObject.Destroy(a.gameObject);
        EngineObject.Destroy(b.gameObject);
        EngineObject.Destroy(target.gameObject);
        // The removals happen at the end of this frame, after the manager examined index 2.
        Host.Step();
        Assert.Single(bots);
        target = Actor("Bot", new Vector3(0f, 0f, 2f));
        // Index 5 lies past the end of the short list. The shooter at 0 has its target after a
        // single step, so wrapping and examining happen in the same frame.
        manager.currentBotIndex = 5;

        Host.Step();

        Assert.Same(target, shooter._BotShootData!._TargetShoot);

        bots.Clear();
        // With no entries there is nothing to wrap to, and the index must stay at 1 instead of
        // being reset to 0.
        manager.currentBotIndex = 1;
        Host.Step();
        Assert.Equal(1, manager.currentBotIndex);
    }

    [Fact]
    public void Only_the_first_manager_of_a_scene_stays()
    {
        var first = StartManager();
        var extra = EngineObject.Instantiate(Resources.Load(ManagerBotsShooting.TemplatePath)!);
        Host.Step();

        Assert.Same(first, ManagerBotsShooting.instance);
        Assert.False(extra.Alive());
        Assert.Single(EngineObject.FindObjectsOfType<ManagerBotsShooting>());

        // Destroying the registered manager must also clear the static reference, or a later scene
        // would see a dead one as taken.
        EngineObject.Destroy(first.gameObject);
        Host.Step();
        Assert.Null(ManagerBotsShooting.instance);
    }
}
