using System.Globalization;

namespace Online.Tests;

/// <summary>Two game clients against the real local server, each a whole game with its own statics.</summary>
public sealed class TwoPlayersTests() : TwoClientsTest("")
{
    private static string NewRoom() => "live_" + Guid.NewGuid().ToString("N")[..10];

    /// <summary>Both players in one room, each seeing the other; Ann joined first and leads.</summary>
    private void Meet(string room)
    {
        _ann.Do(nameof(GameSide.Start), _server.Address.ToString(), room, "Ann", 0f);
        _room.RunUntil(() => _ann.Call<string>(nameof(GameSide.Room)) == room, "Ann in the room");
        _bea.Do(nameof(GameSide.Start), _server.Address.ToString(), room, "Bea", 3f);
        _room.RunUntil(() => Sees(_ann, _bea) && Sees(_bea, _ann), "both players to see each other");
    }

    /// <summary>Plays until the player has done what he was asked to.</summary>
    private void Done(Client player, string what) =>
        _room.PlayUntil(() => player.Call<bool>(nameof(GameSide.Idle)), () => what + " (" + player.Call<string>(nameof(GameSide.Doing)) + ")", 40f);

    private static bool Sees(Client viewer, Client other) => viewer.Call<string>(nameof(GameSide.Remote), other.Id) != "";

    private static string[] Shown(Client viewer, Client other) => viewer.Call<string>(nameof(GameSide.Remote), other.Id).Split('|');

    [Fact]
    public void The_other_player_appears_with_name_skin_and_item_moves_smoothly_and_goes_when_it_leaves()
    {
        Meet(NewRoom());
        _bea.Do(nameof(GameSide.Hold), "axe");
        _room.RunUntil(() => Shown(_ann, _bea) is [_, "Bea", "Skins/Players/0", "axe"], "Bea's name, skin and axe on Ann's screen");
        Assert.Equal(3f, _ann.Call<float>(nameof(GameSide.RemoteX), _bea.Id), 1);

        // A short walk is followed at no more than the top speed; a long jump is made in one frame.
        _bea.Do(nameof(GameSide.WalkTo), 5f, 0f);
        var steps = new List<float>();
        var last = _ann.Call<float>(nameof(GameSide.RemoteX), _bea.Id);
        _room.RunUntil(() =>
        {
            var x = _ann.Call<float>(nameof(GameSide.RemoteX), _bea.Id);
            steps.Add(x - last);
            last = x;
            return _bea.Call<bool>(nameof(GameSide.Idle)) && Math.Abs(x - _bea.Call<float>(nameof(GameSide.OwnX))) < 0.01f;
        }, "Bea's walk of about 1.5 units to end on Ann's screen");
        Assert.True(steps.Count(s => s > 0f) > 3, "the walk took several frames");
        Assert.All(steps, s => Assert.InRange(s, -0.001f, 10f / 60f + 0.001f));

        _bea.Do(nameof(GameSide.MovePlayer), 16.5f);
        _room.RunUntil(() => _ann.Call<float>(nameof(GameSide.RemoteX), _bea.Id) > 4.6f, "Bea's jump to show");
        Assert.Equal(16.5f, _ann.Call<float>(nameof(GameSide.RemoteX), _bea.Id), 1);

        var beaId = _bea.Id;
        _room.Leave(_bea);
        _room.RunUntil(() => _ann.Call<string>(nameof(GameSide.Remote), beaId) == "", "Bea to vanish from Ann's screen");
    }

    [Fact]
    public void A_door_a_bag_and_a_chat_line_reach_the_other_player()
    {
        Meet(NewRoom());

        // Ann opens the door with the use key, looking at it from a step away.
        var door = GameSide.DoorHinge + new Vector3(0.5f, 1.1f, 0f);
        _ann.Do(nameof(GameSide.WalkTo), door.X, door.Z + 1.6f);
        _ann.Do(nameof(GameSide.Face), door.X, door.Y, door.Z);
        _ann.Do(nameof(GameSide.Use));
        Done(_ann, "Ann at the door");
        _room.RunUntil(() => _bea.Call<bool>(nameof(GameSide.DoorOpen)), "the door to open for Bea");

        _bea.Do(nameof(GameSide.Drop), "apple", 2);
        _room.RunUntil(() => _ann.Call<string>(nameof(GameSide.Bags)) == "applex2", "Bea's bag on Ann's ground");
        Assert.Equal("applex2", _bea.Call<string>(nameof(GameSide.Bags)));
        var bag = _ann.Call<string>(nameof(GameSide.BagAt)).Split('|').Select(v => float.Parse(v, CultureInfo.InvariantCulture)).ToArray();
        _ann.Do(nameof(GameSide.WalkTo), bag[0], bag[1] - 1.2f);
        _ann.Do(nameof(GameSide.Face), bag[0], 0.2f, bag[1]);
        _ann.Do(nameof(GameSide.Use));
        Done(_ann, "Ann picking the bag up");
        _room.RunUntil(() => _bea.Call<string>(nameof(GameSide.Bags)) == "", "the bag to go from Bea's ground");
        Assert.Equal(2, _ann.Call<int>(nameof(GameSide.Count), "apple"));
        Assert.Equal("", _ann.Call<string>(nameof(GameSide.Bags)));

        // A line shows the name Ann's client learnt for Bea's id, whatever name the line itself carries.
        _room.RunUntil(() => Shown(_ann, _bea) is [_, "Bea", ..], "Bea's name on Ann's screen");
        _bea.Do(nameof(GameSide.Say), "  hello Ann  ");
        _room.RunUntil(() => _ann.Call<string>(nameof(GameSide.Feed)) == "Bea: hello Ann", "Bea's line in Ann's chat");
        Assert.Equal("Bea: hello Ann", _ann.Call<string>(nameof(GameSide.History)));
        _room.RunUntil(() => _bea.Call<string>(nameof(GameSide.History)) == "Bea: hello Ann", "the line back in Bea's own history");
    }

    [Fact]
    public void A_bot_moved_by_its_owner_moves_for_the_other_and_is_taken_over_when_the_owner_leaves()
    {
        Meet(NewRoom());
        Assert.True(_ann.Call<bool>(nameof(GameSide.IsLeader)));
        _ann.Do(nameof(GameSide.SpawnBot), 40, 1f);
        _room.RunUntil(() => _bea.Call<string>(nameof(GameSide.BotState), 40).StartsWith("1|", StringComparison.Ordinal), "the bot on Bea's side");

        _ann.Do(nameof(GameSide.MoveBot), 40, 2.5f);
        _room.RunUntil(() => _bea.Call<string>(nameof(GameSide.BotState), 40).StartsWith("2.5|", StringComparison.Ordinal), "the bot to follow on Bea's side");
        Assert.EndsWith("|" + _ann.Id, _ann.Call<string>(nameof(GameSide.BotState), 40));

        _room.Leave(_ann);
        var beaId = _bea.Id.ToString(CultureInfo.InvariantCulture);
        _room.RunUntil(() => _bea.Call<bool>(nameof(GameSide.IsLeader)) && _bea.Call<string>(nameof(GameSide.BotState), 40).EndsWith("|" + beaId, StringComparison.Ordinal),
            "Bea to lead and take the bot over");
        _bea.Do(nameof(GameSide.MoveBot), 40, 5f);
        _room.RunFor(0.3f);
        Assert.StartsWith("5|", _bea.Call<string>(nameof(GameSide.BotState), 40));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(60, false)]
    public void Players_waiting_in_one_server_minute_share_a_room_and_a_minute_apart_do_not(int laterBySeconds, bool together)
    {
        var lobby = NewRoom();
        _ann.Do(nameof(GameSide.Start), _server.Address.ToString(), lobby, "Ann", 0f);
        _bea.Do(nameof(GameSide.Start), _server.Address.ToString(), lobby, "Bea", 3f);
        _room.RunUntil(() => _ann.Call<bool>(nameof(GameSide.ClockSynchronised)) && _bea.Call<bool>(nameof(GameSide.ClockSynchronised)), "both server clocks");
        // Both names are taken well inside one minute, so the edge of a minute never splits the pair that waits together.
        _room.RunUntil(() => _ann.Call<int>(nameof(GameSide.ServerSecond)) < 50, "a second well before the minute's end");
        _bea.Do(nameof(GameSide.ArriveLater), laterBySeconds);

        var prefix = lobby[^6..];
        var annRoom = _ann.Call<string>(nameof(GameSide.EnterWaitingZoneRoom), prefix);
        var beaRoom = _bea.Call<string>(nameof(GameSide.EnterWaitingZoneRoom), prefix);
        _room.RunUntil(() => _ann.Call<string>(nameof(GameSide.Room)) == annRoom && _bea.Call<string>(nameof(GameSide.Room)) == beaRoom, "both rooms");

        Assert.Equal(together, annRoom == beaRoom);
        if (together)
        {
            _room.RunUntil(() => Sees(_ann, _bea) && Sees(_bea, _ann), "the two to meet");
            return;
        }
        _room.RunFor(1f);
        Assert.False(Sees(_ann, _bea) || Sees(_bea, _ann));
    }
}
