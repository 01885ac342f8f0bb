/*
 * Plays out what happens once a reward video has been watched, without showing one: a reward
 * number goes into a static field and the matching handler is called directly. The outcome is read
 * from the static money, food and water, the message canvas, the events heard and the saved
 * preferences. Each test steps the host between the handler call and those reads. A handled number
 * goes back to -1, even when it matches no reward.
 */
using Game.Ads;
using Game.Core;
using Game.UI;
using Game.World;

namespace Game.Tests.Ads;

/// <summary>What each reward pays, announces and saves once its video has been watched.</summary>
public class RewardTableTests : AdsTest
{
    public RewardTableTests() => BootWithAds();

    /// <summary>
    /// Totals are absolute, counted from the 1000 money, 10 food and 20 water the test sets, so
    /// doubled win coins end at 1000 + 2 * 250 = 1500. A null icon skips the icon check.
    /// </summary>
    public static TheoryData<string, int, int, int, int, string, string?> Rewards => new()
    {
        // case, reward number (custom rewards as negatives), money, food, water, message, icon
        { "money chest", 1, 1000 + 1490, 10, 20, "+1490 Money", GiftVelmora.CoinsIcon },
        { "thirst window", 3, 1000, 10, 100, "+100 Water", GiftVelmora.WaterIcon },
        { "hunger window", 4, 1000, 100, 20, "+100 Food", GiftVelmora.FoodIcon },
        { "doubled win coins", 5, 1000 + 2 * 250, 10, 20, "+500", GiftVelmora.CoinsIcon },
        { "cash machine", -1, 1000 + 500, 10, 20, "Money +500", null },
    };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void A_watched_video_pays_the_reward_shows_it_and_saves(string offer, int reward, int money, int food, int water, string message, string? icon)
    {
        _ = offer;
        (Velmora._Money, Velmora._Food, Velmora._Water) = (1000, 10, 20);
        ControllerSceneWin._moneyWin = 250;
        Listen("changeMoney", "changeFood", "changeWater");
        // Seeds the save with a value no row expects, so the last assertion passes only if the
        // reward wrote the money, even in the food and water rows where it stays at 1000.
        SPlayerPrefs.SetInt("_Money", -1);

        // The sign picks both the field and the handler: -1 becomes custom reward 1.
        if (reward > 0) ADSVelmora.RewardNumber = reward;
        else ADSVelmora.RewardNumberCustom = -reward;
        (reward > 0 ? (Action)GiftVelmora.instance!._GetReward : GiftVelmoraCustom.instance!._GetReward)();
        Host.Step();

        Assert.Equal((money, food, water), (Velmora._Money, Velmora._Food, Velmora._Water));
        Assert.Equal(message, RewardMessage());
        var shown = EngineObject.FindObjectOfType<CanvasMessageReward>()!._Ico!.sprite;
        if (icon is not null) Assert.Same(Resources.Load<Engine.Rendering.Sprite>(icon), shown);
        // Each row moves a single stat, so the first one that differs from its start names the
        // only event allowed: money still 1000 and food 100 gives changeFood.
        var changed = money != 1000 ? "changeMoney" : food != 10 ? "changeFood" : "changeWater";
        Assert.Equal([changed], Heard);
        Assert.Equal((-1, -1), (ADSVelmora.RewardNumber, ADSVelmora.RewardNumberCustom));
        Assert.Equal(money, SPlayerPrefs.GetInt("_Money", 0));
    }

    [Fact]
    public void The_hint_reward_marks_every_useful_item_and_says_so()
    {
        var kept = new[] { "coin", "door", "bricks_block", "woods_block", "LockByKey" };
        var items = kept.Append("apple").Append("axe")
            .Select((name, i) =>
            {
                var item = new GameObject(name).AddComponent<Objects>();
                (item._Name, item.transform.position) = (name, new Vector3(i * 2f, 0f, 5f));
                return item;
            })
            .ToList();
        Host.Step();

        ADSVelmora.RewardNumber = 2;
        GiftVelmora.instance!._GetReward();
        Host.Step(2);

        var marked = items.Where(i => i.transform.childCount > 0).Select(i => i._Name).ToArray();
        Assert.Equal(["apple", "axe"], marked);
        var marker = items.Single(i => i._Name == "apple").transform.GetChild(0);
        // The apple comes after the five kept names, so its index is 5 and its x is 10; the marker
        // sits 1 above it.
        Assert.Equal(new Vector3(10f, 1f, 5f), marker.position);
        Assert.Equal(InterfaceText.Get(Podskazka.RewardText), RewardMessage());
        Assert.Empty(EngineObject.FindObjectsOfType<PodskazkaAction>());
    }

    [Fact]
    public void A_reward_number_without_a_row_pays_nothing_but_is_spent()
    {
        Velmora._Money = 1000;
        ADSVelmora.RewardNumber = 9;
        GiftVelmora.instance!._GetReward();
        Host.Step();
        Assert.Equal((1000, -1, null), (Velmora._Money, ADSVelmora.RewardNumber, RewardMessage()));
    }
}
