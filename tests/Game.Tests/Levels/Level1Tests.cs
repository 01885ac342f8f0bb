/*
 * Covers level 1, where tyres are taken from the jeep one at a time and fitted to the van until
 * the fourth wins. Each vehicle keeps a count in _State and shows it through pairs of good and bad
 * wheel models, which the tests read as four booleans. Counts also arrive through SyncData, where
 * the van follows only higher ones meant for this level.
 */
using Content.Levels;
using Game.Core;
using Game.Levels;
using Game.Online;

namespace Game.Tests.Levels;

public class Level1Tests : LevelTest
{
    public Level1Tests() => BootLevel(1);

    private static DnJeepLevel1 Jeep => Find<DnJeepLevel1>();
    private static DnVanLevel1 Van => Find<DnVanLevel1>();

    /// <summary>
    /// A tyre counts as on only if the good model is shown and the bad one hidden, so a wheel
    /// showing both or neither reads as false.
    /// </summary>
    private static bool[] TyresOn(GameObject?[] norm, GameObject?[] bad) =>
        norm.Zip(bad, (n, b) => n!.activeSelf && !b!.activeSelf).ToArray();

    private static bool[] JeepTyres => TyresOn(new[] { Jeep._Wheel1_Norm, Jeep._Wheel2_Norm, Jeep._Wheel3_Norm, Jeep._Wheel4_Norm },
        new[] { Jeep._Wheel1_Bad, Jeep._Wheel2_Bad, Jeep._Wheel3_Bad, Jeep._Wheel4_Bad });

    private static bool[] VanTyres => TyresOn(new[] { Van._Wheel1_Norm, Van._Wheel2_Norm, Van._Wheel3_Norm, Van._Wheel4_Norm },
        new[] { Van._Wheel1_Bad, Van._Wheel2_Bad, Van._Wheel3_Bad, Van._Wheel4_Bad });

    [Fact]
    public void Four_tyres_moved_from_the_jeep_to_the_van_win_the_level()
    {
        var room = WebManager._Room = "5_Game0_A_30-12-5_1";
        Assert.Equal(new[] { true, true, true, true }, JeepTyres);
        Assert.Equal(new[] { false, false, false, false }, VanTyres);
        var money = Velmora._Money;
        for (var tyre = 1; tyre <= 4; tyre++)
        {
            ActAndHold(Jeep);
            Assert.Equal(1, Count("wheel"));
            // Tyres leave the jeep and reach the van in the same order. After the second round the
            // jeep reads false, false, true, true and the van the reverse.
            Assert.Equal(Enumerable.Range(0, 4).Select(i => i >= tyre), JeepTyres);
            // Taking a tyre only puts it in the backpack, so it is placed in the hand here before
            // the fitting. Fitting then empties both.
            Player._valueTool._name = "wheel";
            ActAndHold(Van);
            Assert.Equal(0, Count("wheel"));
            Assert.Equal("", Player._valueTool._name);
            Assert.Equal(Enumerable.Range(0, 4).Select(i => i < tyre), VanTyres);
        }

        AssertWonAndMovedOn(LevelWinRow.Level1, money, room);
    }

    [Fact]
    public void One_tyre_at_a_time_and_the_jeep_still_gives_one_after_the_fourth()
    {
        // Four means the jeep has given all its tyres. It still gives a fifth, so a lost tyre
        // cannot block the level.
        Jeep._State = 4;
        Jeep._UpdateStates();
        ActAndHold(Jeep);
        Assert.Equal(1, Count("wheel"));
        Assert.Equal(5, Jeep._State);
        Assert.Equal(new[] { false, false, false, false }, JeepTyres);

        // The tyre from the last step is still in the backpack, so the jeep refuses and no timer
        // opens.
        Act(Jeep);
        Assert.Null(Jeep._CanvasActionWithTimer);
        Assert.True(Showing(DnJeepLevel1.OneAtATimeText));
        Assert.Equal(1, Count("wheel"));
    }

    [Fact]
    public void The_van_needs_a_tyre_in_hand_and_one_still_in_the_backpack_when_the_fitting_ends()
    {
        Act(Van);
        Assert.True(Showing(DnVanLevel1.NeedTyreText));
        Assert.Null(Van._CanvasActionWithTimer);

        HoldTool("wheel");
        Van._Action();
        Host.Step();
        // The tyre vanishes while the fitting timer runs. The backpack is checked again when it
        // ends, so the van's count stays at 0.
        Game.UI.BackPack._DeleteItem("wheel", 1, false);
        Host.RunFor(DnVanLevel1.FitSeconds + 0.2f);

        Assert.Equal(0, Van._State);
        Assert.Equal(0, Count("wheel"));
    }

    [Fact]
    public void A_received_count_shows_on_every_vehicle_and_the_fourth_wins_but_a_stale_level_does_not_and_an_unnamed_one_is_this_levels()
    {
        GoOnline(5);
        Jeep.SyncData("{\"s\":2}");
        Assert.Equal(new[] { false, false, true, true }, JeepTyres);
        Assert.NotNull(Jeep._FxInfo);

        // Four would win, but it names level 0 and is dropped. The later 1 is lower than the 2
        // already shown and is dropped too, so a late message cannot take a tyre off.
        Van.SyncData(GoalState(level: 0, state: 4));
        Van.SyncData(GoalState(level: 1, state: 2));
        Assert.Equal(new[] { true, true, false, false }, VanTyres);
        Van.SyncData(GoalState(level: 1, state: 1));
        Assert.Equal(2, Van._State);
        Assert.False(Van._StartWin);
        // With no level named, the count is taken as this level's.
        Van.SyncData("{\"s\":3}");
        Assert.Equal(3, Van._State);

        Van.SyncData(GoalState(level: 1, state: 4));

        Assert.True(Van._StartWin);
        Assert.Equal(new[] { true, true, true, true }, VanTyres);
        Assert.Equal(2, DarkMultiLobbySceneLoad._Level);
        // A client that wins by a received count sends the goal on itself, with state 4 and level
        // 1.
        Assert.Contains(SentStates(), s => s.Id == LevelWin.GoalId && s.State.GetProperty("s").GetInt32() == 4 && s.State.GetProperty("n").GetInt32() == 1);
    }

    [Fact]
    public void A_wheel_bursts_once_on_the_spikes()
    {
        // The bursting component sits on the parent of the good wheel model, so that parent is
        // moved onto the spikes.
        var wheel = Van._Wheel1_Norm!.transform.parent!.GetComponent<DnCarWheelExplode>()!;
        var spikes = Find<DnSpike>();
        wheel.transform.position = spikes.transform.position;
        Host.RunFor(0.1f);
        var smoke = EngineObject.FindObjectsOfType<Content.RemoveAfter>().Length;
        // The wheel still lies on the spikes, and an equal number of effects shows that it did not
        // burst again.
        Host.RunFor(0.1f);
        Assert.Equal(1, wheel._State);
        Assert.Equal(smoke, EngineObject.FindObjectsOfType<Content.RemoveAfter>().Length);
    }
}
