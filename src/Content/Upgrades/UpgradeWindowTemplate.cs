/*
 * Builds the upgrade window's object tree when Resources asks for the template that Register
 * names. Build adds the WeaponUpdate component first, because the stage, the close handler and the
 * buy buttons all bind to it. Row then makes one strip per stat and returns the pieces that Build
 * stores in the component's fields. Those pieces are matched to stats by their index in the row
 * table, so the table and the assignments after it must keep the same order.
 */
using Content.Items;
using Engine.Rendering;
using Engine.UI;
using Game.UI;
using Game.World;

namespace Content.Upgrades;

/// <summary>
/// The upgrade window: the turning preview on the left, drawn by its own camera far above the world, and on the right
/// a row per stat (name, upgraded figure, three level markers, price of the next level, buy button).
/// </summary>
public static class UpgradeWindowTemplate
{
    /// <summary>Where the preview stands: well away from anything the player can reach or see.</summary>
    public static readonly Vector3 Stage = new(0f, 500f, 0f);
    /// <summary>
    /// These numbers are keys for InterfaceText.Get, which is called while the window is being
    /// built.
    /// </summary>
    private const int TitleText = 88;
    private const int PriceText = 0;
    private const int DamageText = 45;
    private const int CriticalText = 89;
    private const int SpeedText = 47;
    private const int ReloadText = 90;
    private static readonly Color Coin = new(0.95f, 0.78f, 0.2f);
    private static readonly Sprite MagazineIcon = ItemIcons.Box("Magazine", new Color(0.8f, 0.62f, 0.25f), 0.3f, 0.8f);

    public static void Register() => Resources.RegisterTemplate(WeaponUpdate.Template, Build);

    private static void Build(GameObject root)
    {
        var window = root.AddComponent<WeaponUpdate>();
        BuildStage(root, window);

        // The canvas sits on a child of its own, so root itself stays a plain object that the 3D
        // stage can also be built from.
        var canvasObject = new GameObject("Canvas");
        canvasObject.transform.SetParent(root.transform, false);
        var panel = BackpackTemplates.ModalWindow(canvasObject, 50, new Vector2(1500f, 860f), window._Close);
        UiParts.Label("Title", panel, Anchors.Top, new Vector2(0f, -50f), new Vector2(800f, 70f), InterfaceText.Get(TitleText), 46);

        // Positions give a box's centre: 40 of margin plus half of 620 is 350 from the left, and
        // 110 plus 310 is 420 down from the top.
        var preview = UiParts.Box("Preview", panel, Anchors.TopLeft, new Vector2(40f + 310f, -110f - 310f), new Vector2(620f, 620f), BackpackTemplates.Well);
        window._RawImage = UiParts.Fill("Picture", preview).gameObject.AddComponent<RawImage>();
        window._RawImage.raycastTarget = false;

        UiParts.Label("PriceHeader", panel, Anchors.TopRight, new Vector2(-250f, -130f), new Vector2(200f, 50f), InterfaceText.Get(PriceText), 30);
        // Order matters here: built[0] to built[4] below are read as damage, magazine, critical,
        // shooting speed and reload speed. The magazine's label is empty because an icon takes its
        // place.
        var rows = new (string Name, Func<string> Label, Action Buy)[]
        {
            ("Damage", () => InterfaceText.Get(DamageText), window._upgradeDamage),
            ("Magazine", () => "", window._upgradeMagazinCount),
            ("Critical", () => InterfaceText.Get(CriticalText), window._upgradeCritical),
            ("SpeedShoot", () => InterfaceText.Get(SpeedText), window._upgradeSpeedShoot),
            ("SpeedReload", () => InterfaceText.Get(ReloadText), window._upgradeSpeedReload),
        };
        // Row centres fall at -200, -320, -440, -560 and -680; with rows 100 high that leaves gaps
        // of 20. ToArray runs Row once per entry, so the indexed reads below share the same
        // objects.
        var built = rows.Select((row, i) => Row(panel, row.Name, row.Label(), row.Buy, -200f - i * 120f)).ToArray();
        UiParts.Box("MagazineIcon", built[1].Face, Anchors.TopLeft, new Vector2(40f, -45f), new Vector2(60f, 60f), Color.white, MagazineIcon).raycastTarget = false;

        (window._Damage, window._Damage_Price, window._imgDamage) = (built[0].Value, built[0].Price, built[0].Markers);
        (window._Magazine, window._Magazine_Price, window._imgMagazinCount) = (built[1].Value, built[1].Price, built[1].Markers);
        (window._Critical, window._Critical_Price, window._imgCritical) = (built[2].Value, built[2].Price, built[2].Markers);
        (window._SpeedShoot, window._SpeedShoot_Price, window._imgSpeedShoot) = (built[3].Value, built[3].Price, built[3].Markers);
        (window._SpeedReload, window._SpeedReload_Price, window._imgSpeedReload) = (built[4].Value, built[4].Price, built[4].Markers);
    }

    /// <summary>The preview's stand and the camera that looks at it from the front and a little above.</summary>
    private static void BuildStage(GameObject root, WeaponUpdate window) =>
        (window._PointRender, window._CameraWeapon) = PreviewStage.Build(root, Stage, new Vector3(0f, 0.35f, -1.25f), new Vector3(0f, 0.08f, 0f), 5f);

    /// <summary>
    /// The y is the row's centre measured from the panel's top edge, negative going down. Value and
    /// price start empty, and the markers start in the unlit colour.
    /// </summary>
    private static (Image Face, Text Value, Text Price, List<Image> Markers) Row(Image panel, string name, string label, Action buy, float y)
    {
        var face = UiParts.Box(name, panel, Anchors.TopRight, new Vector2(-40f - 390f, y), new Vector2(780f, 100f), BackpackTemplates.Cell);
        UiParts.Label("Label", face, Anchors.TopLeft, new Vector2(120f, -50f), new Vector2(220f, 90f), label, 28);
        var value = UiParts.Label("Value", face, Anchors.TopLeft, new Vector2(290f, -50f), new Vector2(120f, 90f), "", 34);
        // The list index is the level minus one: Level1 is centred at 385, Level2 at 425 and so
        // on, each 30 wide with 10 between. The count follows WeaponUpdate.MaxLevel, but the
        // price's fixed place at 590 does not move with it.
        var markers = Enumerable.Range(0, WeaponUpdate.MaxLevel)
            .Select(i => UiParts.Box("Level" + (i + 1), face, Anchors.TopLeft, new Vector2(385f + i * 40f, -50f), new Vector2(30f, 60f), WeaponUpdate.MarkerOff))
            .ToList();
        var price = UiParts.Label("Price", face, Anchors.TopLeft, new Vector2(590f, -50f), new Vector2(130f, 90f), "", 32);
        // Set after Label has run, since Label colours its text with UiParts.Ink.
        price.color = Coin;
        BackpackTemplates.Button("Buy", face, Anchors.TopRight, new Vector2(-50f, -50f), new Vector2(80f, 80f), BackpackTemplates.Action, "+", 44, buy);
        return (face, value, price, markers);
    }
}
