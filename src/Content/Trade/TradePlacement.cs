using Engine.Physics;
using Engine.Rendering;
using Game.World;

namespace Content.Trade;

/// <summary>Puts traders with their stall and zone, and trade spots on their pedestals, into a scene.</summary>
public static class TradePlacement
{
    private static readonly Material Apron = Palette.Make("TraderApron", 0.55f, 0.25f, 0.12f);
    private static readonly Material Awning = Palette.Make("Awning", 0.8f, 0.2f, 0.15f);

    /// <summary>
    /// A trader behind a counter at <paramref name="position"/>, facing along <paramref name="yaw"/>; stepping into the
    /// zone in front of the counter opens the trader window with <paramref name="offers"/>.
    /// </summary>
    public static EnterTrader Trader(GameObject parent, Vector3 position, float yaw, params string[] offers)
    {
        var stall = new GameObject("Trader");
        stall.transform.SetParent(parent.transform, false);
        stall.transform.SetPositionAndRotation(position, Quat.Euler(0f, yaw, 0f));
        var person = CharacterModel.Build(stall, "Model", Palette.BotSkin, Apron, AnimatorControllers.Bot);
        person.Root.transform.localPosition = new Vector3(0f, 0f, -0.2f);
        ChapterScene.Solid(stall, "Counter", new Vector3(0f, 0.5f, 0.6f), new Vector3(2f, 1f, 0.5f), Palette.Wood);
        foreach (var x in new[] { -1f, 1f })
            Shapes.Visual(stall, "Pole", PrimitiveType.Cube, new Vector3(x, 1.3f, 0.8f), new Vector3(0.08f, 2.6f, 0.08f), Palette.Wood);
        Shapes.Visual(stall, "Awning", PrimitiveType.Cube, new Vector3(0f, 2.6f, 0.4f), new Vector3(2.3f, 0.06f, 1.3f), Awning, new Vector3(-12f, 0f, 0f));

        var zone = new GameObject("TraderZone");
        zone.transform.SetParent(stall.transform, false);
        zone.transform.localPosition = new Vector3(0f, 1f, 1.5f);
        var volume = zone.AddComponent<BoxCollider>();
        (volume.isTrigger, volume.size) = (true, new Vector3(2f, 2f, 1f));
        var enter = zone.AddComponent<EnterTrader>();
        enter.itemsTrade = offers;
        return enter;
    }

    /// <summary>A pedestal at <paramref name="position"/> selling <paramref name="count"/> units of <paramref name="item"/> per purchase.</summary>
    public static TradeObjects Spot(GameObject parent, Vector3 position, string item, int count = 1, bool oneCopy = false)
    {
        var root = new GameObject("TradeSpot " + item);
        root.transform.SetParent(parent.transform, false);
        root.transform.position = position;
        var pedestal = ChapterScene.Solid(root, "Pedestal", new Vector3(0f, 0.3f, 0f), new Vector3(0.6f, 0.6f, 0.6f), Palette.Stone);
        var place = new GameObject("Place");
        place.transform.SetParent(root.transform, false);
        place.transform.localPosition = new Vector3(0f, 0.6f, 0f);
        var reach = root.AddComponent<BoxCollider>();
        (reach.center, reach.size) = (new Vector3(0f, 0.8f, 0f), new Vector3(0.6f, 0.4f, 0.6f));
        var spot = root.AddComponent<TradeObjects>();
        spot._nameObject = item;
        spot._Count = count;
        spot._oneCopy = oneCopy;
        spot._PositionPlace = place;
        spot._MeshRenderer = pedestal.GetComponent<MeshRenderer>();
        return spot;
    }
}
