/*
 * Builds and runs the clothing shop. Start turns each template into an entry with its own picture
 * and preview rig, then clicks the first one after a short wait. Select stores the entry's
 * material path in _SelectHero, and Selected finds the entry again from that path, so _BuySkin and
 * _UseSelectSkin both act on the last choice. Purchases are kept in Velmora._SkinDictionary under
 * the same path, which is also what MySkin receives when the clothing is worn.
 */
using System.Collections;
using System.Globalization;
using Engine.Rendering;
using Game.Core;
using Game.World;

namespace Game.UI;

/// <summary>
/// The clothing shop: every template of the folder is a clothing with its figures, shown on a turning figure; some
/// need a player level as well as the money.
/// </summary>
public class CanvasSkins : ShopWindow
{
    public const string Template = "Skins/UI/CanvasSkins";
    public const string Folder = "Skins/Players/";
    public const string RigTemplate = "Skins/UI/CameraSkin";
    public const string ItemTemplate = "Skins/UI/PanelSkinItem";
    public const int PriceText = 0;
    public const float FirstSelectWait = 0.3f;

    public static CanvasSkins? instance;

    /// <summary>The chosen clothing's material path; "" for none.</summary>
    public string _SelectHero = "";
    /// <summary>
    /// Rig of the entry selected last; the no-item choice leaves it as it was.
    /// </summary>
    public CameraSkin? _CameraSkin;
    public PanelSkinItem? _itemFirstSelect;
    public GameObject? _itemFirstSelectObject;
    public List<PanelSkinItem> _SkinItems = new();

    public CanvasSkins() => _path = Folder;

    public override void Start()
    {
        instance = this;
        base.Start();
        var i = 0;
        foreach (var template in Resources.LoadAll<GameObject>(_path)) AddEntry(template, i++);
        AddFillers();
        StartCoroutine(SelectFirst());
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
        base.OnDestroy();
    }

    /// <summary>The clothing material at <paramref name="path"/>, or none: a shop entry has no fallback look.</summary>
    public static Material? _loadMaterial(string path) => Resources.Load<Material>(path);

    private void AddEntry(GameObject template, int i)
    {
        var data = _GetSkinData(template);
        // This path identifies the clothing everywhere: in its entry, its ownership record and the
        // worn skin. A template named Coat gives Skins/Players/Coat_, so renaming a template cuts
        // it off from records already made.
        var materialPath = _path + template.name + "_";
        var material = _loadMaterial(materialPath);
        var picture = NewPicture();
        // Rigs stand 4 units apart along X, so entry 0 is at -1004 and entry 2 at -1012.
        var rig = Stage(RigTemplate, new Vector3(-1004f - 4f * i, -1000f, -1000f), Quaternion.Identity)?.GetComponent<CameraSkin>();
        if (rig is not null)
        {
            if (rig._Camera is not null) rig._Camera.targetTexture = picture;
            rig._SetMaterial(material);
        }

        var entry = Entry<PanelSkinItem>(ItemTemplate);
        if (entry is null) return;
        entry._PrefabMaterialPath = materialPath;
        entry._Material = material;
        entry._CameraSkin = rig;
        entry._SkinsShop = this;
        if (entry._RawImage.Alive()) entry._RawImage!.texture = picture;
        entry.TakeData(data);
        // Without figures there is no price to show, so the label is hidden, yet the entry is
        // still listed.
        if (data is not null) entry.ShowPrice(data.moneyToUnlock);
        else entry._Text?.gameObject.SetActive(false);
        _SkinItems.Add(entry);
        var owned = Velmora._SkinDictionary?.Any(r => r._PrefabMaterialPath == materialPath && r.stateUnlock) == true;
        // Clothing priced at 0 is unlocked without any record; clothing without figures needs one.
        if (owned || data is { moneyToUnlock: 0 }) entry._unlockSkin();
        if (_itemFirstSelect is null)
        {
            _itemFirstSelect = entry;
            _itemFirstSelectObject = entry.gameObject;
        }
    }

    /// <summary>The figures on a clothing's template, read without making a copy of its model.</summary>
    public SkinData? _GetSkinData(GameObject template)
    {
        var data = template.GetComponent<SkinData>();
        if (data is null) Log.Error("No prefab files! " + _path + template.name, this);
        return data;
    }

    private IEnumerator SelectFirst()
    {
        yield return new WaitForSeconds(FirstSelectWait);
        // An empty folder leaves no first entry, and then nothing is clicked.
        _itemFirstSelect?._Click(_itemFirstSelectObject);
    }

    public void Select(PanelSkinItem entry)
    {
        ShowPreview(entry.Picture);
        _ButtonBuy?.SetActive(false);
        _ButtonUse?.SetActive(false);
        _CameraSkin = entry._CameraSkin;
        if (entry._SkinData is { moneyToUnlock: 0 }) entry._SkinData.stateUnlock = true;
        ShowButtons(!entry.Unlocked);
        SetPrice(entry.Unlocked ? " - " : InterfaceText.Get(PriceText) + ":  " + entry.Price.ToString(CultureInfo.InvariantCulture));
        if (_TextDesk.Alive()) _TextDesk!.text = "";
        _SelectHero = entry._PrefabMaterialPath;
    }

    /// <summary>
    /// Null until something is selected and after the no-item choice, since no entry has that path.
    /// </summary>
    private PanelSkinItem? Selected => _SkinItems.FirstOrDefault(e => e._PrefabMaterialPath == _SelectHero);

    public void _BuySkin()
    {
        var entry = Selected;
        if (entry is null || entry.Unlocked) return;
        // Level is checked before money, so a player short of both is told only about the level.
        if (Velmora._LevelPlayer < entry.MinLevel)
        {
            Toast(LevelTooLowText);
            return;
        }
        // Having exactly the price is enough.
        if (Velmora._Money >= entry.Price)
        {
            entry._unlockSkin();
            // An existing record is switched to owned instead of adding a second one for the same
            // path; with a null list nothing is recorded.
            var record = Velmora._SkinDictionary?.FirstOrDefault(r => r._PrefabMaterialPath == _SelectHero);
            if (record is not null) record.stateUnlock = true;
            else Velmora._SkinDictionary?.Add(new SkinClasses { _PrefabMaterialPath = _SelectHero, stateUnlock = true });
            Paid(entry.Price, entry.Picture);
        }
        else
        {
            Toast(NotEnoughCoinsText);
        }
        Click();
    }

    /// <summary>Wears the chosen clothing, or the skin's own after the no-item choice; clothing still to buy is not worn.</summary>
    public void _UseSelectSkin()
    {
        // A null Selected does not match this pattern, which lets the no-item choice through to be
        // worn.
        if (Selected is { Unlocked: false }) return;
        MySkin._PrefabPlayerBody = _SelectHero;
        Equipped(broadcast: true);
    }

    /// <summary>The no-item choice: the next equip goes back to the skin's own clothing.</summary>
    public void _SetDefaultSkin()
    {
        ShowNoItem();
        // Clearing the path also makes _BuySkin return early, as Selected is then null.
        _SelectHero = "";
    }
}
