/*
 * Plays level 1001 through the engine host: the treasure hunt, the spawner of wolves and bears,
 * and the way back to the lobby. The treasure is a chain in which the map zone uncovers the dig
 * spot, digging uncovers the chest, and opening the chest pays. Tests either walk that chain or
 * enter it part way by feeding a trigger's SyncData or switching an object on. Scene objects are
 * looked up anew at each use, because a second BootLevel replaces them.
 */
using Content.Levels;
using Game.Bots.Enemies;
using Game.Core;
using Game.Levels;
using Game.Online;

namespace Game.Tests.Levels;

public class CavesTests : LevelTest
{
    private static Chest1001 Chest => Find<Chest1001>();
    private static Kychka1001 Dig => Find<Kychka1001>();

    /// <summary>
    /// The position is set directly, so the host has to run a little for the zone to notice the
    /// player inside it.
    /// </summary>
    private void WalkIntoTheMap()
    {
        Player._SetPosition(SideLocations.MapAt);
        Host.RunFor(0.2f);
    }

    [Fact]
    public void The_stone_map_dig_spot_and_chest_pay_ten_thousand_once_then_two_thousand_on_the_next_visit()
    {
        BootLevel(1001);
        var stone = Find<StoneLevel1001>();
        // The same 50 damage is dealt with both tools, so only the tool's name can explain why the
        // axe leaves the stone whole.
        stone.Damage(50f, "axe");
        Assert.Equal(0, stone._State);
        Assert.True(Showing(47));
        stone.Damage(50f, "pickaxe");
        Assert.Equal(1, stone._State);

        Assert.False(Dig.gameObject.activeSelf);
        WalkIntoTheMap();
        Assert.True(Dig.gameObject.activeSelf);
        Assert.True(Showing(TriggerChestActive1001.FoundMapText));
        Assert.False(Chest.gameObject.activeSelf);

        // The player is put 1.5 units beside the dig spot, since the hold that follows is done
        // from where he stands.
        Player._SetPosition(Dig.transform.position + new Vector3(1.5f, 0f, 0f));
        Host.Step();
        HoldTool("shovel");
        ActAndHold(Dig);
        Assert.True(Chest.gameObject.activeSelf);

        var money = Velmora._Money;
        Act(Chest);
        Assert.Equal(money + Chest1001.FirstTreasure, Velmora._Money);
        Assert.True(Task(Chest1001.Task)._Completed);
        // The sum must also be in the saved preferences, not just in memory; -1 would show that
        // nothing was stored.
        Assert.Equal(money + Chest1001.FirstTreasure, SPlayerPrefs.GetInt("_Money", -1));
        Assert.Equal("+10000", Find<MoneyAddMulti>()._Text!.text);
        Assert.Null(EngineObject.FindObjectOfType<Chest1001>());

        BootLevel(1001);
        WalkIntoTheMap();
        // The chest is switched on by hand, which skips the digging on this second visit. The task
        // is already completed, so it pays the later, smaller sum.
        Chest.gameObject.SetActive(true);
        Act(Chest);
        Assert.Equal(money + Chest1001.FirstTreasure + Chest1001.LaterTreasure, Velmora._Money);
    }

    [Fact]
    public void The_map_news_goes_out_at_once_and_six_more_times_and_its_message_shows_once()
    {
        GoOnline(2);
        BootLevel(1001);
        WalkIntoTheMap();
        Host.RunFor(8f);
        // One message goes out on entering and six repeats follow, so 7 are expected; eight
        // seconds are enough for them all.
        var mapNews = SentStates().Count(s => s.Id == SideLocations.MapId);
        Assert.Equal(7, mapNews);

        var trigger = Find<TriggerChestActive1001>();
        // The wait lets the first message leave the screen. A repeated state from the room must
        // then not bring it back.
        Host.RunFor(8f);
        trigger.SyncData("{\"s\":1}");
        Assert.False(Showing(TriggerChestActive1001.FoundMapText));
    }

    [Fact]
    public void Digging_needs_the_shovel_in_hand()
    {
        BootLevel(1001);
        // Feeding the found state stands for the walk into the map zone and uncovers the dig spot.
        Find<TriggerChestActive1001>().SyncData("{\"s\":1}");
        Act(Dig);
        Assert.True(Showing(Kychka1001.NeedShovelText));
        Assert.False(Dig.FxInform!.activeSelf);
        Assert.Null(Dig._CanvasActionWithTimer);
    }

    [Fact]
    public void Enemies_are_topped_up_to_three_and_never_by_a_client_that_is_not_the_leader()
    {
        BootLevel(1001, skipIntro: false);
        Host.RunFor(10f + 8f);
        // A wolf at 10 s and one at 12 s, then the two bears: four out, the spawner waits.
        Assert.Equal((2, 2), (EngineObject.FindObjectsOfType<SnWolf0>().Length, EngineObject.FindObjectsOfType<SnBear0>().Length));
        // Without the bears two wolves remain, one short of three, so the spawner adds a single
        // wolf within its next two seconds. Four more seconds must bring no further one.
        foreach (var bear in EngineObject.FindObjectsOfType<SnBear0>()) EngineObject.Destroy(bear.gameObject);
        Host.RunFor(2.1f);
        Assert.Equal(3, EngineObject.FindObjectsOfType<SnWolf0>().Length);
        Host.RunFor(4f);
        Assert.Equal(3, EngineObject.FindObjectsOfType<SnWolf0>().Length);
        // Bots are told apart by this id in network messages, so no two may share one, even after
        // replacements.
        var ids = EngineObject.FindObjectsOfType<BotSendData>().Select(b => b._IdBot).ToList();
        Assert.Equal(ids.Count, ids.Distinct().Count());

        GoOnline(8);
        BootLevel(1001, skipIntro: false);
        // Twenty seconds is longer than the offline run above needed for four enemies, so an empty
        // scene is down to not being the leader.
        Host.RunFor(20f);
        Assert.Empty(EngineObject.FindObjectsOfType<Predator>());
    }

    /// <summary>
    /// The wolves and bears are out for most of the minute, yet a player who stays where the intro left him is
    /// neither seen nor bitten, and nothing takes him out of the caves.
    /// </summary>
    [Fact]
    public void A_minute_standing_at_the_start_leaves_the_player_unhurt_in_the_caves()
    {
        BootLevel(1001);
        var start = Player.transform.position;
        Host.RunFor(60f);

        // Without this check the test would also pass if no enemy had come out.
        Assert.NotEmpty(EngineObject.FindObjectsOfType<Predator>());
        Assert.Equal((100, StatePlayerConst._Norm), (Velmora._LifesFull, Velmora._StatePlayer));
        Assert.NotNull(EngineObject.FindObjectOfType<SpawnEnemyLevel1001>());
        Assert.True(Vector3.Distance(start, Player.transform.position) < 0.1f);
        var exit = Find<Game.Online.WebEnterZone>().transform.position;
        Assert.True(Vector3.Distance(start, exit) > 20f, "the way out is a walk away from the start, not a push");
    }

    [Fact]
    public void The_car_takes_the_players_back_to_the_lobby()
    {
        BootLevel(1001);
        // Two units from the zone's centre is near enough to set it off.
        Player._SetPosition(Find<Game.Online.WebEnterZone>().transform.position + new Vector3(0f, 0f, 2f));
        Host.RunFor(1f);
        Assert.NotNull(EngineObject.FindObjectOfType<DarkMultiLobbySceneLoad>());
        Assert.Equal(Game.Core.SetupWeb.VersionGame + "Lobby", WebManager._Room);
    }
}
