using System.Globalization;

namespace Online.Tests;

/// <summary>Two players in the co-operative levels against the real local server.</summary>
public sealed class TwoPlayersLevelsTests() : CoopScenarioTest("-levels")
{
    /// <summary>Both straight in a level of a fresh room, Ann first, so she leads.</summary>
    private string MeetIn(int level)
    {
        var room = "5_Game0_T_" + Guid.NewGuid().ToString("N")[..8];
        _ann.Do(nameof(LevelSide.StartInLevel), Server, "Ann", room, level);
        _room.RunUntil(() => _ann.Call<string>(nameof(LevelSide.Room)) == room, "Ann in the room");
        _bea.Do(nameof(LevelSide.StartInLevel), Server, "Bea", room, level);
        _room.RunUntil(() => Together(room, level), "both players in the level, seeing each other");
        _room.RunUntil(() => _ann.Call<bool>(nameof(LevelSide.IntroOver)) && _bea.Call<bool>(nameof(LevelSide.IntroOver)), "both intros to end");
        return room;
    }

    [Fact]
    public void A_win_left_over_from_the_previous_level_does_not_skip_this_one()
    {
        MeetIn(1);
        // Level 0's win, as a client still in that level sends it: play cannot time a straggler's message on cue.
        _ann.Do(nameof(LevelSide.SendGoal), 0, 4);
        CarryATyre(_ann, -0.8f);
        Done("Ann's tyre from the jeep onto the van");
        _room.RunUntil(() => _bea.Call<int>(nameof(LevelSide.VanOfLevel1)) == 1, "Ann's tyre on Bea's van");
        _room.RunFor(0.5f);
        Assert.Equal(1, _bea.Call<int>(nameof(LevelSide.VanOfLevel1)));
        Assert.Equal(1, _bea.Call<int>(nameof(LevelSide.Level)));
    }

    [Fact]
    public void The_night_wave_is_five_enemies_for_two_players()
    {
        MeetIn(3);
        Assert.True(_ann.Call<bool>(nameof(LevelSide.IsLeader)));
        _room.RunUntil(() => _ann.Call<string>(nameof(LevelSide.Wave)) == "1/5" && _bea.Call<string>(nameof(LevelSide.Wave)) == "1/5",
            "the first enemy of five on both screens");
    }

    [Fact]
    public void An_enemy_moved_by_its_owner_moves_for_the_other_and_is_taken_over_when_the_owner_leaves()
    {
        MeetIn(3);
        var bot = -1;
        _room.PlayUntil(() => (bot = _ann.Call<int>(nameof(LevelSide.FirstBot))) != -1 && _bea.Call<string>(nameof(LevelSide.BotState), bot) != "",
            "the night's first wolf on both screens", Errand);

        // Ann, the leader, goes out to meet the wolf, so it is nearest to her and becomes hers: from then on only her game
        // runs it, and Bea's screen follows it.
        var came = BotAt(_ann, bot);
        var start = Where(_ann);
        var towardIt = new Vector2(start.X, start.Z) + Vector2.Normalize(came - new Vector2(start.X, start.Z)) * 6f;
        WalkTo(_ann, towardIt.X, towardIt.Y);
        _room.PlayUntil(() => Owner(_ann, bot) == _ann.Id && Owner(_bea, bot) == _ann.Id, "the wolf handed to Ann on both screens", Errand);
        _room.PlayUntil(() => Vector2.Distance(BotAt(_ann, bot), came) > 3f && Vector2.Distance(BotAt(_bea, bot), BotAt(_ann, bot)) < 0.3f,
            () => $"the wolf to come from {came} on Ann's screen and stand where Bea's shows it: {BotAt(_ann, bot)} and {BotAt(_bea, bot)}", Errand);

        // Once Ann has gone, Bea leads and takes the wolf over: her own game now runs it after her as she walks off.
        var beaId = _bea.Id;
        _room.Leave(_ann);
        _room.PlayUntil(() => _bea.Call<bool>(nameof(LevelSide.IsLeader)) && Owner(_bea, bot) == beaId, "Bea to lead and own the wolf", Errand);
        var wolf = BotAt(_bea, bot);
        var at = Where(_bea);
        var away = new Vector2(at.X, at.Z) + Vector2.Normalize(new Vector2(at.X, at.Z) - wolf) * 8f;
        WalkTo(_bea, away.X, away.Y);
        _room.PlayUntil(() => Vector2.Distance(BotAt(_bea, bot), wolf) > 3f, () => $"the wolf to follow Bea from {wolf}: at {BotAt(_bea, bot)}", Errand);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Players_waiting_in_one_server_minute_share_a_room_and_a_minute_apart_do_not(bool beaComesAMinuteLater)
    {
        BothInLobby();
        var zone = _ann.Call<string>(nameof(LevelSide.ZoneOf), 0).Split('|').Select(v => float.Parse(v, CultureInfo.InvariantCulture)).ToArray();
        WaitForTimeOnTheZone(0);
        WalkTo(_ann, zone[0] - 0.8f, zone[1]);
        WalkTo(_bea, zone[0] + 0.8f, beaComesAMinuteLater ? zone[1] - 4f : zone[1]);
        Done(beaComesAMinuteLater ? "Ann on the zone, Bea beside it" : "both on the zone");
        var annRoom = RoomOfLevel0(_ann);
        if (beaComesAMinuteLater)
        {
            // Bea watches the countdown over the zone and steps on once a new minute has begun.
            _room.PlayUntil(() => _bea.Call<int>(nameof(LevelSide.ZoneCountdown), 0) > 10, "a new minute on the zone's countdown", Errand);
            WalkTo(_bea, zone[0] + 0.8f, zone[1]);
        }
        var beaRoom = RoomOfLevel0(_bea);

        Assert.Equal(!beaComesAMinuteLater, annRoom == beaRoom);
        if (!beaComesAMinuteLater)
        {
            _room.PlayUntil(() => Together(annRoom, 0), () => "the two to meet: " + Rooms(0), Errand);
            return;
        }
        _room.Play(1f);
        Assert.False(_ann.Call<bool>(nameof(LevelSide.Sees), _bea.Id) || _bea.Call<bool>(nameof(LevelSide.Sees), _ann.Id));
    }

    /// <summary>Plays until the player's zone has taken him into level 0 of a room; returns the room.</summary>
    private string RoomOfLevel0(Client player)
    {
        var room = "";
        _room.PlayUntil(() => (room = player.Call<string>(nameof(LevelSide.Room))).Contains("Game0", StringComparison.Ordinal) && player.Call<bool>(nameof(LevelSide.InLevel), 0),
            () => "a room of level 0: " + Rooms(0), gameSeconds: 80f);
        return room;
    }

    private static int Owner(Client viewer, int bot) => int.Parse(viewer.Call<string>(nameof(LevelSide.BotState), bot).Split('|')[2], CultureInfo.InvariantCulture);

    private static Vector2 BotAt(Client viewer, int bot)
    {
        var state = viewer.Call<string>(nameof(LevelSide.BotState), bot).Split('|');
        return new Vector2(float.Parse(state[0], CultureInfo.InvariantCulture), float.Parse(state[1], CultureInfo.InvariantCulture));
    }
}
