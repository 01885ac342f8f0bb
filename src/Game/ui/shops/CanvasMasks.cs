/*
 * Fills in what AccessoryShop leaves open for masks, drawing on the same model folder as the hat
 * shop. The inherited Start asks DataOf and Owned about each model, Buy reports to RecordOwned,
 * and _UseSelectSkin calls Wear. After _SetDefaultSkin nothing is selected, so Wear then receives
 * the empty path.
 */
using Game.Core;

namespace Game.UI;

/// <summary>The mask shop; it also offers wearing no mask at all.</summary>
public class CanvasMasks : AccessoryShop
{
    public const string Template = "Skins/UI/CanvasMasks";

    public static CanvasMasks? instance;

    public CanvasMasksItem? _SelectMask => Selected as CanvasMasksItem;

    public CanvasMasks() => _path = CanvasHats.Folder;

    protected override string RigTemplate => "Skins/UI/CameraMask";
    protected override string ItemTemplate => "Skins/UI/CanvasMasksItem";
    protected override bool TurnsModel => true;
    protected override bool PriceOnlyWhenLocked => true;
    protected override bool Broadcasts => true;

    public override void Start()
    {
        instance = this;
        base.Start();
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
        base.OnDestroy();
    }

    public void _BuyMask() => Buy();

    public void _SetDefaultSkin() => ChooseNone();

    protected override AccessoryData? DataOf(GameObject? dataTemplate, string name)
    {
        // When this is null, the inherited Start keeps the figures of the model before it, if
        // there was one.
        var data = dataTemplate?.GetComponent<MaskData>();
        if (data is null) Log.Error("CanvasMasks - нет DATA файла у маски", this);
        return data;
    }

    /// <summary>
    /// Either source is enough: the flag on the mask's figures, or a saved record for this path.
    /// </summary>
    protected override bool Owned(string path, AccessoryData? data) =>
        data?.stateUnlock == true || Velmora._MaskDictionary?.Any(r => r._PrefabPath == path && r.stateUnlock) == true;

    protected override void RecordOwned(string path) =>
        Own(Velmora._MaskDictionary, path, r => r._PrefabPath, r => r.stateUnlock = true,
            () => new MaskClasses { _PrefabPath = path, stateUnlock = true });

    protected override void Wear(string path) => MySkin._PrefabPlayerMask = path;
}
