namespace Online.Tests;

/// <summary>The wolf hunt played by two players who own pistols, from the lobby's zone behind the hunter's fence.</summary>
public sealed class CoopHuntPlayTests() : CoopScenarioTest("-hunt")
{
    private const string Pistol = "glock_17";

    [Fact]
    public void Two_players_armed_from_earlier_play_go_hunting_and_every_kill_pays_both()
    {
        // The fence opens for a player who owns a firearm when he comes to the lobby.
        _ann.Do(nameof(LevelSide.StartInLobbyOwning), Server, "Ann", Pistol + ":1;ammo_pistols:300");
        _bea.Do(nameof(LevelSide.StartInLobbyOwning), Server, "Bea", Pistol + ":1;ammo_pistols:300");
        foreach (var player in Both)
        {
            player.Do(nameof(LevelSide.CloseLobbyInfo));
            player.Do(nameof(LevelSide.Stand), 2.5f);
        }
        Done("the information windows closed and the fence open");
        var room = WaitTogetherInZone(1002);
        Assert.Contains("_H_", room);
        var moneyBefore = Both.Select(p => p.Call<int>(nameof(LevelSide.Money))).ToArray();
        StandStillAMinute(defendingWith: Pistol);

        // The kills pay 10, 20, 30, ... to each of them, whoever shot: three at least, the same on both sides.
        foreach (var player in Both) player.Do(nameof(LevelSide.Hunt), 90f);
        int[] Paid() => [_ann.Call<int>(nameof(LevelSide.Money)) - moneyBefore[0], _bea.Call<int>(nameof(LevelSide.Money)) - moneyBefore[1]];
        _room.PlayUntil(() => Paid() is [>= 60, >= 60] paid && paid[0] == paid[1],
            () => $"three kills paid to both: Ann {Status(_ann)} +{Paid()[0]}, Bea {Status(_bea)} +{Paid()[1]}", 90f);
    }
}
