/*
 * Registers the goods and preview rigs, then the templates of the three shop windows, their list
 * entries and the filler cell. Each window builder adds its shop component first and passes that
 * component's methods to ShopWindowTemplate as button actions; the entry builders do the same with
 * their item component.
 */
using Game.I18n;
using Game.UI;

namespace Content.Shops;

/// <summary>The three shops, their entries and rigs, and what they sell.</summary>
public static class ShopsContent
{
    public const string HatsEntry = "Skins/UI/CanvasHatsItem";
    public const string MasksEntry = "Skins/UI/CanvasMasksItem";
    public const string SkinEntry = "Skins/UI/PanelSkinItem";
    private const int MasksText = 53;
    private const int ClothingText = 58;

    public static void Register()
    {
        Accessories.Register();
        Clothes.Register();
        ShopRigs.Register();
        Resources.RegisterTemplate(CanvasHats.Template, root =>
        {
            var shop = root.AddComponent<CanvasHats>();
            // Passing null for none leaves out the no-item button, which the other two shops have.
            ShopWindowTemplate.Build(root, shop, "Hats", shop._BuyHat, shop._UseSelectSkin, none: null);
        });
        Resources.RegisterTemplate(CanvasMasks.Template, root =>
        {
            var shop = root.AddComponent<CanvasMasks>();
            // Must be the folder under which Accessories registers the masks, or the paths would
            // not match.
            shop._path = Accessories.MaskFolder;
            ShopWindowTemplate.Build(root, shop, Translate.Text(MasksText), shop._BuyMask, shop._UseSelectSkin, shop._SetDefaultSkin);
        });
        Resources.RegisterTemplate(CanvasSkins.Template, root =>
        {
            var shop = root.AddComponent<CanvasSkins>();
            // Clothes registers its templates under this same constant, so the two stay in step.
            shop._path = Clothes.Folder;
            ShopWindowTemplate.Build(root, shop, Translate.Text(ClothingText), shop._BuySkin, shop._UseSelectSkin, shop._SetDefaultSkin);
        });
        Resources.RegisterTemplate(HatsEntry, root =>
        {
            var item = root.AddComponent<CanvasHatsItem>();
            ShopWindowTemplate.Entry(root, item, item._Click);
        });
        Resources.RegisterTemplate(MasksEntry, root =>
        {
            var item = root.AddComponent<CanvasMasksItem>();
            ShopWindowTemplate.Entry(root, item, item._Click);
        });
        Resources.RegisterTemplate(SkinEntry, root =>
        {
            var item = root.AddComponent<PanelSkinItem>();
            // This _Click takes the entry's own object, so a lambda supplies it; the other items'
            // methods fit directly.
            ShopWindowTemplate.Entry(root, item, () => item._Click(root));
        });
        Resources.RegisterTemplate(ShopWindow.FillerTemplate, ShopWindowTemplate.Filler);
    }
}
