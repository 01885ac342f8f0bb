/*
 * Checks the bot that fetches listed items, as it goes from scanning to choosing, walking,
 * carrying and scanning again, until a scan finds nothing and it idles for good. A test boots the
 * floor, lays out the items and only then starts the bot with the names it wants, because an empty
 * first scan would be final. It then runs frames until a state is reached and compares the
 * recorded transitions, deliveries and items with what it expects.
 */
using Game.Bots;

namespace Game.Tests.Bots.Fetching;

public class BotWalkPointCollectV2Tests : FetchingTest
{
    private const int Scanning = BotWalkPointCollectV2.Scanning;
    private const int Choose = BotWalkPointCollectV2.Choose;
    private const int Walk = BotWalkPointCollectV2.WalkToItem;
    private const int Rescan = BotWalkPointCollectV2.Rescan;
    private const int Carry = BotWalkPointCollectV2.Carry;
    private const int Idle = BotWalkPointCollectV2.NothingToFetch;

    [Fact]
    public void Three_items_are_fetched_one_by_one_each_after_a_scan_and_then_the_bot_idles_for_good()
    {
        BootFloor();
        var wanted = new[] { Item("apple", new Vector3(8f, 0f, 0f)), Item("apple", new Vector3(-8f, 0f, 4f)), Item("money", new Vector3(0f, 0f, -9f)) };
        var other = Item("axe", new Vector3(5f, 0f, 5f));
        StartBot(new Vector3(2f, 0f, 2f), "apple", "money");

        RunUntil(() => Bot._State == Idle, maxSeconds: 60f);
        RunFor(5f);

        // One trip per item. After the third, a fourth scan finds nothing and leads to Idle, which
        // is why four runs of scanning are counted below.
        var trip = new[] { Scanning, Choose, Walk, Carry, Rescan };
        Assert.Equal(trip.Concat(trip).Concat(trip).Concat(new[] { Scanning, Idle }), Transitions());
        Assert.All(wanted, item => Assert.False(item.Alive()));
        Assert.True(other.Alive());
        Assert.Equal(3, Deliveries.Count);
        Assert.All(Deliveries, distance => Assert.True(distance <= BotWalkPointCollectV2.Reach));
        Assert.True(Animated("idle"));
        // Each choice waits out a full second of scanning.
        var scans = Runs(Scanning);
        Assert.Equal(4, scans.Count);
        Assert.All(scans, frames => Assert.InRange(frames, 60, 62));
    }

    [Fact]
    public void An_item_taken_by_someone_else_on_the_way_makes_the_bot_rescan_and_go_for_another()
    {
        BootFloor();
        var near = Item("apple", new Vector3(12f, 0f, 0f));
        var far = Item("apple", new Vector3(-12f, 0f, 0f));
        StartBot(new Vector3(0f, 0f, 3f), "apple");
        RunUntil(() => Bot._State == Walk);
        // Both apples are equally far from the bot and the choice is random, so the test looks up
        // which one was picked and treats the other as the one left.
        var chosen = Bot._GoToObject!.GetComponent<Game.World.Objects>()!;
        var left = chosen == near ? far : near;
        RunFor(0.3f);

        chosen._AddToBackPack();
        // Half a second is enough to notice the loss but not to finish the one-second scan, so the
        // bot is still scanning with empty hands.
        RunFor(0.5f);
        Assert.Equal(Scanning, Bot._State);
        Assert.False(Bot._ObjectInHand);
        RunUntil(() => Bot._State == Walk);

        Assert.Same(left.gameObject, Bot._GoToObject);
        RunUntil(() => Deliveries.Count == 1);
        Assert.False(left.Alive());
    }

    [Fact]
    public void An_item_the_player_picks_up_in_the_frame_the_bot_reaches_it_is_not_taken_twice()
    {
        BootFloor();
        var item = Item("apple", new Vector3(1.5f, 0f, 3f));
        StartBot(new Vector3(0f, 0f, 3f), "apple");
        RunUntil(() => Bot._State == Walk);

        item._AddToBackPack();
        // Update is called by hand right after the item is taken, with no host frame in between,
        // so the bot meets the loss at the very moment it would pick the item up.
        Bot.Update();

        Assert.False(Bot._ObjectInHand);
        Assert.Equal(Rescan, Bot._State);
    }

    public static TheoryData<string, bool> LostChoices => new()
    {
        { "gone before the choice", true },
        { "out of reach on the island", false },
    };

    [Theory]
    [MemberData(nameof(LostChoices))]
    public void A_chosen_item_that_is_gone_or_unreachable_leads_to_a_new_scan_at_once(string why, bool gone)
    {
        BootFloor();
        var item = Item("apple", gone ? new Vector3(6f, 0f, 0f) : Island);
        StartBot(new Vector3(0f, 0f, 3f), "apple");
        RunUntil(() => Bot._State == Choose);
        if (gone) item._AddToBackPack();

        // One frame settles the choice. In both cases the bot goes straight back to scanning,
        // without passing through Walk or Rescan.
        Run(1);

        Assert.True(Bot._State == Scanning, why);
        Assert.Equal(new[] { Scanning, Choose, Scanning }, Transitions());
        Assert.True(Animated("idle"), why);
        // The unreachable item is found again by every scan; a vanished one leaves nothing to fetch.
        RunFor(1.1f);
        Assert.Equal(gone ? Idle : Scanning, Bot._State);
    }

    [Fact]
    public void A_scan_that_finds_nothing_is_final_even_when_a_matching_item_turns_up_later()
    {
        BootFloor();
        Item("axe", new Vector3(4f, 0f, 0f));
        StartBot(new Vector3(0f, 0f, 3f), "apple");
        // Long enough for the one-second scan to end empty. The apple laid down afterwards, 3
        // away, must not wake the bot.
        RunFor(1.2f);
        Assert.Equal(Idle, Bot._State);

        Item("apple", new Vector3(3f, 0f, 3f));
        RunFor(4f);

        Assert.Equal(new[] { Scanning, Idle }, Transitions());
        Assert.True(Animated("idle"));
    }

    [Fact]
    public void A_name_listed_twice_makes_its_items_twice_as_likely_to_be_chosen()
    {
        BootFloor();
        var twice = Item("apple", new Vector3(6f, 0f, 0f));
        var once = Item("money", new Vector3(-6f, 0f, 0f));
        StartBot(new Vector3(0f, 0f, 3f), "apple", "money", "apple");
        RunUntil(() => Bot._State == Choose);
        // The list holds an item once for each time its name was asked for, so the apple fills two
        // of the three places and should be drawn 2 times in 3.
        Assert.Equal(new[] { twice, twice, once }, Bot._searchObjects);

        var picks = 0;
        const int trials = 3000;
        for (var i = 0; i < trials; i++)
        {
            // Putting the state back to Choose makes each Update draw again from the same list,
            // with no walk or scan between draws.
            Bot._State = Choose;
            Bot.Update();
            if (Bot._GoToObject == twice.gameObject) picks++;
        }

        // The expected share is about 0.667. Over 3000 draws its standard deviation is below 0.01,
        // so the range leaves ample room for chance and still rules out an even 0.5.
        Assert.InRange(picks / (float)trials, 0.62f, 0.71f);
    }

    [Fact]
    public void Without_a_final_point_the_bot_keeps_the_item_and_announces_nothing()
    {
        BootFloor(withFinalPoint: false);
        var item = Item("apple", new Vector3(5f, 0f, 3f));
        StartBot(new Vector3(0f, 0f, 3f), "apple");

        RunUntil(() => Bot._State == Carry);
        RunFor(5f);

        // The item is gone from the floor as soon as it is picked up, not on delivery, so the bot
        // stays in Carry with its hand full.
        Assert.False(item.Alive());
        Assert.Equal(Carry, Bot._State);
        Assert.True(Bot._ObjectInHand);
        Assert.Empty(Deliveries);
    }

    /// <summary>Lengths, in frames, of each unbroken run of the state.</summary>
    private List<int> Runs(int state)
    {
        var runs = new List<int>();
        for (var i = 0; i < States.Count; i++)
        {
            if (States[i] != state) continue;
            // A run begins at the first frame or where the state before was different. The 0 is
            // added before the count goes up, so runs[^1] always exists: with states 0, 0, 1, 0,
            // asking for 0 gives 2 and 1.
            if (i == 0 || States[i - 1] != state) runs.Add(0);
            runs[^1]++;
        }
        return runs;
    }
}
