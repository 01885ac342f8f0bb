using System.Collections;
using Engine.Input;
using Engine.UI;
using Game.Core;
using Game.Online;
using Game.Player;
using Game.World;

namespace Game.UI;

/// <summary>
/// The backpack: the static operations every subsystem uses on <see cref="Velmora._BackPack"/>, and the modal panel
/// that lists the items, describes, uses and drops the selected one. Entries are matched by exact name and never
/// removed; only counts above 0 are shown.
/// </summary>
public class BackPack : Behaviour
{
    public const string PanelTemplate = "Engine/Backpack/BackPack";
    public const string CellTemplate = "Engine/Backpack/ItemBackPack";
    public const string MoneyTemplate = "Objects/Money";
    public const string BagTemplate = "Objects/BagWithItem";
    public const string ClickSound = "Sounds/Standart/click";
    public const string MoneyName = "Money";
    /// <summary>Seconds between Q going down and the panel closing.</summary>
    public const float CloseDelay = 0.2f;

    public static BackPack? instance;
    /// <summary>This player's drops so far; part of every drop id.</summary>
    public static int DropID;

    public GameObject? _Content;
    public Image? _ImageSelect;
    public GameObject? _ButtonSelect;
    public Text? _InfoItem;
    public GameObject? _UpdateButton;
    public Text? _DropCount;
    public GameObject? _ButtonDrop;
    public Objects? _SelectObject;
    public ItemBackPack? _SelectItemBackPack;
    public int _CountDrop = 1;

    public static void _AddItem(string _Name, int _Count)
    {
        Log.Info($"backpack: {_Name} +{_Count}");
        var entry = Entry(_Name);
        if (entry is null) Backpack().Add(new BackPacks { _NameItem = _Name, _Count = _Count });
        else entry._Count += _Count;
    }

    /// <summary>Takes units off an entry with no lower limit (callers check the stock), or empties it.</summary>
    public static void _DeleteItem(string _Name, int _Count, bool _deleteAll)
    {
        var entry = Entry(_Name);
        if (entry is null) return;
        entry._Count = _deleteAll ? 0 : entry._Count - _Count;
    }

    public static int _GetItemCount(string _Name) => Entry(_Name)?._Count ?? 0;

    /// <summary>Empties every entry; the names keep their places in the order.</summary>
    public static void _DeleteAllItems()
    {
        foreach (var entry in Backpack()) entry._Count = 0;
    }

    /// <summary>The entry of exactly this name, or null.</summary>
    public static BackPacks? Entry(string name) => Velmora._BackPack?.FirstOrDefault(e => e._NameItem == name);

    private static List<BackPacks> Backpack() => Velmora._BackPack ??= new List<BackPacks>();

    public override void Start()
    {
        instance = this;
        Velmora._GamePause = true;
        if (_InfoItem is not null) _InfoItem.text = "";
        _ImageSelect?.gameObject.SetActive(false);
        _ButtonSelect?.SetActive(false);
        _UpdateButton?.SetActive(false);
        if (Velmora._Canvas is not null) transform.SetParent(Velmora._Canvas.transform, false);
        _ShowBackPack();
        Velmora._openedWindows.Add(gameObject);
        Velmora._FPSController?._ResetControllMove();
        _ButtonDrop?.SetActive(false);
    }

    public override void Update()
    {
        CanvasControll.UnlockCursor();
        Velmora._ClickUiTime = Time.time;
        if (Input.GetKeyDown(KeyCode.Q)) StartCoroutine(CloseSoon());
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
        Velmora._GamePause = false;
        Velmora._openedWindows.Remove(gameObject);
        Velmora._ClickUiTime = Time.time;
    }

    /// <summary>One cell per item held, in the order the names were first added, and a money cell when there is money.</summary>
    public void _ShowBackPack()
    {
        foreach (var entry in Backpack().Where(e => e._Count > 0).ToList())
        {
            var cell = BuildCell(Objects._TemplatePath(entry._NameItem), entry._Count);
            if (cell is null) continue;
            cell._CountInt = entry._Count;
        }
        if (Velmora._Money > 0) BuildCell(MoneyTemplate, Velmora._Money);
    }

    /// <summary>Uses the selected item and closes the panel.</summary>
    public void _SelectUse()
    {
        if (_SelectObject is null) return;
        PlayClick();
        var left = _SelectObject._ActionInBackpack();
        if (_SelectItemBackPack?._Count is { } countText) countText.text = Decimal(left);
        _Close();
    }

    /// <summary>Opens the upgrade window of the selected item.</summary>
    public void _UpgradeWeapon()
    {
        var template = PrefabS._Load(WeaponUpdate.Template);
        if (template is null)
        {
            Log.Error($"No template \"{WeaponUpdate.Template}\"", this);
            return;
        }
        var window = Instantiate(template).GetComponent<WeaponUpdate>();
        if (window is not null) window._Name = _SelectObject?._Name ?? "";
    }

    public void _UpdateDropCount()
    {
        if (!SetupWeb.DropObject) return;
        _ButtonDrop?.SetActive(_SelectObject?._Name != MoneyName);
        if (_DropCount is not null) _DropCount.text = Decimal(_CountDrop);
    }

    public void _DropObjectPlus()
    {
        _CountDrop = Math.Min(_CountDrop + 1, _SelectItemBackPack?._CountInt ?? 1);
        _UpdateDropCount();
    }

    public void _DropObjectMinus()
    {
        _CountDrop = Math.Max(_CountDrop - 1, 1);
        _UpdateDropCount();
    }

    /// <summary>Leaves the chosen number of the selected item on the ground as a bag, tells the other players, and closes.</summary>
    public void _DropObject()
    {
        if (_SelectObject is null) return;
        var position = Velmora._FPSController.Alive() ? Velmora._FPSController!.transform.position : transform.position;
        var template = PrefabS._Load(BagTemplate);
        if (template is null)
        {
            Log.Error($"No template \"{BagTemplate}\": nothing dropped", this);
            return;
        }
        var bag = Instantiate(template, position, Quaternion.Identity).GetComponent<BagWithItem>();
        if (bag is null)
        {
            Log.Error($"\"{BagTemplate}\" carries no bag", this);
            return;
        }
        bag._Name = _SelectObject._Name;
        bag._Count = _CountDrop;
        DropID += 1;
        bag._WebId = Decimal(WebManager.playerId) + "_" + Decimal(DropID);
        _DeleteItem(_SelectObject._Name, _CountDrop, false);
        WebPlayersManager.instance?.AddItemDropDictionary(bag._WebId, bag.gameObject);
        SendDropData(bag._WebId, _SelectObject._Name, _CountDrop, position);
        _Close();
    }

    public void _Close()
    {
        PlayClick();
        LoadSaveClass._SaveData();
        gameObject.SetActive(false);
        Destroy(gameObject);
        EventManager.TriggerEvent("updateBackPack");
        if (Velmora._Device != "mobile") CanvasControll.instance?._hideCursor();
    }

    /// <summary>The drop announcement: {"a":"drop","d":"{\"i\":id,\"e\":drop id,\"p\":name,\"c\":count,\"v\":\"x|y|z\",\"s\":\"drop\"}"}.</summary>
    private static void SendDropData(string _IdDropT, string _NameT, int _CountT, Vector3 Pos)
    {
        if (WebManager.playerId == -1) return;
        WebManager._SendData(WebManager._PlayerActionFrame("drop", inner =>
        {
            inner.WriteNumber("i", WebManager.playerId);
            inner.WriteString("e", _IdDropT);
            inner.WriteString("p", _NameT);
            inner.WriteNumber("c", _CountT);
            inner.WriteString("v", WebManager._PositionText(Pos));
            inner.WriteString("s", "drop");
        }));
    }

    private IEnumerator CloseSoon()
    {
        yield return new WaitForSeconds(CloseDelay);
        _Close();
    }

    /// <summary>A cell for the item template at the path, showing the count; the item copy only lends its data.</summary>
    private ItemBackPack? BuildCell(string itemPath, int count)
    {
        var item = Spawn(itemPath);
        if (item is null) return null;
        var data = item.GetComponent<Objects>();
        var isWeapon = item.GetComponent<Weapons>() is not null;
        item.SetActive(false);
        Destroy(item);
        if (data is null)
        {
            Log.Error($"\"{itemPath}\" carries no item", this);
            return null;
        }
        var cell = Spawn(CellTemplate)?.GetComponent<ItemBackPack>();
        if (cell is null) return null;
        cell._Object = data;
        if (cell._Ico is not null) cell._Ico.sprite = data._Ico;
        if (cell._Count is not null) cell._Count.text = Decimal(count);
        cell._BackPack = this;
        cell._Desc = data._GetInfoAboutItem();
        if (isWeapon) cell._TypeObject = ItemBackPack.WeaponType;
        if (_Content is not null) cell.transform.SetParent(_Content.transform, false);
        return cell;
    }

    private GameObject? Spawn(string path)
    {
        var template = PrefabS._Load(path);
        if (template is not null) return Instantiate(template);
        Log.Error($"No template \"{path}\"", this);
        return null;
    }

    private void PlayClick() => PrefabS._LoadAsync(ClickSound, transform.position, Quaternion.Identity);

    private static string Decimal(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
