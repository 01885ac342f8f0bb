using System.Collections;
using System.Globalization;
using Game.Core;

namespace Game.UI;

/// <summary>
/// The hat and mask shops: one entry per model of the folder (the "_data" templates beside them hold the figures),
/// each drawn live by its own rig far below the world.
/// </summary>
public abstract class AccessoryShop : ShopWindow
{
    public const string DataSuffix = "_data";
    public const float FirstSelectWait = 0.1f;

    public AccessoryItem? _itemFirstSelect;
    public GameObject? _itemFirstSelectObject;
    /// <summary>The chosen entry; none after the no-item choice.</summary>
    public AccessoryItem? Selected;

    protected abstract string RigTemplate { get; }
    protected abstract string ItemTemplate { get; }
    /// <summary>Masks stand on their point as the rig turns it; hats stand upright.</summary>
    protected abstract bool TurnsModel { get; }
    /// <summary>Hats always show the price of the chosen entry; masks only while it is still to buy.</summary>
    protected abstract bool PriceOnlyWhenLocked { get; }
    protected abstract AccessoryData? DataOf(GameObject? dataTemplate, string name);
    protected abstract bool Owned(string path, AccessoryData? data);
    protected abstract void RecordOwned(string path);
    protected abstract void Wear(string path);
    protected abstract bool Broadcasts { get; }

    public override void Start()
    {
        base.Start();
        AccessoryData? data = null;
        var k = 0;
        foreach (var model in Resources.LoadAll<GameObject>(_path))
        {
            if (model.name.Contains('_')) continue;
            var path = _path + model.name;
            // Read off the template: the figures are all the shop needs, no copy of the data model is made.
            data = DataOf(Resources.Load(path + DataSuffix), model.name) ?? data;
            AddEntry(model, path, data, k++);
        }
        AddFillers();
        StartCoroutine(_SelectFirst());
    }

    private void AddEntry(GameObject model, string path, AccessoryData? data, int k)
    {
        var picture = NewPicture();
        var rig = Stage(RigTemplate, new Vector3(-1005f - 5f * k, -1000f, -1000f), Quaternion.Identity)?.GetComponent<AccessoryRig>();
        if (rig?._Camera is not null) rig._Camera.targetTexture = picture;
        var point = rig?._pointHat;
        if (point is not null) Stage(model, point.position, TurnsModel ? point.rotation : Quaternion.Identity);

        var entry = Entry<AccessoryItem>(ItemTemplate);
        if (entry is null) return;
        if (entry._RawImage.Alive()) entry._RawImage!.texture = picture;
        entry.Shop = this;
        entry.Data = data;
        entry._PrefabPath = path;
        entry.ShowPrice(entry.Price);
        if (Owned(path, data)) entry.Unlock();
        if (_itemFirstSelect is null)
        {
            _itemFirstSelect = entry;
            _itemFirstSelectObject = entry.gameObject;
        }
    }

    private IEnumerator _SelectFirst()
    {
        yield return new WaitForSeconds(FirstSelectWait);
        _itemFirstSelect?._Click();
    }

    public void Select(AccessoryItem entry)
    {
        ShowPreview(entry.Picture);
        SetPrice(PriceOnlyWhenLocked && !entry._Lock ? "" : entry.Price.ToString(CultureInfo.InvariantCulture));
        ShowButtons(entry._Lock);
        Selected = entry;
    }

    protected void Buy()
    {
        var entry = Selected;
        if (entry is not null && entry._Lock && Velmora._Money >= entry.Price)
        {
            entry.Unlock();
            RecordOwned(entry._PrefabPath);
            Paid(entry.Price, entry.Picture);
        }
        else if (entry is not null && entry._Lock)
        {
            Toast(NotEnoughCoinsText);
        }
        Click();
    }

    /// <summary>Wears the chosen entry, or nothing after the no-item choice; an entry still to buy is not worn.</summary>
    public void _UseSelectSkin()
    {
        if (Selected is { _Lock: true }) return;
        Wear(Selected?._PrefabPath ?? "");
        Equipped(Broadcasts);
    }

    /// <summary>The no-item choice: the next equip takes the accessory off.</summary>
    protected void ChooseNone()
    {
        ShowNoItem();
        Selected = null;
    }

    /// <summary>The ownership record of <paramref name="path"/> in <paramref name="records"/>, set owned, or a new one when there is none.</summary>
    protected static void Own<T>(List<T>? records, string path, Func<T, string> pathOf, Action<T> setOwned, Func<T> create)
    {
        if (records is null) return;
        var record = records.FirstOrDefault(r => pathOf(r) == path);
        if (record is null) records.Add(create());
        else setOwned(record);
    }
}
