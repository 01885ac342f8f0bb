using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.Player;
using Game.UI;

namespace Game.World;

/// <summary>
/// The base of every pickable item. The name is the item's identity: its backpack entry, its template under
/// "Objects/", and the name containers, traders and the save store. Item classes override the texts, the hand
/// placement and the use from the backpack; the base picks items up and arms tools and firearms.
/// </summary>
public class Objects : interactableObject
{
    public const string TemplateFolder = "Objects/";
    public const string PickUpSound = "Sounds/Standart/item";
    public const string ShootPanelTemplate = "UI/PanelShoot";
    public const string ZoomTemplate = "UI/ZoomWeapon";
    private const int OutOfStockText = 21;

    public Sprite? _Ico;
    public string _Name = "";
    /// <summary>Units one pick-up adds to the backpack.</summary>
    public int _Count;
    /// <summary>Picked up by walking into its trigger.</summary>
    public bool triggerOn;
    /// <summary>The backpack offers its use button.</summary>
    public bool backPackUse;
    public int price;
    public bool _Trade;
    /// <summary>The out-of-stock message this item shows, so a second one waits until it has gone.</summary>
    public GameObject? _MessageItemOut;

    // Two "Player" colliders can enter the trigger in one step, or a key press can land in the same frame.
    private bool _pickedUp;

    public virtual string _GetInfoAboutItem() => "";

    public virtual string _GetInfoAboutWeapon() => "";

    public virtual Vector3 _GetPositionFix() => Vector3.Zero;

    public virtual Vector3 _GetScaleFixInHand() => Vector3.One;

    public virtual Vector3 _GetPositionFixWeb() => Vector3.Zero;

    public virtual Vector3 _GetRotationFixWeb() => Vector3.Zero;

    /// <summary>Uses one unit from the backpack; returns the count left.</summary>
    public virtual int _ActionInBackpack() => _ConsumeOne();

    public virtual int _GetCountInBackPack() => BackPack._GetItemCount(_Name);

    /// <summary>Puts <see cref="_Count"/> units into the backpack and takes the item out of the world.</summary>
    public virtual void _AddToBackPack()
    {
        if (!_ClaimPickUp()) return;
        PrefabS._LoadAsync(PickUpSound, transform.position, Quaternion.Identity);
        BackPack._AddItem(_Name, _Count);
        EventManager.TriggerEvent("updateBackPack", _Name);
        gameObject.SetActive(false);
        Destroy(gameObject);
    }

    /// <summary>Holds the item as a tool (<paramref name="_Damage"/> 0, in the hand) or as a melee weapon (first-person mount).</summary>
    public virtual void _SetTool(int _Damage)
    {
        var player = ClearHands();
        if (player is null) return;
        var copy = InstantiateItem(_TemplatePath(_Name));
        if (copy is null) return;
        if (_Damage != 0)
        {
            Mount(copy, player._pointWeaponMeleeHead);
            SetLayerRecursively(copy, "FX");
        }
        else
        {
            Mount(copy, player._pointWeapon);
        }
        copy.transform.localScale = _GetScaleFixInHand();
        player._valueTool._name = _Name;
        player._valueTool._Damage = _Damage;
        StripItem(copy);
    }

    /// <summary>Holds the item in two views: one seen by the world cameras, one by the first-person camera.</summary>
    public virtual void _SetToolViewFirst()
    {
        var player = ClearHands();
        if (player is null) return;
        var copy = InstantiateItem(TemplateFolder + _Name);
        if (copy is null) return;
        Mount(copy, player._pointWeapon);
        player._valueTool._name = _Name;
        StripItem(copy);
        SetLayerRecursively(copy, "Skins");
        var firstPerson = Instantiate(copy);
        Mount(firstPerson, player._pointWeapon);
        StripItem(firstPerson);
        SetLayerRecursively(firstPerson, "FX");
    }

    /// <summary>Arms the item as a firearm with the upgraded figures of its bought levels.</summary>
    public virtual void _SetWeapon()
    {
        var player = ClearHands();
        if (player?._valueWeapon is not { } held) return;
        var body = InstantiateItem(TemplateFolder + _Name);
        if (body is null) return;
        held._name = _Name;
        held._weapon = body;
        held._IcoWeapon = body.GetComponent<Objects>()?._Ico;
        Mount(body, player._pointWeapon);
        SetLayerRecursively(body, "Player");

        var view = Instantiate(body);
        var figures = view.GetComponent<Weapons>();
        if (figures is null)
        {
            Log.Error($"\"{TemplateFolder + _Name}\" carries no weapon data", this);
        }
        else
        {
            var levels = UpgradeRecord(_Name);
            if (body.GetComponent<Weapons>() is { } bodyFigures) WeaponUpdate._SetViewUpgrades(bodyFigures, levels, "Player");
            WeaponUpdate._SetViewUpgrades(figures, levels, "FX");
            WriteHeldFigures(held, figures, levels);
        }

        StripItem(view);
        StripItem(body);
        var category = figures?._typeAmmo ?? "";
        Mount(view, WeaponCategories.UsesPistolMount(category) ? player._pointWeaponPistolHead : player._pointWeaponRifleHead);
        SetLayerRecursively(view, "FX");
    }

    /// <summary>Opens the shooting panel of the weapon just armed.</summary>
    public virtual void _createShootCanvas()
    {
        _destroyShootObject();
        // No panel without a weapon in the hand: arming fails when the weapon's template is missing.
        if (Velmora._FPSController?._valueWeapon is not { } held || !held._weapon.Alive()) return;
        var panel = InstantiateItem(ShootPanelTemplate)?.GetComponent<CanvasShoot>();
        if (panel is null) return;
        held._weaponCanvas = panel;
        if (panel.reloadImage is not null) panel.reloadImage.sprite = held._IcoWeapon;
        panel._SetAmmoItem();
    }

    /// <summary>Adds the sniper zoom under the shooting panel.</summary>
    public virtual void _createShootCanvasSnipers()
    {
        var panel = Velmora._FPSController?._valueWeapon?._weaponCanvas;
        if (!panel.Alive()) return;
        var zoom = InstantiateItem(ZoomTemplate)?.GetComponent<ZoomWeapon>();
        if (zoom is null) return;
        panel!._ZoomWeapon = zoom;
        zoom.transform.SetParent(panel.transform, false);
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (triggerOn && other.CompareTag("Player")) _Action();
    }

    /// <summary>Puts the held tool away and clears the hand mount points.</summary>
    public static void _destroyToolObject()
    {
        if (Velmora._FPSController is not { } player) return;
        if (player._valueTool._name != "")
        {
            player._valueTool._name = "";
            player._valueTool._Damage = 0;
        }
        DestroyMountedModels(player);
    }

    /// <summary>Unarms the held firearm: its zoom, its name and its shooting panel.</summary>
    public static void _destroyShootObject()
    {
        if (Velmora._FPSController?._valueWeapon is not { } held || !held._weaponCanvas.Alive()) return;
        var panel = held._weaponCanvas!;
        if (panel._ZoomWeapon.Alive()) panel._ZoomWeapon!._Destroy();
        held._name = "";
        panel._Destroy();
    }

    /// <summary>Closes the held tool's panel.</summary>
    public static void _destroyToolFirst()
    {
        var panel = Velmora._FPSController?._valueTool._toolCanvas;
        if (panel.Alive()) panel!._Destroy();
    }

    /// <summary>Destroys every model on the player's four mount points.</summary>
    public static void DestroyMountedModels(FPSController player)
    {
        foreach (var point in new[] { player._pointWeapon, player._pointWeaponRifleHead, player._pointWeaponPistolHead, player._pointWeaponMeleeHead })
        {
            if (point is null) continue;
            for (var i = 0; i < point.transform.childCount; i++) Destroy(point.transform.GetChild(i).gameObject);
        }
    }

    public static void SetLayerRecursively(GameObject obj, int newLayer)
    {
        obj.layer = newLayer;
        for (var i = 0; i < obj.transform.childCount; i++) SetLayerRecursively(obj.transform.GetChild(i).gameObject, newLayer);
    }

    /// <summary>The item's template: "Objects/" and the name, unless a replacement rule gives the name another folder.</summary>
    public static string _TemplatePath(string name)
    {
        var rule = SetupObjects._ObjectsReplace.FirstOrDefault(r => r._Name == name);
        return (rule?._Path ?? TemplateFolder) + name;
    }

    /// <summary>The default use: one unit fewer, or the out-of-stock message when none is left.</summary>
    internal int _ConsumeOne()
    {
        var entry = BackPack.Entry(_Name);
        if (entry is null) return 0;
        if (entry._Count > 0) return --entry._Count;
        if (!_MessageItemOut.Alive()) _MessageItemOut = InterfaceText.Show(OutOfStockText, 2f);
        return entry._Count;
    }

    /// <summary>The item has left the world already.</summary>
    protected bool _PickedUp => _pickedUp;

    /// <summary>True the first time only: an item leaves the world once however many touches reach it.</summary>
    protected bool _ClaimPickUp()
    {
        if (_pickedUp) return false;
        _pickedUp = true;
        return true;
    }

    private static void WriteHeldFigures(valueWeapon held, Weapons figures, weaponUpgrade levels)
    {
        held._magazinCount = WeaponFigures.Magazine(figures._magazinCount, levels._magazinCount);
        held._Damage = WeaponFigures.Damage(figures._Damage, levels._Damage);
        held._typeAmmo = figures._typeAmmo;
        held._timeReload = WeaponFigures.Time(figures._timeReload, levels._timeReload);
        held._speedShoot = WeaponFigures.Time(figures._speedShoot, levels._speedShoot);
        held._PointFire = figures._PointFire;
        held._Critical = WeaponFigures.Critical(levels._critical);
    }

    /// <summary>The weapon's upgrade levels; a weapon never upgraded gets a record of zeros, saved with the others.</summary>
    internal static weaponUpgrade UpgradeRecord(string name)
    {
        var records = Velmora._weaponsUpgrade ??= new List<weaponUpgrade>();
        var record = records.FirstOrDefault(r => r._Name == name);
        if (record is not null) return record;
        record = new weaponUpgrade { _Name = name };
        records.Add(record);
        return record;
    }

    /// <summary>The player holds one thing at a time: tool, firearm and tool panel go before anything is armed.</summary>
    private static FPSController? ClearHands()
    {
        _destroyToolObject();
        _destroyShootObject();
        _destroyToolFirst();
        return Velmora._FPSController;
    }

    private GameObject? InstantiateItem(string path)
    {
        var template = PrefabS._Load(path);
        if (template is not null) return Instantiate(template);
        Log.Error($"No template \"{path}\"", this);
        return null;
    }

    private static void Mount(GameObject copy, GameObject? point)
    {
        if (point is not null) copy.transform.SetParent(point.transform, false);
        var placement = copy.GetComponent<HandPlacement>();
        copy.transform.localPosition = placement?.position ?? Vector3.Zero;
        if (placement is not null) copy.transform.localRotation = Quat.Euler(placement.rotation);
    }

    /// <summary>A held copy is neither an item nor an obstacle.</summary>
    private static void StripItem(GameObject copy)
    {
        Destroy(copy.GetComponent<Objects>());
        Destroy(copy.GetComponent<BoxCollider>());
    }

    internal static void SetLayerRecursively(GameObject obj, string layerName)
    {
        var layer = LayerMask.NameToLayer(layerName);
        if (layer == -1) Log.Error($"No layer \"{layerName}\"");
        else SetLayerRecursively(obj, layer);
    }
}
