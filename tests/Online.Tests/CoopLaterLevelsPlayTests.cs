using Content.Levels;
using Game.Levels;

namespace Online.Tests;

/// <summary>The later levels and the caves played by two players, each as the game leads there, to each one's end.</summary>
public sealed class CoopLaterLevelsPlayTests() : CoopScenarioTest("-later")
{
    private static readonly Vector3 Switch = Level2Template.Station + new Vector3(-4f, 0f, 4.8f);

    /// <summary>Both straight in <paramref name="level"/> of the room the previous levels' wins have named, Ann first so she leads.</summary>
    private string ArriveFromThePreviousLevel(int level, string chain)
    {
        var room = "5_Game0_A_" + Guid.NewGuid().ToString("N")[..6] + chain;
        _ann.Do(nameof(LevelSide.StartInLevel), Server, "Ann", room, level);
        _room.PlayUntil(() => _ann.Call<string>(nameof(LevelSide.Room)) == room, "Ann in the room", Errand);
        _bea.Do(nameof(LevelSide.StartInLevel), Server, "Bea", room, level);
        _room.PlayUntil(() => TogetherIn(room, level), "both in level " + level, Errand);
        return room;
    }

    /// <summary>Both in <paramref name="room"/> playing <paramref name="level"/>, each seeing the other; for any level, with a goal object or without.</summary>
    private bool TogetherIn(string room, int level) =>
        Both.All(p => p.Call<string>(nameof(LevelSide.Room)) == room && p.Call<bool>(nameof(LevelSide.Playing), level))
        && _ann.Call<bool>(nameof(LevelSide.Sees), _bea.Id) && _bea.Call<bool>(nameof(LevelSide.Sees), _ann.Id);

    private static string ChestSeen(Client player) =>
        (player.Call<bool>(nameof(LevelSide.ChestShown)) ? "chest shown" : "no chest") + ", " + Status(player);

    private int[] Money() => Both.Select(p => p.Call<int>(nameof(LevelSide.Money))).ToArray();

    /// <summary>Walks to <paramref name="from"/> and puts the centre of the screen on <paramref name="target"/>.</summary>
    private void GoAndFace(Client player, Vector3 from, Vector3 target)
    {
        WalkTo(player, from.X, from.Z);
        Face(player, target);
    }

    [Fact]
    public void The_closing_scene_shows_both_the_victory_and_its_button_takes_each_to_the_menu()
    {
        // No intro here puts the players on their places: a client that came online in this scene stays on the marker.
        ArriveFromThePreviousLevel(4, "_1_2_3_4");
        foreach (var player in Both) player.Do(nameof(LevelSide.Stand), 60f);
        Done("a minute standing still", 65f);
        Assert.True(BothAlive(), "after a minute standing still: Ann " + Status(_ann) + ", Bea " + Status(_bea));
        Assert.True(Both.All(p => p.Call<bool>(nameof(LevelSide.VictoryShown))));

        foreach (var player in Both) player.Do(nameof(LevelSide.ClickVictoryButton));
        Done("both clicking the victory's button");
        _room.PlayUntil(() => Both.All(p => p.Call<string>(nameof(LevelSide.Scene)) == CanvasDnWinMulti.MenuScene), "both in the menu", Errand);
        Assert.All(Both, p => Assert.Equal("", p.Call<string>(nameof(LevelSide.Room))));
    }

    /// <summary>
    /// Picks up the empty canister at <paramref name="at"/> from the island's side of the row, so the walk there never
    /// runs into the other canisters, and fills it at the dispenser at <paramref name="dispenser"/>.
    /// </summary>
    private void FetchAndFill(Client player, Vector3 at, Vector3 dispenser)
    {
        GoAndFace(player, at + new Vector3(0f, 0f, 2f), at);
        player.Do(nameof(LevelSide.Use));
        player.Do(nameof(LevelSide.UseFromBackpack), "fuelCanisterEmpty");
        GoAndFace(player, dispenser - new Vector3(0f, 0f, 1.5f), dispenser + new Vector3(0f, 1f, 0f));
        player.Do(nameof(LevelSide.UseAndWait), 5.5f);
    }

    /// <summary>Pours two full canisters into the van from its side, then steps back out of the way.</summary>
    private void PourTwice(Client player)
    {
        var van = Level2Template.VanAt + new Vector3(0f, 1f, 0f);
        for (var pour = 0; pour < 2; pour++)
        {
            player.Do(nameof(LevelSide.UseFromBackpack), "fuelCanister");
            GoAndFace(player, new Vector3(van.X + 2.5f, 0f, van.Z), van);
            player.Do(nameof(LevelSide.UseAndWait), 5.5f);
        }
        WalkTo(player, van.X + 5f, van.Z - 4f);
    }

    [Fact]
    public void Two_players_switch_the_station_on_fill_four_canisters_and_drive_on()
    {
        var room = ArriveFromThePreviousLevel(2, "_1_2");
        StandStillAMinute();
        var before = Money();

        GoAndFace(_ann, Switch + new Vector3(0.6f, 0f, -1.4f), Switch + new Vector3(0f, 1.2f, 0f));
        _ann.Do(nameof(LevelSide.UseAndWait), 1.5f);
        Done("Ann switching the station on");
        _room.PlayUntil(() => Both.All(p => p.Call<int>(nameof(LevelSide.StationSwitch)) == 1), "the station on for both", Errand);

        // Each fetches two of the empty canisters by the island and fills them, Ann at one dispenser, Bea at the other.
        var canister = Level2Template.Station + new Vector3(-5f, 0.1f, -4f);
        var step = new Vector3(0.8f, 0f, 0f);
        for (var i = 0; i < 2; i++)
        {
            FetchAndFill(_ann, canister + step * i, Level2Template.Station + new Vector3(-2f, 0f, 0f));
            FetchAndFill(_bea, canister + step * (i + 2), Level2Template.Station + new Vector3(2f, 0f, 0f));
        }
        Done("both filling two canisters (Ann " + Status(_ann) + ", Bea " + Status(_bea) + ")", 4 * Errand);
        Assert.All(Both, p => Assert.Equal(2, p.Call<int>(nameof(LevelSide.Count), "fuelCanister")));

        PourTwice(_ann);
        Done("Ann pouring two canisters", 2 * Errand);
        _room.PlayUntil(() => Both.All(p => p.Call<int>(nameof(LevelSide.CanistersPoured)) == 2), "two of four on both vans", Errand);
        PourTwice(_bea);
        _room.PlayUntil(() => Together(room + "_3", 3), "both players in level 3 of the next room", 3 * Errand);
        Assert.Equal([before[0] + 700, before[1] + 700], Money());
    }

    [Fact]
    public void Two_players_take_up_axes_and_hold_the_camp_through_the_night_wave()
    {
        var room = ArriveFromThePreviousLevel(3, "_1_2_3");
        _room.PlayUntil(() => Both.All(p => p.Call<bool>(nameof(LevelSide.IntroOver))), "both intros over", Errand);
        var before = Money();

        // The axe lies by the fire, a step from where the night begins; each player picks up his own.
        var axe = Level3Template.CampCentre + new Vector3(2f, 0.1f, 2f);
        foreach (var (player, side) in new[] { (_ann, -1.5f), (_bea, 1.5f) })
        {
            GoAndFace(player, axe + new Vector3(side, 0f, 0f), axe);
            player.Do(nameof(LevelSide.Use));
            player.Do(nameof(LevelSide.UseFromBackpack), "axe");
        }
        Done("both taking an axe in hand");
        Assert.All(Both, p => Assert.Equal("axe", p.Call<string>(nameof(LevelSide.Held))));

        // A minute without a step, each turning only to swing at what comes; the wave may be over by its end.
        foreach (var player in Both) player.Do(nameof(LevelSide.Guard), 60f);
        Done("a minute holding the camp", 65f);
        Assert.True(Both.All(p => p.Call<int>(nameof(LevelSide.Health)) > 0 && p.Call<string>(nameof(LevelSide.State)) != "dead"),
            "after a minute holding the camp: Ann " + Status(_ann) + ", Bea " + Status(_bea));

        foreach (var player in Both) player.Do(nameof(LevelSide.Guard), 120f);
        _room.PlayUntil(() => TogetherIn(room + "_4", 4), () => "both players in level 4 of the next room (wave " + _ann.Call<string>(nameof(LevelSide.Wave))
            + ", Ann " + Status(_ann) + ", Bea " + Status(_bea) + ")", 120f);
        Assert.Equal([before[0] + 1100, before[1] + 1100], Money());
    }

    [Fact]
    public void Two_players_find_the_map_dig_up_the_treasure_and_leave_the_caves_by_car()
    {
        BothInLobby();
        var zone = _ann.Call<string>(nameof(LevelSide.ZoneOf), 1001).Split('|').Select(v => float.Parse(v, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        WalkTo(_ann, zone[0] - 0.8f, zone[1]);
        WalkTo(_bea, zone[0] + 0.8f, zone[1]);
        _room.PlayUntil(() => _ann.Call<string>(nameof(LevelSide.Room)) is var room && room.Contains("Game0_C_", StringComparison.Ordinal) && TogetherIn(room, 1001),
            "both in one room of the caves", 2 * Errand);
        StandStillAMinute();
        var before = Money();

        WalkTo(_ann, SideLocations.MapAt.X, SideLocations.MapAt.Z);
        _room.PlayUntil(() => Both.All(p => p.Call<bool>(nameof(LevelSide.DigSpotShown))), "the dig spot shown to both", 2 * Errand);

        // Bea takes the shovel from the shelter and digs: the chest comes up for both.
        var shovel = SideLocations.StartAt + new Vector3(-1.5f, 0.1f, 1.5f);
        GoAndFace(_bea, shovel - new Vector3(0f, 0f, 1.5f), shovel);
        _bea.Do(nameof(LevelSide.Use));
        _bea.Do(nameof(LevelSide.UseFromBackpack), "shovel");
        // Out of the shelter's open side and round its west wall.
        var dig = SideLocations.DigAt + new Vector3(0f, 0.3f, -2f);
        foreach (var (x, z) in new[] { (shovel.X, shovel.Z + 3f), (dig.X - 2.5f, shovel.Z + 3f), (dig.X - 2.5f, dig.Z - 2f) }) WalkTo(_bea, x, z);
        GoAndFace(_bea, dig - new Vector3(0f, 0f, 2f), dig);
        _bea.Do(nameof(LevelSide.UseAndWait), 5.5f);
        Done("Bea digging", 3 * Errand);
        _room.PlayUntil(() => Both.All(p => p.Call<bool>(nameof(LevelSide.ChestShown))), () => "the chest shown to both (Ann: "
            + ChestSeen(_ann) + ", Bea: " + ChestSeen(_bea) + ")", Errand);

        var chest = SideLocations.DigAt + new Vector3(0f, 0.5f, 0f);
        GoAndFace(_ann, chest - new Vector3(2f, 0f, 0f), chest);
        WalkTo(_bea, chest.X + 2f, dig.Z - 2f);
        GoAndFace(_bea, chest + new Vector3(2f, 0f, 0f), chest);
        foreach (var player in Both) player.Do(nameof(LevelSide.Use));
        Done("both opening the chest", 2 * Errand);
        Assert.Equal([before[0] + Chest1001.FirstTreasure, before[1] + Chest1001.FirstTreasure], Money());
        Assert.All(Both, p => Assert.True(p.Call<bool>(nameof(LevelSide.TreasureTaken))));

        var exit = SideLocations.ExitAt + new Vector3(0f, 0f, 2.5f);
        WalkTo(_ann, exit.X - 0.8f, exit.Z);
        WalkTo(_bea, exit.X + 0.8f, exit.Z);
        _room.PlayUntil(() => Both.All(p => p.Call<string>(nameof(LevelSide.Scene)) == RizaDazaduzezedGame0Load.LobbyScene
            && p.Call<string>(nameof(LevelSide.Room)) == "5_Lobby"), "both back in the lobby", 2 * Errand);
        Assert.True(BothAlive());
    }
}
