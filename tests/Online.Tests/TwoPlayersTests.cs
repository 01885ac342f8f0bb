using System.Globalization;
using Content;

namespace Online.Tests;

/// <summary>Two game clients against the real local server, each a whole game with its own statics.</summary>
public sealed class TwoPlayersTests() : TwoClientsTest("")
{
    private static string NewRoom() => "live_" + Guid.NewGuid().ToString("N")[..10];

    /// <summary>
    /// Both players in one room, each seeing the other; Ann joined first and leads. Bea's save from earlier play holds
    /// <paramref name="beaOwns"/>.
    /// </summary>
    private void Meet(string room, string beaOwns = "")
    {
        _ann.Do(nameof(GameSide.Start), _server.Address.ToString(), room, "Ann", 0f, "");
        _room.RunUntil(() => _ann.Call<string>(nameof(GameSide.Room)) == room, "Ann in the room");
        _bea.Do(nameof(GameSide.Start), _server.Address.ToString(), room, "Bea", 3f, beaOwns);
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
        Meet(NewRoom(), beaOwns: "axe:1;");
        _bea.Do(nameof(GameSide.TakeFromBackpack), "axe");
        Done(_bea, "Bea taking the axe in hand");
        _room.RunUntil(() => Shown(_ann, _bea) is [_, "Bea", "Skins/Players/0", "axe"], "Bea's name, skin and axe on Ann's screen");
        Assert.Equal(3f, _ann.Call<float>(nameof(GameSide.RemoteX), _bea.Id), 1);

        // A short walk is followed at no more than the top speed.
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

        // She walks to the pit's edge and into it, and is put back at the spawn, far from it: from the edge, where Ann's
        // screen shows her standing, Ann's screen follows her down and jumps back in one frame.
        var edge = ChapterScene.PitCentre + new Vector3(ChapterScene.PitSize / 2f + 1.5f, 0f, 0f);
        _bea.Do(nameof(GameSide.WalkTo), edge.X, edge.Z);
        Done(_bea, "Bea at the pit's edge");
        _room.RunUntil(() => Math.Abs(_ann.Call<float>(nameof(GameSide.RemoteX), _bea.Id) - _bea.Call<float>(nameof(GameSide.OwnX))) < 0.01f,
            "Bea standing at the pit's edge on Ann's screen");
        _bea.Do(nameof(GameSide.WalkTo), ChapterScene.PitCentre.X, ChapterScene.PitCentre.Z);
        _room.PlayUntil(() => _ann.Call<float>(nameof(GameSide.RemoteX), _bea.Id) > edge.X + 1f, "Bea back at the spawn on Ann's screen", 40f);
        Assert.True(_bea.Call<bool>(nameof(GameSide.Idle)), "Bea walked no further: " + _bea.Call<string>(nameof(GameSide.Doing)));
        Assert.Equal(_bea.Call<float>(nameof(GameSide.OwnX)), _ann.Call<float>(nameof(GameSide.RemoteX), _bea.Id), 1);

        var beaId = _bea.Id;
        _room.Leave(_bea);
        _room.RunUntil(() => _ann.Call<string>(nameof(GameSide.Remote), beaId) == "", "Bea to vanish from Ann's screen");
    }

    [Fact]
    public void A_door_a_bag_and_a_chat_line_reach_the_other_player()
    {
        Meet(NewRoom(), beaOwns: "apple:2;");

        // Ann opens the door with the use key, looking at it from a step away.
        var door = GameSide.DoorHinge + new Vector3(0.5f, 1.1f, 0f);
        _ann.Do(nameof(GameSide.WalkTo), door.X, door.Z + 1.6f);
        _ann.Do(nameof(GameSide.Face), door.X, door.Y, door.Z);
        _ann.Do(nameof(GameSide.Use));
        Done(_ann, "Ann at the door");
        _room.RunUntil(() => _bea.Call<bool>(nameof(GameSide.DoorOpen)), "the door to open for Bea");

        _bea.Do(nameof(GameSide.DropFromBackpack), "apple", 2);
        _room.RunUntil(() => _ann.Call<string>(nameof(GameSide.Bags)) == "applex2", "Bea's bag on Ann's ground");
        Assert.Equal("applex2", _bea.Call<string>(nameof(GameSide.Bags)));
        Assert.Equal(0, _bea.Call<int>(nameof(GameSide.Count), "apple"));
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
        Done(_bea, "Bea writing in the chat");
        _room.RunUntil(() => _ann.Call<string>(nameof(GameSide.Feed)) == "Bea: hello Ann", "Bea's line in Ann's chat");
        Assert.Equal("Bea: hello Ann", _ann.Call<string>(nameof(GameSide.History)));
        _room.RunUntil(() => _bea.Call<string>(nameof(GameSide.History)) == "Bea: hello Ann", "the line back in Bea's own history");
    }
}
