/*
 * Fills in what AccessoryShop leaves open for hats: the folder, the templates and where ownership
 * and the worn hat are stored. The inherited Start builds the entries through DataOf and Owned.
 * Buy then reports a purchase to RecordOwned, and _UseSelectSkin hands the chosen path to Wear.
 */
using Game.Core;

namespace Game.UI;

/// <summary>The hat shop.</summary>
public class CanvasHats : AccessoryShop
{
    public const string Template = "Skins/UI/CanvasHats";
    public const string Folder = "Hats/Players/";

    public static CanvasHats? instance;

    public CanvasHatsItem? _SelectHat => Selected as CanvasHatsItem;

    /// <summary>
    /// Set in the constructor because the inherited Start loads the models from _path.
    /// </summary>
    public CanvasHats() => _path = Folder;

    protected override string RigTemplate => "Skins/UI/CameraHat";
    protected override string ItemTemplate => "Skins/UI/CanvasHatsItem";
    protected override bool TurnsModel => false;
    protected override bool PriceOnlyWhenLocked => false;
    protected override bool Broadcasts => false;
    // The game runs on while the player looks through the hats.
    protected override bool Pauses => false;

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

    public void _BuyHat() => Buy();

    protected override AccessoryData? DataOf(GameObject? dataTemplate, string name) => dataTemplate?.GetComponent<HatData>();

    /// <summary>
    /// Ownership comes only from a record with stateUnlock set; data is ignored, and a null list
    /// counts as not owned.
    /// </summary>
    protected override bool Owned(string path, AccessoryData? data) =>
        Velmora._HatDictionary?.Any(r => r._PrefabPath == path && r.stateUnlock) == true;

    protected override void RecordOwned(string path) =>
        Own(Velmora._HatDictionary, path, r => r._PrefabPath, r => r.stateUnlock = true,
            () => new HatClasses { _PrefabPath = path, stateUnlock = true });

    protected override void Wear(string path) => MySkin._PrefabPlayerHat = path;
}
