/*
 * Covers level 0, where the tree blocking the road is chopped down and the van is then used to
 * win. The tree's state decides whether the van starts the win or only hints. Online, both objects
 * also take messages through SyncData: the tree shares its remaining lives, the van the winner's
 * broadcast. The tests check which of those messages are followed and which are dropped.
 */
using Content.Levels;
using Engine.Audio;
using Game.Core;
using Game.Levels;
using Game.Online;
using Game.Player;
using Game.UI;
using Game.World;

namespace Game.Tests.Levels;

public class Level0Tests : LevelTest
{
    /// <summary>
    /// The test runner makes a new instance for each test, so each one starts on a freshly booted
    /// level with the intro skipped.
    /// </summary>
    public Level0Tests() => BootLevel(0);

    private static DnTreeDead0 Tree => Find<DnTreeDead0>();
    private static DnVanLevel0 Van => Find<DnVanLevel0>();

    /// <summary>
    /// Hits are counted by their sound sources, so tests compare the number before and after.
    /// </summary>
    private static int WoodHits() => EngineObject.FindObjectsOfType<AudioSource>().Count(s => s.clip?.name == BreakableObstacle.HitSound);

    [Fact]
    public void Chopped_with_the_axe_and_won_at_the_van()
    {
        var room = WebManager._Room = "5_Game0_A_30-12-5";
        Player._SetPosition(Level0Template.TreeAt + new Vector3(2f, 0f, -1.5f));
        Host.Step();
        BackPack._AddItem("axe", 1);
        // Having the axe in the backpack is not enough; this action puts it in the player's hand,
        // which the blow needs.
        EngineObject.Instantiate(Resources.Load("Objects/axe")!).GetComponent<Objects>()!._ActionInBackpack();
        Host.Step();

        toolWeaponCanvas.instance!._Click();
        // The click only starts the swing, so the blow lands some time later within this half
        // second.
        Host.RunFor(0.5f);

        Assert.Equal(1, Tree._State);
        Assert.False(Tree._Model!.activeSelf);
        Assert.False(Tree._Collider!.enabled);
        var money = Velmora._Money;
        Act(Van);

        Assert.Equal(1, Van._State);
        AssertWonAndMovedOn(LevelWinRow.Level0, money, room);
        // Finding the next level's van proves the move; inactive objects are included, so it is
        // found even while hidden.
        Assert.NotNull(EngineObject.FindObjectOfType<DnVanLevel1>(includeInactive: true));
    }

    /// <summary>Facing the tree along the road, <paramref name="gap"/> units short of its near face.</summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.7f)]
    public void The_left_button_fells_the_tree_from_up_close_and_from_a_step_away(float gap)
    {
        Velmora._Device = "desktop";
        // The near face lies half the collider's depth before its centre along Z, so the gap is
        // measured from the surface and not from the middle of the tree.
        var nearFace = Level0Template.TreeAt.Z - Tree._Collider!.size.Z / 2f;
        Player._SetPosition(new Vector3(Level0Template.TreeAt.X, 0f, nearFace - gap));
        Host.Step();
        BackPack._AddItem("axe", 1);
        EngineObject.Instantiate(Resources.Load("Objects/axe")!).GetComponent<Objects>()!._ActionInBackpack();
        Host.Step();

        // The button is held for one step, so that a frame sees it go down, and is then let go.
        Input.Press(Engine.Input.KeyCode.Mouse0);
        Host.Step();
        Input.Release(Engine.Input.KeyCode.Mouse0);
        Host.RunFor(0.5f);

        Assert.Equal(1, Tree._State);
    }

    /// <summary>
    /// Each row gives the weapon, the blows, the lives left out of 10 and the state. A blow of 4.5
    /// counts as 4, so two leave 2 and not 1; 10.9 counts as 10 and fells the tree. The pickaxe and
    /// the empty hand take nothing.
    /// </summary>
    public static TheoryData<string, float[], int, int> Blows => new()
    {
        { "axe", Enumerable.Repeat(1f, 9).ToArray(), 1, 0 },
        { "axe", Enumerable.Repeat(1f, 10).ToArray(), 0, 1 },
        { "axeSmall", new[] { 10.9f }, 0, 1 },
        { "axe", new[] { 4.5f, 4.5f }, 2, 0 },
        { "pickaxe", new[] { 50f }, 10, 0 },
        { "", new[] { 50f }, 10, 0 },
    };

    [Theory]
    [MemberData(nameof(Blows))]
    public void Only_axes_chop_and_each_blow_counts_whole(string weapon, float[] blows, int lifesLeft, int state)
    {
        foreach (var blow in blows) Tree.Damage(blow, weapon);

        Assert.Equal(lifesLeft, Tree._Lifes);
        Assert.Equal(state, Tree._State);
        Assert.Equal(state == 0, Tree._Model!.activeSelf);
        // Full lives mean the tool was refused, and then the hint must be on screen.
        if (lifesLeft == 10) Assert.True(Showing(37));
    }

    [Fact]
    public void Remote_hits_share_the_lifes_but_an_echo_or_a_stale_count_changes_nothing()
    {
        GoOnline(7);
        var hitsBefore = WoodHits();
        Tree.SyncData("{\"l\":4,\"p\":9}");
        Host.Step();
        Assert.Equal((4, 0), (Tree._Lifes, Tree._State));
        // A remote hit is heard like an own one, but it opens no lives bar for this player.
        Assert.Equal(hitsBefore + 1, WoodHits());
        Assert.Null(EngineObject.FindObjectOfType<Game.Bots.CanvasEnemyLifes>());

        // Eight is more than the four lives left, so it is an older count. The next message
        // carries this client's own id 7, an echo, and would fell the tree if it were followed.
        // The third is not JSON and must be ignored without an exception.
        Tree.SyncData("{\"l\":8,\"p\":9}");
        Tree.SyncData("{\"l\":0,\"p\":7}");
        Tree.SyncData("not json");
        Assert.Equal((4, 0), (Tree._Lifes, Tree._State));

        Tree.SyncData("{\"l\":0,\"p\":9}");
        Assert.Equal((0, 1), (Tree._Lifes, Tree._State));
        Assert.False(Tree._Collider!.enabled);
    }

    [Fact]
    public void An_own_hit_is_sent_with_the_lifes_left_and_the_hitter()
    {
        GoOnline(7);
        Tree.Damage(3f, "axe");

        var (id, state) = Assert.Single(SentStates());
        Assert.Equal(DnTreeDead0.ObjectIdTree, id);
        // The two sevens differ in meaning: 10 - 3 lives left, and this client's id as the hitter.
        Assert.Equal((7, 7), (state.GetProperty("l").GetInt32(), state.GetProperty("p").GetInt32()));
    }

    [Fact]
    public void The_van_before_the_tree_is_down_only_hints_once_at_a_time()
    {
        Act(Van);
        var hint = EngineObject.FindObjectsOfType<Message>().Single();
        Act(Van);

        // The second tap adds no message and leaves the first one in place.
        Assert.Single(EngineObject.FindObjectsOfType<Message>());
        Assert.True(hint.Alive());
        Assert.True(Showing(DnVanLevel0.BlockedText));
        Assert.Equal((0, StatePlayerConst._Norm), (Van._State, Velmora._StatePlayer));
    }

    [Theory]
    [InlineData("{\"s\":1,\"n\":0}")]
    [InlineData("{\"s\":1}")]
    public void A_player_who_never_tapped_the_van_follows_the_winner_broadcast_but_not_a_stale_one(string broadcast)
    {
        // A broadcast naming another level is stale, and one with the level as a string is refused
        // too. A broadcast with no level at all, as in the second case, counts as this level's.
        Van.SyncData(GoalState(level: 3, state: 1));
        Van.SyncData("{\"s\":1,\"n\":\"0\"}");
        Assert.Equal(0, Van._State);

        Van.SyncData(broadcast);

        Assert.True(Van._StartWin);
        Assert.Equal(1, DarkMultiLobbySceneLoad._Level);
    }

    [Fact]
    public void The_intro_hides_the_van_and_the_hud_then_puts_the_player_on_the_start()
    {
        // The constructor skipped the intro, so the level is booted again with it.
        BootLevel(0, skipIntro: false);
        Host.RunFor(1.5f);
        Assert.False(Van.gameObject.activeSelf);
        Assert.False(CanvasControll.instance!.gameObject.activeSelf);
        Assert.True(Showing(0));

        // By 7.5 seconds in all the intro is over: its object is gone, the van is back and the
        // player stands at the start.
        Host.RunFor(6f);

        Assert.True(Van.gameObject.activeSelf);
        Assert.Null(EngineObject.FindObjectOfType<DnPromoLevel0>());
        Assert.True(Vector3.Distance(Level0Template.Start, Player.transform.position) < 1.5f);
    }
}
