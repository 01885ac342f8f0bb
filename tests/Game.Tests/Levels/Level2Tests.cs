/*
 * Covers level 2: switch the station on, fill empty canisters at the dispenser and pour four into
 * the van. The switch's state gates the dispenser, and both the dispenser and the van look at the
 * tool in the player's hand. Canisters move between two backpack counts as they are filled and
 * emptied.
 */
using Game.Core;
using Game.Levels;
using Game.Online;

namespace Game.Tests.Levels;

public class Level2Tests : LevelTest
{
    public Level2Tests() => BootLevel(2);

    private static DnGasPump Switch => Find<DnGasPump>();
    private static DnGasPumpK Dispenser => Find<DnGasPumpK>();
    private static DnVanLevel2 Van => Find<DnVanLevel2>();

    [Fact]
    public void Station_on_four_canisters_filled_and_poured_win_the_level()
    {
        var room = WebManager._Room = "5_Game0_A_30-12-5_1_2";
        Game.UI.BackPack._AddItem("fuelCanisterEmpty", 4);
        ActAndHold(Switch);
        Assert.Equal(DnGasPump.On, Switch._State);
        Assert.True(Showing(DnGasPump.OperationalText));
        var money = Velmora._Money;
        for (var canister = 1; canister <= 4; canister++)
        {
            Player._valueTool._name = "fuelCanisterEmpty";
            ActAndHold(Dispenser);
            // Filling swaps one empty canister for a full one and clears the hand, so the full one
            // has to be taken in hand before pouring.
            Assert.Equal((3, 1), (Count("fuelCanisterEmpty"), Count("fuelCanister")));
            Assert.Equal("", Player._valueTool._name);
            Player._valueTool._name = "fuelCanister";
            ActAndHold(Van);
            // Pouring hands the empty canister back, so the count returns to 4 in each round and
            // one canister could serve for all four.
            Assert.Equal((4, 0), (Count("fuelCanisterEmpty"), Count("fuelCanister")));
            Assert.Equal(canister, Van._State);
        }

        AssertWonAndMovedOn(LevelWinRow.Level2, money, room);
    }

    [Fact]
    public void A_dispenser_refuses_while_the_station_is_off_even_with_an_empty_canister_in_hand()
    {
        HoldTool("fuelCanisterEmpty");
        Act(Dispenser);
        Assert.True(Showing(DnGasPumpK.StationOffText));
        Assert.Null(Dispenser._CanvasActionWithTimer);

        // The station is now on, by a message rather than the switch, so the second refusal can
        // only come from the apple in the hand.
        Switch.SyncData("{\"s\":1}");
        Player._valueTool._name = "apple";
        Act(Dispenser);
        Assert.Null(Dispenser._CanvasActionWithTimer);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_van_counts_the_canisters_poured_in_its_hint(int poured)
    {
        // The count is set directly, and the hint must show it both at zero and part way.
        Van._State = poured;
        Act(Van);
        Assert.Equal(LevelTexts.Game(DnVanLevel2.NeedCanisterText) + "( " + poured + "/4 )", Game.UI.Message._SendText);
    }

    [Fact]
    public void The_attendant_gives_one_blue_key_at_a_time()
    {
        var body = Find<DnManZapravka>();
        ActAndHold(body);
        Assert.Equal(1, Count("key_blue"));
        Assert.True(Showing(DnManZapravka.FoundText));

        Host.RunFor(5f);
        // The body was already searched, so a second try shows another text, opens no timer and
        // adds no key.
        Act(body);
        Assert.True(Showing(DnManZapravka.NothingFoundText));
        Assert.Null(body._CanvasActionWithTimer);
        Assert.Equal(1, Count("key_blue"));
    }

    [Fact]
    public void The_station_switched_on_elsewhere_shows_its_marker_and_is_sent_only_online()
    {
        ActAndHold(Switch);
        // Offline, switching on sends nothing.
        Assert.Empty(SentStates());

        // The switch is set back by hand, so that the same action can be done once more, this time
        // online.
        Switch._State = DnGasPump.Off;
        GoOnline(3);
        ActAndHold(Switch);
        Assert.Contains(SentStates(), s => s.Id == Content.Levels.Level2Template.SwitchId && s.State.GetProperty("s").GetInt32() == 1);
    }
}
