namespace Online.Tests;

/// <summary>Two players in the co-operative levels against the real local server.</summary>
public sealed class TwoPlayersLevelsTests() : TwoClientsTest("-levels", typeof(LevelSide))
{
    private string Server => _server.Address.ToString();

    private bool Together(string room, int level) =>
        _ann.Call<string>(nameof(LevelSide.Room)) == room && _bea.Call<string>(nameof(LevelSide.Room)) == room
        && _ann.Call<bool>(nameof(LevelSide.InLevel), level) && _bea.Call<bool>(nameof(LevelSide.InLevel), level)
        && _ann.Call<bool>(nameof(LevelSide.Sees), _bea.Id) && _bea.Call<bool>(nameof(LevelSide.Sees), _ann.Id);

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
        _ann.Do(nameof(LevelSide.SendGoal), 0, 4);
        _ann.Do(nameof(LevelSide.SendGoal), 1, 2);
        _room.RunUntil(() => _bea.Call<int>(nameof(LevelSide.VanOfLevel1)) == 2, "Ann's own level's state on Bea's van");
        _room.RunFor(0.5f);
        Assert.Equal(2, _bea.Call<int>(nameof(LevelSide.VanOfLevel1)));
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
}
