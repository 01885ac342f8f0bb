using Content.Dressing;
using Content.Shops;
using Game.Core;
using Game.Tests.SceneFlow;
using Game.UI;

namespace Game.Tests.Shops;

/// <summary>
/// The three shops opened from the dressing room, driven through one face: open, pick an entry by path, buy, wear,
/// and what the player owns and wears.
/// </summary>
public abstract class ShopTest : SceneFlowTest
{
    public const string Hats = "hats";
    public const string Masks = "masks";
    public const string Clothes = "clothes";

    /// <summary>A priced entry of each shop, its price, the saved list that records it and the saved key of what is worn.</summary>
    public static readonly Dictionary<string, (string Path, int Price, string Records, string Worn)> Priced = new()
    {
        [Hats] = ("Hats/Players/beanie", 150, "_HatDictionary", "_PrefabPlayerHat"),
        [Masks] = (Accessories.MaskFolder + "gas", 400, "_MaskDictionary", "_PrefabPlayerMask"),
        [Clothes] = (Content.Shops.Clothes.Folder + "1_", 250, "_SkinDictionary", ""),
    };

    public static TheoryData<string> AllShops() => new() { Hats, Masks, Clothes };

    protected ShopWindow Open(string shop)
    {
        if (EngineObject.FindObjectOfType<SkinsRoom>() is null)
        {
            Boot(SkinsScene.Name);
            Host.Step();
        }
        var room = EngineObject.FindObjectOfType<SkinsRoom>()!;
        if (shop == Hats) room._Hats();
        else if (shop == Masks) room._Masks();
        else room._Clothes();
        Host.RunFor(0.5f);
        return EngineObject.FindObjectOfType<ShopWindow>()!;
    }

    protected static void Select(string path)
    {
        if (EngineObject.FindObjectsOfType<AccessoryItem>().FirstOrDefault(e => e._PrefabPath == path) is { } accessory) accessory._Click();
        else EngineObject.FindObjectsOfType<PanelSkinItem>().Single(e => e._PrefabMaterialPath == path)._Click(null);
    }

    protected static void Buy(ShopWindow window)
    {
        switch (window)
        {
            case CanvasHats hats: hats._BuyHat(); break;
            case CanvasMasks masks: masks._BuyMask(); break;
            case CanvasSkins skins: skins._BuySkin(); break;
        }
    }

    protected static void Use(ShopWindow window)
    {
        switch (window)
        {
            case AccessoryShop accessories: accessories._UseSelectSkin(); break;
            case CanvasSkins skins: skins._UseSelectSkin(); break;
        }
    }

    protected static bool Owned(string path) =>
        EngineObject.FindObjectsOfType<AccessoryItem>().FirstOrDefault(e => e._PrefabPath == path) is { } accessory
            ? !accessory._Lock
            : EngineObject.FindObjectsOfType<PanelSkinItem>().Single(e => e._PrefabMaterialPath == path).Unlocked;

    protected static string Worn(string shop) =>
        shop == Hats ? MySkin._PrefabPlayerHat : shop == Masks ? MySkin._PrefabPlayerMask : MySkin._PrefabPlayerBody;

    /// <summary>How often the saved ownership list names <paramref name="path"/>, as a new process reads it.</summary>
    protected static int TimesSaved(string records, string path)
    {
        SPlayerPrefs.initialization = false;
        var saved = SPlayerPrefs.GetString(records, "");
        return saved.Split(';').Count(r => r.StartsWith(path + ":", StringComparison.Ordinal));
    }

    /// <summary>The text of the toast the window shows, or null while it shows none.</summary>
    protected static string? Toast(ShopWindow window) => window._MessageWindow.Alive() ? Message._SendText : null;
}
