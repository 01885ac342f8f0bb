/*
 * Checks how a soldier bot patrols, hears, shoots, dies, pays and reacts to pause or the player's
 * death. Nearly every test boots the chapter, puts a soldier on open ground through Soldier,
 * advances the host by steps or seconds and then reads the soldier's public state; the reward test
 * needs just the services and a bare component. The order matters: boot first, then spawn, then
 * place the player or a target, because Soldier and FriendlyTarget already run two steps before
 * they return. Velmora's static values link the player, the money and the pause to the soldier.
 */
using Content;
using Engine.Physics;
using Game.Bots;
using Game.Core;
using Game.Player;

namespace Game.Tests.Bots;

public class SolderBotTests : Player.ChapterTest
{
    // Open ground far from the spawn, the house and the trees.
    private static readonly Vector3 Post = new(30f, 0f, -30f);

    /// <summary>
    /// Records each reported total with its time. The value passed in is what the target has left,
    /// not the damage, so a test must subtract neighbouring entries to get the size of a hit.
    /// </summary>
    private sealed class LifesListener : ChangeLifesEvent
    {
        public readonly List<(float Time, int Lifes)> Heard = new();

        public override void _ChangeLifes(int _Lifes) => Heard.Add((Time.time, _Lifes));
    }

    /// <summary>
    /// The setUp action runs before the two steps, so waypoints and waiting time are in place when
    /// the soldier gets its first turn. Changed afterwards, they could miss the first wait. A null
    /// position means Post.
    /// </summary>
    private SolderBot Soldier(string tag = "BotEnemy", Vector3? at = null, float yaw = 0f, Action<SolderBot>? setUp = null)
    {
        var soldier = SoldierContent.Soldier("Soldier", tag, at ?? Post, yaw);
        setUp?.Invoke(soldier);
        Host.Step(2);
        return soldier;
    }

    private static GameObject Waypoint(Vector3 position)
    {
        var point = new GameObject("Waypoint");
        point.transform.position = position;
        return point;
    }

    /// <summary>A bot of the friendly side standing still, turned away from the soldier.</summary>
    private Game.Bots.Bots FriendlyTarget(Vector3 position)
    {
        var target = BotContent.Dummy("Target", position, yaw: 0f);
        target.gameObject.tag = "Bot";
        Host.Step(2);
        return target;
    }

    /// <summary>
    /// The player is moved and one step is run before the event, so the shot comes from his new
    /// place. The justBefore action runs after that step, which keeps a state forced there from
    /// being overwritten by the soldier's own turn. Callers check the result without a further
    /// step, so the soldier must react inside TriggerEvent.
    /// </summary>
    private void HearPlayerShotFrom(Vector3 place, Action? justBefore = null)
    {
        Place(place);
        Host.Step();
        justBefore?.Invoke();
        EventManager.TriggerEvent("PlayerShoot");
    }

    /// <summary>
    /// The waypoints lie 6 to either side of the soldier. The 0.5 s wait is 30 frames at 60 a
    /// second, so 60 steps are enough for the first walk to begin, and 600 leave ample time to
    /// arrive.
    /// </summary>
    [Fact]
    public void A_soldier_waits_then_walks_from_waypoint_to_a_different_waypoint()
    {
        BootChapter();
        var east = Waypoint(Post + new Vector3(6f, 0f, 0f));
        var west = Waypoint(Post + new Vector3(-6f, 0f, 0f));
        var soldier = Soldier(setUp: s => { s._Waypoints.AddRange(new[] { east, west }); s._StayTimePoint = 0.5f; });
        Assert.Equal(SolderBot.StateWait, soldier._State);

        Host.RunUntil(() => soldier._State == SolderBot.StateWalk, 60);
        var first = soldier._GoTo;
        Assert.Contains(first, new[] { east.transform.position, west.transform.position });
        Assert.True(soldier.AnimT2 == SolderBot.WalkAnimation || soldier.AnimT2 == SolderBot.IdleAnimation);
        Host.RunUntil(() => soldier._State == SolderBot.StateWait, 600);
        // Arrival is judged loosely: the soldier may go back to waiting up to 2.5 short of the
        // point.
        Assert.True(Vector3.Distance(soldier.transform.position, first) < 2.5f);

        Host.RunUntil(() => soldier._State == SolderBot.StateWalk, 120);
        // With two waypoints in the list, a goal unlike the first must be the other one.
        Assert.NotEqual(first, soldier._GoTo);
    }

    [Fact]
    public void The_chapters_sentry_patrols_its_post()
    {
        BootChapter();
        var sentry = GameObject.Find("Sentry")!.GetComponent<SolderBot>()!;

        Host.RunUntil(() => sentry._State == SolderBot.StateWalk, 600);

        // The goal is compared with the post, not the sentry's own position, so the check holds
        // however far it has already walked.
        Assert.True(Vector3.Distance(sentry._GoTo, ChapterScene.SentryPost) < 4.5f);
        Assert.DoesNotContain(Log.Entries, e => e.Message == SolderBot.NoReachableWaypoint);
    }

    /// <summary>
    /// The waypoint floats above the roof, where no path leads. Running 0.5 s outlasts the 0.2 s
    /// wait, so the soldier has tried to choose a goal by the time its state and the log are read.
    /// </summary>
    [Fact]
    public void With_only_unreachable_waypoints_the_soldier_stays_and_warns()
    {
        BootChapter();
        var chimney = Waypoint(ChapterScene.HouseCentre + new Vector3(-2.5f, ChapterScene.RoofTop + 1.2f, 2.5f));
        var soldier = Soldier(setUp: s => { s._Waypoints.Add(chimney); s._StayTimePoint = 0.2f; });

        Host.RunFor(0.5f);

        Assert.Equal(SolderBot.StateWait, soldier._State);
        Assert.Contains(Log.Entries, e => e.Message == SolderBot.NoReachableWaypoint);
    }

    /// <summary>
    /// The columns are the case's name, the soldier's tag, its distance from the shot, the state
    /// forced on it and whether it should walk. The first two rows bracket the hearing limit
    /// between 19 and 20.5. The last two stay well inside it at 10, so that the state or the tag
    /// alone must hold the soldier back.
    /// </summary>
    public static TheoryData<string, string, float, int, bool> Shots => new()
    {
        { "a hostile soldier 19 away", "BotEnemy", 19f, SolderBot.StateWait, true },
        { "a hostile soldier just beyond hearing", "BotEnemy", 20.5f, SolderBot.StateWait, false },
        { "a hostile soldier that is shooting", "BotEnemy", 10f, SolderBot.StateShoot, false },
        { "a friendly soldier", "Bot", 10f, SolderBot.StateWait, false },
    };

    [Theory]
    [MemberData(nameof(Shots))]
    public void The_players_shot_draws_a_hostile_patrolling_soldier_to_him(string what, string tag, float distance, int state, bool walks)
    {
        BootChapter();
        // A wait of 100 s outlasts the test, so a change to walking can come from the shot and not
        // from the patrol.
        var soldier = Soldier(tag, setUp: s => s._StayTimePoint = 100f);

        HearPlayerShotFrom(Post + new Vector3(0f, 0f, -distance), () => soldier._State = state);

        Assert.True(walks == (soldier._State == SolderBot.StateWalk), what);
        if (walks) Assert.Equal(Player.transform.position, soldier._GoTo);
    }

    /// <summary>
    /// The target stands 3 ahead and 0.5 to the side, about 9.5 degrees off the soldier's first
    /// heading, so the facing check under 2 degrees fails unless the soldier turns. The listener
    /// stands 12 away with its back to the fight and has to learn of the target from its comrade.
    /// </summary>
    [Fact]
    public void A_soldier_stops_and_shoots_its_target_with_spread_at_its_weapons_rate_and_is_heard_by_its_side()
    {
        BootChapter();
        var listener = Soldier(at: Post + new Vector3(12f, 0f, 0f), yaw: 90f, setUp: s => s._StayTimePoint = 100f);
        var soldier = Soldier(setUp: s => s._StayTimePoint = 100f);
        var target = FriendlyTarget(Post + new Vector3(0.5f, 0f, 3f));
        var lifes = target.gameObject.AddComponent<LifesListener>();
        target._AddEventsChangeLifes(lifes);

        Host.RunFor(4.5f);

        Assert.Equal(SolderBot.StateShoot, soldier._State);
        Assert.Same(target, soldier._BotShootData!._TargetShoot);
        Assert.InRange(lifes.Heard.Count, 3, 5);
        // The target starts with 100 lifes, so the first hit is measured from there and each later
        // one from the total before it. A first report of 90 would mean a hit of 10.
        var before = 100;
        foreach (var (_, after) in lifes.Heard)
        {
            Assert.InRange(before - after, SoldierContent.RifleDamage - 2, SoldierContent.RifleDamage + 1);
            before = after;
        }
        // The gap must be strictly longer than the interval. Starting at 1 pairs every hit with
        // the one before it.
        for (var i = 1; i < lifes.Heard.Count; i++)
            Assert.True(lifes.Heard[i].Time - lifes.Heard[i - 1].Time > SoldierContent.ShotInterval);
        // Height is flattened out, so a difference in level between the two cannot count as an
        // aiming error.
        var facing = Vec3.Flat(target.transform.position - soldier.transform.position);
        Assert.True(Vec3.Angle(soldier.transform.forward, facing) < 2f);
        Assert.Equal(SolderBot.StateWalk, listener._State);
        // The listener's goal is not the target's feet but a point about 1.64 above them, 1.8 /
        // 1.1.
        Assert.True(Vector3.Distance(listener._GoTo, target.transform.position + new Vector3(0f, 1.8f / 1.1f, 0f)) < 0.01f);
    }

    [Fact]
    public void A_hostile_soldier_shoots_the_player_standing_in_front_of_it()
    {
        BootChapter();
        var soldier = Soldier(setUp: s => s._StayTimePoint = 100f);
        Place(Post + new Vector3(0f, 0.05f, 3f), yaw: 180f);
        // Taken before the run, so the loss is measured against the player's own total rather than
        // an assumed 100.
        var lifes = Velmora._LifesFull;

        Host.RunFor(2.5f);

        Assert.Same(Player, soldier._BotShootData!._TargetShoot);
        // The bounds stand for two hits of the weakest damage and three of the strongest.
        Assert.InRange(lifes - Velmora._LifesFull, 2 * (SoldierContent.RifleDamage - 2), 3 * (SoldierContent.RifleDamage + 1));
    }

    /// <summary>
    /// The wall stands halfway to the target and is 3 wide, 3 high and 0.2 thick. Its centre at
    /// height 1.5 makes it reach from the ground to 3, so it covers the straight line of fire.
    /// </summary>
    [Fact]
    public void A_shot_blocked_by_a_wall_sends_the_soldier_toward_the_target_and_drops_it()
    {
        BootChapter();
        var soldier = Soldier(setUp: s => s._StayTimePoint = 100f);
        var target = FriendlyTarget(Post + new Vector3(0f, 0f, 3f));
        var wall = new GameObject("Wall");
        wall.transform.position = Post + new Vector3(0f, 1.5f, 1.5f);
        wall.AddComponent<BoxCollider>().size = new Vector3(3f, 3f, 0.2f);

        Host.RunUntil(() => soldier._GoTo == target.transform.position, 300);
        Assert.Equal(SolderBot.StateWalk, soldier._State);

        // The manager gives the target back on its next turn; every shot meets the wall again.
        Host.RunFor(3f);
        Assert.Equal(100, target._valueLifes);
    }

    /// <summary>
    /// The columns are the killer's tag, whether the soldier already has a target, and the money
    /// expected.
    /// </summary>
    public static TheoryData<string, bool, int> Kills => new()
    {
        { "Player", false, SoldierContent.Coins },
        { "Player", true, SoldierContent.Coins },
        // Without a target the soldier first turns to its attacker, which forgets who hit it.
        { "Bot", false, SoldierContent.Coins },
        { "Bot", true, 0 },
    };

    /// <summary>
    /// Follows one death in order: payment and the dying state within one step, sinking after about
    /// 4 s, a body 0.5 to 1 below ground 2 s later, and the object gone after another 1.5 s. Money
    /// is read again at the end to show that the later stages pay nothing more.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kills))]
    public void A_killed_soldier_falls_sinks_and_goes_and_pays_unless_a_bot_killed_it(string killer, bool hasTarget, int paid)
    {
        BootChapter();
        var soldier = Soldier(setUp: s => s._StayTimePoint = 100f);
        var far = FriendlyTarget(Post + new Vector3(0f, 0f, 40f));
        Velmora._Money = 0;
        var hitBox = soldier._Damage!;

        if (hasTarget) soldier._BotShootData!._TargetShoot = far;
        // The target is given by hand: the manager's turn must not take it away in the dying frame, which would send
        // the soldier after its attacker and forget who that was.
        ManagerBotsShooting.instance!.enabled = false;
        // The attacker is named before the damage lands, so the name is known when the death is
        // handled in the next step.
        hitBox.WhoKill(killer, Post + new Vector3(0f, 0f, -5f));
        hitBox._SetDamage(150f, soldier.transform.position, "");
        Host.Step();

        Assert.Equal(paid, Velmora._Money);
        Assert.Equal(StateBotConst._Death, soldier._StateBot);
        Assert.Equal(SolderBot.StateDying, soldier._State);
        Assert.All(soldier._BoxColliders, c => Assert.False(c.enabled));
        // The agent and the hit box are checked one step later than the colliders, which are
        // already off in the dying frame.
        Host.Step();
        Assert.False(soldier._NavMeshAgent.Alive());
        Assert.False(soldier._Damage.Alive());

        Host.RunFor(4.05f);
        Assert.Equal(SolderBot.StateSinking, soldier._State);
        Host.RunFor(2f);
        Assert.InRange(soldier.transform.position.Y, Post.Y - 1f, Post.Y - 0.5f);
        Host.RunFor(1.5f);
        Assert.False(soldier.Alive());
        Assert.Equal(paid, Velmora._Money);
    }

    /// <summary>
    /// The columns are the player's money, the soldier's coins, its tag, the killer and the
    /// payment. The limit is inclusive: with 100 coins, 5000 still pays 100 while 5001 pays 50. In
    /// the last three rows no coins, a friendly tag or a bot as killer each bring the payment to
    /// zero alone.
    /// </summary>
    public static TheoryData<int, int, string, string, int> Rewards => new()
    {
        { 5000, 100, "BotEnemy", "Player", 100 },
        { 5001, 100, "BotEnemy", "Player", 50 },
        { 10001, 100, "BotEnemy", "Player", 16 },
        { 15001, 100, "BotEnemy", "Player", 3 },
        { 20001, 100, "BotEnemy", "Player", 10 },
        { 0, 0, "BotEnemy", "Player", 0 },
        { 0, 100, "Bot", "Player", 0 },
        { 0, 100, "BotEnemy", "Bot", 0 },
    };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void The_kill_reward_shrinks_as_the_player_gets_richer(int money, int coins, string tag, string killer, int paid)
    {
        BootServices();
        var soldier = new GameObject("Soldier") { tag = tag }.AddComponent<SolderBot>();
        Host.Step();
        var announced = 0;
        // The listener counts announcements, which must come once with a payment and not at all
        // without one. The fields are set after the step, so start-up cannot replace them.
        EventManager.StartListening("changeMoney", _ => announced++);
        (Velmora._Money, soldier._Coins, soldier._WhoMeKill) = (money, coins, killer);

        soldier._GivePlayerMoney();

        Assert.Equal(money + paid, Velmora._Money);
        Assert.Equal(paid > 0 ? 1 : 0, announced);
    }

    /// <summary>
    /// The shot first draws the soldier more than 1 away, otherwise standing at its spawn would
    /// prove nothing. Three steps are too short to walk back, so it has to be put there directly.
    /// </summary>
    [Fact]
    public void While_the_player_is_dead_every_soldier_stands_at_its_spawn_waiting()
    {
        BootChapter();
        var soldier = Soldier(setUp: s => s._StayTimePoint = 100f);
        HearPlayerShotFrom(Post + new Vector3(0f, 0f, -10f));
        Host.RunFor(1f);
        Assert.True(Vector3.Distance(soldier.transform.position, Post) > 1f);

        Velmora._StatePlayer = StatePlayerConst._Death;
        Host.Step(3);

        Assert.True(Vector3.Distance(soldier.transform.position, Post) < 0.1f);
        Assert.Equal(SolderBot.StateWait, soldier._State);
    }

    [Theory]
    [InlineData(SolderBot.StateWalk, SolderBot.StateWalk)]
    [InlineData(SolderBot.StateShoot, SolderBot.StateWait)]
    public void After_a_pause_a_walk_goes_on_and_anything_else_starts_over_waiting(int before, int after)
    {
        BootChapter();
        var soldier = Soldier(setUp: s => s._StayTimePoint = 100f);
        HearPlayerShotFrom(Post + new Vector3(0f, 0f, -10f));
        var goal = soldier._GoTo;
        // Both cases begin with the same walk and goal; the state under test is then forced just
        // before the pause.
        soldier._State = before;

        Velmora._GamePause = true;
        Host.RunFor(0.5f);
        Assert.Equal(SolderBot.StateWait, soldier._State);
        // The position is taken half a second into the pause, so movement while coming to a halt
        // does not count.
        var paused = soldier.transform.position;
        Host.RunFor(0.5f);
        Assert.True(Vector3.Distance(paused, soldier.transform.position) < 0.1f);

        Velmora._GamePause = false;
        Host.Step();

        Assert.Equal(after, soldier._State);
        // The goal has to survive the pause, since the waiting state shown meanwhile says nothing
        // of where the walk was heading.
        if (after == SolderBot.StateWalk) Assert.Equal(goal, soldier._GoTo);
    }
}
