using Content.Levels;

namespace Online.Tests;

/// <summary>The story levels played by two players from the lobby's zone to each level's win.</summary>
public sealed class CoopLevelsPlayTests() : CoopScenarioTest("-play")
{
    [Fact]
    public void Two_players_clear_the_fallen_tree_and_drive_on_together()
    {
        var moneyBefore = Both.Select(p => p.Call<int>(nameof(LevelSide.Money))).ToArray();
        PlayLevel0();
        Assert.Equal([moneyBefore[0] + 300, moneyBefore[1] + 300], Both.Select(p => p.Call<int>(nameof(LevelSide.Money))));
    }

    [Fact]
    public void Two_players_move_the_jeeps_tyres_to_the_van_and_drive_on_together()
    {
        var room = PlayLevel0() + "_1";
        StandStillAMinute();
        var moneyBefore = Both.Select(p => p.Call<int>(nameof(LevelSide.Money))).ToArray();

        // They take turns: each carries a tyre from the jeep to the van, from a side of his own, once the other's
        // tyre shows on the van. (Two fittings in the same moment count as one: each van takes the count it hears.)
        for (var tyre = 1; tyre <= 4; tyre++)
        {
            var (player, side) = tyre % 2 == 1 ? (_ann, -0.8f) : (_bea, 0.8f);
            CarryATyre(player, side);
            Done("tyre " + tyre + " from the jeep onto the van");
            if (tyre < 4) _room.PlayUntil(() => Both.All(p => p.Call<int>(nameof(LevelSide.VanOfLevel1)) == tyre), "tyre " + tyre + " on both vans", 2f);
        }

        _room.PlayUntil(() => Together(room + "_2", 2), () => "both players in level 2 of the next room: " + Rooms(2), Errand);
        Assert.Equal([moneyBefore[0] + 500, moneyBefore[1] + 500], Both.Select(p => p.Call<int>(nameof(LevelSide.Money))));
    }

    /// <summary>Level 0 from the lobby's zone: Ann fells the tree with the roadside axe, Bea starts the van; returns the room.</summary>
    private string PlayLevel0()
    {
        BothInLobby();
        var room = WaitTogetherInZone(0);
        StandStillAMinute();

        // Ann fetches the axe from the roadside and takes it in hand.
        WalkTo(_ann, Level0Template.AxeAt.X, Level0Template.AxeAt.Z - 1.5f);
        Face(_ann, Level0Template.AxeAt);
        _ann.Do(nameof(LevelSide.Use));
        Done("Ann picking the axe up");
        Assert.Equal(1, _ann.Call<int>(nameof(LevelSide.Count), "axe"));
        _ann.Do(nameof(LevelSide.UseFromBackpack), "axe");
        Done("Ann taking the axe in hand");
        Assert.Equal("axe", _ann.Call<string>(nameof(LevelSide.Held)));

        // She chops at the trunk until it is gone, on both screens.
        var trunk = Level0Template.TreeAt + new Vector3(1f, 0.9f, 0f);
        WalkTo(_ann, trunk.X, trunk.Z - 1.5f);
        Face(_ann, trunk);
        Done("Ann at the tree");
        _room.PlayUntil(() =>
        {
            if (_ann.Call<bool>(nameof(LevelSide.Idle))) _ann.Do(nameof(LevelSide.Fire));
            return _ann.Call<int>(nameof(LevelSide.TreeLifes)) <= 0 && _bea.Call<int>(nameof(LevelSide.TreeLifes)) <= 0;
        }, "the tree felled on both screens", Errand);

        // Bea, who never touched the tree, starts the van: both drive on into level 1.
        var van = Level0Template.VanAt + new Vector3(0f, 1f, 0f);
        WalkTo(_bea, van.X + 2.5f, van.Z);
        Face(_bea, van);
        _bea.Do(nameof(LevelSide.Use));
        Done("Bea starting the van");
        _room.PlayUntil(() => Together(room + "_1", 1), () => "both players in level 1 of the next room: " + Rooms(1), Errand);
        return room;
    }
}
