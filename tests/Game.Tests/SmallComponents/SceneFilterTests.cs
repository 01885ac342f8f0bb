/*
 * Each test sets static state on Velmora, builds one object with one filter component, lets a
 * single frame pass and reads whether the object is still shown. Filtered does the building, so
 * the test must set the game mode, achievement list or player level before calling it. The game
 * mode and level tests read activeSelf alone, while the achievement tests step once more and also
 * check that the object is still alive.
 */
using Game.Core;
using Game.Tests.Core;

namespace Game.Tests.SmallComponents;

/// <summary>Components that keep or drop their object by game mode, achievement or player level before the first frame.</summary>
public class SceneFilterTests : GameTestBase
{
    /// <summary>
    /// Setup runs between AddComponent and the first step, so the component's fields hold the
    /// test's values by the time its first frame comes. The object is returned even if the filter
    /// has dropped it.
    /// </summary>
    private GameObject Filtered<T>(Action<T> setup) where T : Behaviour, new()
    {
        var obj = new GameObject("Filtered");
        setup(obj.AddComponent<T>());
        Host.Step();
        return obj;
    }

    [Theory]
    [InlineData(GameModeStates._Hard, true, false)]
    [InlineData(GameModeStates._Norm, true, true)]
    [InlineData(GameModeStates._Easy, true, true)]
    [InlineData(GameModeStates._Ghost, true, true)]
    [InlineData(GameModeStates._Hard, false, true)]
    public void Game_mode_hides_only_in_a_flagged_mode_and_only_with_Hide(string mode, bool hide, bool shown)
    {
        Velmora._GameMode = mode;

        var obj = Filtered<IfGameMode>(c => { c.GameModeHard = true; c.Hide = hide; });

        Assert.Equal(shown, obj.activeSelf);
    }

    [Fact]
    public void Game_mode_with_several_flags_hides_in_each_of_them()
    {
        var shown = new List<bool>();
        foreach (var mode in new[] { GameModeStates._Ghost, GameModeStates._Easy, GameModeStates._Norm, GameModeStates._Hard })
        {
            // A fresh object is built for each mode. With Ghost and Norm flagged, the order Ghost,
            // Easy, Norm, Hard gives false, true, false, true.
            Velmora._GameMode = mode;
            shown.Add(Filtered<IfGameMode>(c => { c.GameModeGhost = c.GameModeNorm = true; c.Hide = true; }).activeSelf);
        }

        Assert.Equal([false, true, false, true], shown);
    }

    [Theory]
    [InlineData(true, false, false, false)]
    [InlineData(true, false, true, true)]
    [InlineData(false, true, true, false)]
    [InlineData(false, true, false, true)]
    [InlineData(false, false, true, true)]
    public void Achievement_keeps_or_removes_the_object(bool showIfComplete, bool hideIfComplete, bool completed, bool kept)
    {
        // The wanted id 5 sits at index 1 behind id 2, so a lookup that used the position or took
        // the first entry would read the wrong completion state.
        Velmora._Achivments = [new Achivments { _IDtask = 2 }, new Achivments { _IDtask = 5, _Completed = completed }];

        var obj = Filtered<IfAchivComplete>(c => { c.IdAchievement = 5; c.showIfComplete = showIfComplete; c.hideIfComplete = hideIfComplete; });
        Host.Step();

        Assert.Equal(kept, obj.Alive());
        // A removed object must also have been switched off, not just destroyed.
        if (!kept) Assert.False(obj.activeSelf);
    }

    [Fact]
    public void Achievement_with_an_unknown_id_leaves_the_object_and_warns()
    {
        Velmora._Achivments = [new Achivments { _IDtask = 2, _Completed = true }];

        var obj = Filtered<IfAchivComplete>(c => { c.IdAchievement = 99; c.hideIfComplete = true; });
        Host.Step();

        Assert.True(obj.Alive() && obj.activeSelf);
        Assert.Contains(Log.Entries, e => e.Message.Contains("99"));
    }

    /// <summary>
    /// A bound of -1 is unset. With only to = 2 the object shows at levels 0, 1 and 2, but with
    /// only start = 2 it shows at no level, because a start needs its finish.
    /// </summary>
    public static TheoryData<int, int, int, int, bool, int[]> LevelRanges => new()
    {
        // start, finish, after, to, designed _Show: the levels 0..8 at which the object shows
        { -1, -1, 3, -1, false, [3, 4, 5, 6, 7, 8] },
        { -1, -1, 3, 5, false, [3, 4, 5] },
        { -1, -1, -1, -1, false, [] },
        { -1, -1, -1, -1, true, [0, 1, 2, 3, 4, 5, 6, 7, 8] },
        { -1, -1, -1, 2, false, [0, 1, 2] },
        { 2, 4, -1, -1, false, [2, 3, 4] },
        { 2, -1, -1, -1, false, [] },
        // A closed after..to range wins over a designed true and over the start..finish range.
        { 0, 8, 3, 5, true, [3, 4, 5] },
    };

    [Theory]
    [MemberData(nameof(LevelRanges))]
    public void Level_limits_choose_the_levels_that_show_the_object(int start, int finish, int after, int to, bool show, int[] levels)
    {
        var shownAt = new List<int>();
        for (var level = 0; level <= 8; level++)
        {
            // The level is set before the object is built, and each level gets a new object, since
            // one that was already filtered would carry over its earlier result.
            Velmora._LevelPlayer = level;
            var obj = Filtered<LevelDestroy>(c => { c._LevelStart = start; c._LevelFinish = finish; c._LevelAfter = after; c._LevelTo = to; c._Show = show; });
            if (obj.activeSelf) shownAt.Add(level);
        }

        Assert.Equal(levels, shownAt);
    }
}
