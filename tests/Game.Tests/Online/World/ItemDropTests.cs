/*
 * Feeds relayed "drop" actions to the player manager and checks the bags that result in the scene.
 * A drop is queued on arrival, checked, and turned into a BagWithItem in a later frame; a take
 * finds the bag by its web id and removes it. Bags are looked up through Players.itemsDictionary,
 * so the scene and the dictionary must change together.
 */
using Game.Online;
using Game.World;
using Wire;

namespace Game.Tests.Online.World;

/// <summary>Bags other players drop and take, as the relayed "drop" actions describe them.</summary>
public class ItemDropTests : OnlineTest
{
    /// <summary>
    /// The action's "d" value is a string that itself holds JSON, hence the two levels of escaping.
    /// The position is three hundredths joined by bars, so "100|0|-250" means (1, 0, -2.5).
    /// </summary>
    private static void Drop(string id, string name, int count, string position = "100|0|-250", int player = 8) =>
        Receive(FrameType.PlayerAction, "{\"a\":\"drop\",\"d\":\"{\\\"i\\\":" + player + ",\\\"e\\\":\\\"" + id + "\\\",\\\"p\\\":\\\"" + name
            + "\\\",\\\"c\\\":" + count + ",\\\"v\\\":\\\"" + position + "\\\",\\\"s\\\":\\\"drop\\\"}\"}");

    private static void Take(string id) =>
        Receive(FrameType.PlayerAction, "{\"a\":\"drop\",\"d\":\"{\\\"e\\\":\\\"" + id + "\\\",\\\"s\\\":\\\"take\\\"}\"}");

    private static BagWithItem[] Bags() => EngineObject.FindObjectsOfType<BagWithItem>();

    [Fact]
    public void Another_players_drop_appears_as_a_bag_and_its_take_removes_it()
    {
        Drop("8_1", "apple", 3);
        Host.Step();

        var bag = Assert.Single(Bags());
        Assert.Equal(("8_1", "apple", 3), (bag._WebId, bag._Name, bag._Count));
        Assert.Equal(new Vector3(1f, 0f, -2.5f), bag.transform.position);

        Take("8_1");
        // The second frame gives the destroyed bag time to leave the scene before the search.
        Host.Step(2);
        Assert.Empty(Bags());
        Assert.Empty(Players.itemsDictionary);
    }

    /// <summary>
    /// Refused are money, counts of zero, below zero or one above MaxCount, and names that match no
    /// item, including an empty one and one shaped like a resource path.
    /// </summary>
    [Theory]
    [InlineData("Money", 50)]
    [InlineData("apple", 0)]
    [InlineData("apple", -4)]
    [InlineData("apple", ItemDropCheck.MaxCount + 1)]
    [InlineData("nothing_like_it", 1)]
    [InlineData("../Engine/LoadWorld/MyPlayer", 1)]
    [InlineData("", 1)]
    public void A_drop_that_no_backpack_could_hold_is_refused(string name, int count)
    {
        Drop("8_1", name, count);
        Host.Step();

        Assert.Empty(Bags());
        Assert.Contains(Warnings, w => w.StartsWith("Another player's drop was refused", StringComparison.Ordinal));
    }

    [Fact]
    public void A_drop_reusing_an_id_replaces_the_old_bag_instead_of_leaving_it_behind()
    {
        Drop("8_1", "apple", 1);
        Host.Step();
        Drop("8_1", "apple", 2);
        Host.Step(2);

        Assert.Equal(2, Assert.Single(Bags())._Count);
    }

    [Fact]
    public void A_take_of_a_bag_not_here_changes_nothing()
    {
        Drop("8_1", "apple", 1);
        Host.Step();
        Take("9_4");
        Host.Step();

        Assert.Single(Bags());
        // An unknown id is logged with the id in the message, and the bag that is present stays.
        Assert.Contains(Log.Entries, e => e.Message == "НЕ Найден - Удаляем: 9_4");
    }

    [Fact]
    public void A_burst_of_drops_is_made_a_few_a_frame_and_beyond_the_queue_the_oldest_go_with_one_warning()
    {
        for (var i = 0; i < WebPlayersManager.DropQueueLimit + 10; i++) Drop("8_" + i, "apple", 1);

        Host.Step();
        Assert.Equal(WebPlayersManager.DropsPerFrame, Bags().Length);
        // With the frame above, this is one frame more than a full queue needs when the limit
        // divides evenly, and it covers the remainder when it does not.
        Host.Step(WebPlayersManager.DropQueueLimit / WebPlayersManager.DropsPerFrame);
        Assert.Equal(WebPlayersManager.DropQueueLimit, Bags().Length);
        // Ten drops too many push out the ten oldest, 8_0 to 8_9, with one warning for them all.
        Assert.DoesNotContain(Bags(), bag => bag._WebId == "8_0");
        Assert.Single(Warnings, w => w.Contains("dropped or taken bags", StringComparison.Ordinal));
    }
}
