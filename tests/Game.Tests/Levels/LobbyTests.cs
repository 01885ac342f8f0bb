/*
 * Boots the lobby scene on the simulated host and checks what a visit resets, stocks, shows and
 * lets the player enter. The tests set static state such as the level or the backpack, boot, run
 * the host forward and read the statics and scene objects back. Zone tests also pin the server
 * clock, because a zone acts on the second of the server's minute. The information window pauses
 * the game on a first visit, so a test that moves the player has to close it first.
 */
using Content.Levels;
using Engine.Platform;
using Game.Core;
using Game.Levels;
using Game.Online;
using Game.UI;
using Game.World;

namespace Game.Tests.Levels;

public class LobbyTests : LevelTest
{
    /// <summary>The server's clock heard just now at the given second of minute 30-12-5; the wall clock runs with the game.</summary>
    private static void ServerAt(int second)
    {
        // The two clocks differ by hours on purpose: only the time passed since the server was
        // heard can carry its clock on. After ServerAt(20) and two seconds of game, the wall clock
        // reads 9:00:02 and the server should be at 12:05:22.
        var heard = new DateTime(2026, 12, 30, 9, 0, 0, DateTimeKind.Utc);
        var startedAt = Time.realtimeSinceStartup;
        WallClock.Source = () => heard.AddSeconds(Time.realtimeSinceStartup - startedAt);
        WebManager.serverTime = new DateTime(2026, 12, 30, 12, 5, second, DateTimeKind.Utc);
        WebManager.clientReceivedTime = heard;
    }

    /// <summary>
    /// On a first visit the information window is still open afterwards, and the game is paused.
    /// </summary>
    private void BootLobby()
    {
        Boot(LobbyScene.Name);
        Host.RunFor(2.5f);
    }

    /// <summary>
    /// Single throws when no zone, or more than one, carries the level.
    /// </summary>
    private static WebEnterZoneLobbySn Zone(int level) => EngineObject.FindObjectsOfType<WebEnterZoneLobbySn>().Single(z => z._Level == level);

    /// <summary>
    /// Works only while the information window exists, since Find throws without it. The window
    /// goes first because it holds the game; the three frames let the zone notice the player.
    /// </summary>
    private void StandIn(WebEnterZoneLobbySn zone)
    {
        Find<CanvasDnLobbyInfo>()._Close();
        Player._SetPosition(zone.transform.position);
        Host.Step(3);
    }

    [Fact]
    public void The_lobby_names_its_room_starts_the_chain_from_zero_and_stocks_its_machines()
    {
        // Leftovers of an earlier level, which entering the lobby has to wipe.
        DarkMultiLobbySceneLoad._Level = 3;
        BackPack._AddItem("key_blue", 1);
        BootLobby();

        Assert.Equal(SetupWeb.VersionGame + "Lobby", WebManager._Room);
        Assert.Equal(0, DarkMultiLobbySceneLoad._Level);
        Assert.Equal(0, Count("key_blue"));
        foreach (var (id, goods) in LobbyStock.Machines)
        {
            var machine = LobbyStock.Machine(id)!;
            Assert.Equal(goods.Select(g => (g.Item, g.Count)), machine._ObjectsInObjectToOpenOptm.Select(s => (s._Name, s._Cols)));
        }
        // Machine 1 also keeps a drink in its other list, checked by name prefix and a range
        // because its count isn't fixed; 14 and 19 both pass.
        var drink = Assert.Single(LobbyStock.Machine(1)!._ObjectsInObjectToOpen);
        Assert.StartsWith("energy_drink", drink._Name);
        Assert.InRange(drink._Cols, 14, 19);
    }

    [Fact]
    public void The_information_window_shows_on_the_first_visit_of_a_run_only_and_holds_the_game()
    {
        BootLobby();
        var window = Find<CanvasDnLobbyInfo>();
        Assert.True(Velmora._GamePause);
        Assert.Contains(window.gameObject, Velmora._openedWindows);
        window._Close();
        Host.Step();
        Assert.False(Velmora._GamePause);
        Assert.Empty(Velmora._openedWindows);

        // A second visit within the same run, so the window must stay away.
        ChangeScene(LobbyScene.Name);
        Host.RunFor(1f);
        Assert.Null(EngineObject.FindObjectOfType<CanvasDnLobbyInfo>());
    }

    [Theory]
    [InlineData(57, 0.7f)]
    [InlineData(2, 53.5f)]
    public void A_zone_leaves_in_the_last_five_seconds_of_the_server_minute_for_the_room_of_that_minute(int second, float wait)
    {
        BootLobby();
        var zone = Zone(0);
        ServerAt(second);
        StandIn(zone);
        // From second 57 the zone must react within StandIn's three frames, so the short wait is
        // not run. From second 2 the clock reaches about 54.5 with the zone still idle, then about
        // 55.5, past the 55 s mark. Both rows stay in minute 5 and so expect the same room.
        if (wait > 1f)
        {
            Host.RunFor(wait - 1f);
            Assert.Equal(0, zone._State);
            Host.RunFor(1f);
        }
        Assert.Equal(1, zone._State);
        Assert.Equal("5_Game0_A_30-12-5", WebManager._Room);
        Assert.Equal(0, DarkMultiLobbySceneLoad._Level);
        // Room and level are already set while the player is still in the lobby; the scene changes
        // only after the delay.
        Host.RunFor(WebEnterZoneLobbySn.LeaveDelay + 0.1f);
        Assert.NotNull(EngineObject.FindObjectOfType<RizaDazaduzezedGame0Load>());
    }

    /// <summary>The zone news on screen ("entered", "exited"), each as far as its message has typed it.</summary>
    private static string[] ZoneNews()
    {
        // A message types its text bit by bit, so a partial text counts when a news line starts
        // with it. Empty texts are dropped first because every string starts with the empty one.
        string[] news = [LevelTexts.Interface(WebEnterZoneLobbySn.EnteredText), LevelTexts.Interface(WebEnterZoneLobbySn.LeftText)];
        return EngineObject.FindObjectsOfType<Message>().Select(m => m._currentText)
            .Where(typed => typed.Length > 0 && news.Any(n => n.StartsWith(typed, StringComparison.Ordinal))).ToArray();
    }

    [Fact]
    public void Onlookers_and_another_players_body_in_a_zone_tell_this_player_nothing_and_his_own_step_does()
    {
        // Second 20 leaves enough time for the whole test to end before any zone departs.
        ServerAt(20);
        BootLobby();
        // The onlookers who stand by the zones are in their triggers from the first frame.
        Assert.Empty(ZoneNews());
        Find<CanvasDnLobbyInfo>()._Close();
        var zone = Zone(1001).transform.position;
        // The other player's body as his client's copy shows it here, moved by hand instead of by his reports.
        var other = EngineObject.Instantiate(Resources.Load(WebPlayersManager.PlayerTemplate)!, zone + new Vector3(0f, 0f, 10f), Quaternion.Identity);
        // Both components are switched off so that they can't override the positions set below.
        other.GetComponent<PlayerOnline>()!.enabled = false;
        other.GetComponent<SmoothMovement>()!.enabled = false;
        Host.Step(2);

        // In and out again, so that both the entering and the leaving news would have had their
        // chance to appear.
        other.transform.position = zone;
        Host.RunFor(0.5f);
        other.transform.position = zone + new Vector3(0f, 0f, 10f);
        Host.RunFor(0.5f);
        Assert.Empty(ZoneNews());

        Player._SetPosition(zone);
        Host.RunFor(0.5f);
        Assert.StartsWith(Assert.Single(ZoneNews()), LevelTexts.Interface(WebEnterZoneLobbySn.EnteredText), StringComparison.Ordinal);
    }

    [Fact]
    public void Two_zones_in_the_same_minute_lead_to_two_rooms_and_the_countdown_shows_the_seconds_left()
    {
        ServerAt(20);
        BootLobby();
        Assert.NotEqual(Zone(0).RoomName(), Zone(1001).RoomName());
        // The boot takes the clock from 20 to about 22.5, leaving some 37.5 s, shown as 38. The
        // countdown runs to the end of the minute, not to the 55 s mark where zones leave.
        Assert.Equal("38", Zone(0)._TextMesh!.text);
    }

    [Fact]
    public void The_fence_to_the_hunt_opens_only_on_a_visit_that_begins_with_a_firearm()
    {
        BootLobby();
        var hunter = Find<BotHunterLobby>();
        Assert.True(hunter._Zabor!.activeSelf);
        // Getting the gun during the visit must not open the fence, even after three seconds; the
        // next visit finds it open.
        BackPack._AddItem("mp_7", 1);
        Host.RunFor(3f);
        Assert.True(hunter._Zabor.activeSelf);

        ChangeScene(LobbyScene.Name);
        Host.RunFor(2.5f);
        Assert.False(Find<BotHunterLobby>()._Zabor!.activeSelf);
    }

    [Fact]
    public void The_counters_open_their_shop_over_the_multiplayer_folder_one_window_at_a_time()
    {
        BootLobby();
        Find<CanvasDnLobbyInfo>()._Close();
        var masks = Find<ShopSkinsMask>();
        masks._Action();
        var window = masks._CanvasMasks;
        // The second action comes before any frame has passed, so a shop that did not remember its
        // window would open two.
        masks._Action();
        Host.Step();

        Assert.Same(window, masks._CanvasMasks);
        Assert.Equal("__RizaDazaduzezed/SkinsM/", window!.GetComponentInChildren<CanvasMasks>()!._path);
        Assert.Single(EngineObject.FindObjectsOfType<CanvasMasks>());
    }
}
