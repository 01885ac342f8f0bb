using Content.WorldObjects;
using Game.Core;
using Game.UI;
using Game.World;

namespace Content.Trade;

/// <summary>
/// The debug start "ChaptersZintra/Trade": with money and a few things in the backpack the player steps up to the
/// trader, whose window opens; a burger is bought and the wood in the backpack is selected for sale.
/// </summary>
public sealed class TradeDemo : ChapterDemo
{
    public const string SceneSuffix = "/Trade";
    public const int StartMoney = 500;

    public static void Register() => Register<TradeDemo>(ChapterScene.Name + SceneSuffix);

    protected override void Step(int frame)
    {
        if (Velmora._FPSController is not { } player) return;
        switch (frame)
        {
            case 3:
                Velmora._Money = StartMoney;
                EventManager.TriggerEvent("changeMoney");
                foreach (var (item, count) in new[] { ("wood", 6), ("mushroom", 4), ("apple", 3), ("football", 1), ("key_blue", 1) }) BackPack._AddItem(item, count);
                player._SetPosition(ChapterWorldObjects.AtTheTrader);
                break;
            case 20 when Trader.instance is { } window:
                if (window._TraderTransform?.childCount > 1 && window._TraderTransform.GetChild(1).GetComponent<TradeItemTrader>() is { } burger)
                {
                    burger._Click();
                    window._Buy();
                }
                break;
            case 24 when Trader.instance is { } window:
                window._PlayerTransform?.GetComponentsInChildren<TraderItem>().FirstOrDefault(e => e._Name == "wood")?._Click();
                break;
        }
    }
}
