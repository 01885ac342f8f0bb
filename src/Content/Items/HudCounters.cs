/*
 * Builds HUD widgets in code and wires each to the game component that drives it. AddTo creates a
 * status panel and a backpack button under the given root, attaches components such as Lifes and
 * Money to the widgets, then hands them the texts and images through their fields. Counter and
 * Icon supply the shared disc-and-number layout. Nothing here updates a value: the labels start
 * empty and are left to those components.
 */
using Engine.Rendering;
using Engine.UI;
using Game.Core;
using Game.UI;

namespace Content.Items;

/// <summary>
/// What the items add to the HUD root: health bar and lives, food, water, money with its flying coins, the level
/// label, and the backpack button.
/// </summary>
public static class HudCounters
{
    private static readonly Color HealthRed = new(0.85f, 0.15f, 0.12f);
    private static readonly Color WaterBlue = new(0.25f, 0.55f, 0.9f);
    private static readonly Color Gold = new(0.95f, 0.78f, 0.2f);
    private const int CoinCount = 6;
    private static readonly Sprite BackpackPicture = ItemIcons.Backpack("BackpackButton", new Color(0.55f, 0.42f, 0.28f), new Color(0.38f, 0.27f, 0.17f));

    /// <summary>
    /// Does not look for widgets from an earlier call, so a second call on the same root adds a
    /// duplicate set.
    /// </summary>
    public static void AddTo(GameObject hudRoot)
    {
        var hud = hudRoot.GetComponent<CanvasControll>();
        var status = UiParts.Box("Status", hudRoot.transform, Anchors.TopLeft, new Vector2(220f, -110f), new Vector2(400f, 180f), UiParts.Panel);
        // Decorative graphics give up raycasts so that they do not catch clicks meant for what
        // lies behind them.
        status.raycastTarget = false;

        var lifes = status.gameObject.AddComponent<Lifes>();
        var heart = Icon("Heart", status, new Vector2(40f, -35f), HealthRed);
        lifes._text = UiParts.Label("Lifes", heart, Anchors.Centre, Vector2.Zero, new Vector2(50f, 50f), "", 26);
        lifes._image = UiParts.Bar("Health", status, Anchors.TopLeft, new Vector2(225f, -35f), new Vector2(290f, 30f), HealthRed);
        lifes._image.raycastTarget = false;
        lifes._fullLifes = UiParts.Label("HealthValue", lifes._image, Anchors.Centre, Vector2.Zero, new Vector2(290f, 30f), "", 24);

        var food = Counter<Food>(status, "Food", new Vector2(40f, -90f), new Color(0.78f, 0.1f, 0.08f));
        // Finds the "Value" label that Counter made, the only text below the disc; another text
        // added there could be picked up instead.
        food._text = food.GetComponentInChildren<Text>();
        var water = Counter<Water>(status, "Water", new Vector2(160f, -90f), WaterBlue);
        water._text = water.GetComponentInChildren<Text>();
        var money = Counter<Money>(status, "Money", new Vector2(280f, -90f), Gold, valueWidth: 100f);
        money._text = money.GetComponentInChildren<Text>();
        for (var i = 0; i < CoinCount; i++)
        {
            // Coins start stacked at the disc's centre, 34 wide on 44 and in the same gold, so
            // they do not stand out until moved.
            var coin = UiParts.Round("Coin", money.transform, Anchors.Centre, Vector2.Zero, 34f, Gold);
            coin.raycastTarget = false;
            money._coins.Add(coin);
        }

        var level = UiParts.Label("Level", status, Anchors.TopLeft, new Vector2(200f, -150f), new Vector2(360f, 36f), "", 26);
        level.gameObject.AddComponent<Level>()._textValue = level;

        var bag = UiParts.Round("BackPackOnce", hudRoot.transform, Anchors.TopRight, new Vector2(-80f, -150f), 110f, new Color(0.1f, 0.11f, 0.13f, 0.75f));
        var opener = bag.gameObject.AddComponent<BackPackOnce>();
        opener._image = bag;
        var button = bag.gameObject.AddComponent<Button>();
        button.targetGraphic = bag;
        button.onClick.AddListener(opener._ShowBackPack);
        // Without a CanvasControll on the root, the button still opens the backpack and only this
        // second listener is left out.
        if (hud is not null) button.onClick.AddListener(hud._BlockClick3DWorld);
        var picture = UiParts.Box("Picture", bag, Anchors.Centre, new Vector2(0f, 4f), new Vector2(76f, 76f), Color.white, BackpackPicture);
        picture.raycastTarget = false;
        var key = UiParts.Label("Key", bag, Anchors.BottomRight, new Vector2(-22f, 22f), new Vector2(36f, 36f), "Q", 28);
        key.gameObject.AddComponent<HideMobile>();
    }

    /// <summary>A coloured disc with the counter's number beside it, in a box <paramref name="valueWidth"/> wide.</summary>
    private static T Counter<T>(Component parent, string name, Vector2 position, Color color, float valueWidth = 70f) where T : Behaviour, new()
    {
        var icon = Icon(name, parent, position, color);
        // The offset puts the label's left edge 27 from the disc's centre, 5 past its radius of
        // 22, whatever the width: 70 gives a centre at 62, 100 gives 77.
        UiParts.Label("Value", icon, Anchors.Centre, new Vector2(27f + valueWidth / 2f, 0f), new Vector2(valueWidth, 40f), "", 28, TextAnchor.MiddleLeft);
        // Behaviour has no text field to fill here, so each caller must set it on the returned
        // component.
        return icon.gameObject.AddComponent<T>();
    }

    private static Image Icon(string name, Component parent, Vector2 position, Color color)
    {
        var icon = UiParts.Round(name, parent, Anchors.TopLeft, position, 44f, color);
        icon.raycastTarget = false;
        return icon;
    }
}
