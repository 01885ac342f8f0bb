using System.Globalization;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Game.Core;
using Game.Player;
using Game.World;

namespace Game.UI;

/// <summary>
/// The upgrade window of one weapon: a spinning preview of the weapon with its attachments, the upgraded figures,
/// and a button per stat that buys its next level. Levels run 0 to 3; buying takes the money at once, and the levels
/// reach the save file when the window closes.
/// </summary>
public class WeaponUpdate : Behaviour
{
    public const string Template = "Engine/Backpack/WeaponUpdate";
    public const string ClickSound = "Sounds/Standart/click";
    public const string ReddotTemplate = "Objects/weaponUpgrade/SA_Wep_Attachment_Reddot";
    public const string SilencerTemplate = "Objects/weaponUpgrade/SA_Wep_Attachment_Silencer";
    public const string LaserTemplate = "Objects/weaponUpgrade/SA_Wep_Attachment_Laser";
    public const int MaxLevel = 3;
    public const int PreviewSize = 512;
    public const float PreviewSpin = 20f;
    public static readonly Color MarkerOff = new(161f / 255f, 161f / 255f, 161f / 255f);
    public static readonly Color MarkerOn = new(200f / 255f, 200f / 255f, 0f);
    private const int NotEnoughCoinsText = 16;

    public Camera? _CameraWeapon;
    public RawImage? _RawImage;
    public GameObject? _PointRender;
    public Text? _Damage, _Magazine, _Critical, _SpeedShoot, _SpeedReload;
    public Text? _Damage_Price, _Magazine_Price, _Critical_Price, _SpeedShoot_Price, _SpeedReload_Price;
    public int _Damage_Price_int, _Magazine_Price_int, _Critical_Price_int, _SpeedShoot_Price_int, _SpeedReload_Price_int;
    public RenderTexture? _RenderTexture;
    public GameObject? _Weapon;
    public Objects? _Object;
    public Weapons? _Weapons;
    public weaponUpgrade? _weaponUpgrade;
    /// <summary>The weapon's item name, set by whoever opens the window.</summary>
    public string _Name = "";
    public List<Image> _imgDamage = new(), _imgMagazinCount = new(), _imgCritical = new(), _imgSpeedShoot = new(), _imgSpeedReload = new();
    /// <summary>The "not enough coins" message on screen, so a second press does not stack another.</summary>
    public GameObject? _message;

    public override void Start()
    {
        Objects._destroyToolObject();
        Objects._destroyShootObject();
        _RenderTexture = new RenderTexture(PreviewSize, PreviewSize, 24, "ScreenMemory");
        _RenderTexture.Create();
        foreach (var marker in Markers().SelectMany(list => list)) marker.color = MarkerOff;
        // Opened with no weapon selected there is nothing to upgrade, and a nameless record would only clutter the save.
        if (_Name == "") return;
        _weaponUpgrade = Objects.UpgradeRecord(_Name);
        ShowPreview();
        _calculateValues();
        _updateImages();
    }

    public override void OnDestroy()
    {
        if (_CameraWeapon is not null) _CameraWeapon.targetTexture = null;
        _RenderTexture?.Release();
    }

    public void _upgradeDamage() => Buy(_weaponUpgrade?._Damage, _Damage_Price_int, r => r._Damage++);

    public void _upgradeMagazinCount() => Buy(_weaponUpgrade?._magazinCount, _Magazine_Price_int, r => r._magazinCount++);

    public void _upgradeCritical() => Buy(_weaponUpgrade?._critical, _Critical_Price_int, r => r._critical++);

    public void _upgradeSpeedShoot() => Buy(_weaponUpgrade?._speedShoot, _SpeedShoot_Price_int, r => r._speedShoot++);

    public void _upgradeSpeedReload() => Buy(_weaponUpgrade?._timeReload, _SpeedReload_Price_int, r => r._timeReload++);

    public void _Close()
    {
        LoadSaveClass._SaveData();
        if (_Weapon is not null)
        {
            _Weapon.SetActive(false);
            Destroy(_Weapon);
        }
        gameObject.SetActive(false);
        Destroy(gameObject);
        PrefabS._LoadAsync(ClickSound, transform.position, Quaternion.Identity);
    }

    /// <summary>Shows the upgraded figures of the current levels and the prices of the next ones.</summary>
    public void _calculateValues()
    {
        if (_weaponUpgrade is not { } levels) return;
        if (_Weapons is { } figures)
        {
            SetText(_Damage, Number(WeaponFigures.Damage(figures._Damage, levels._Damage)));
            SetText(_Magazine, Number(WeaponFigures.Magazine(figures._magazinCount, levels._magazinCount)));
            SetText(_SpeedShoot, Number(WeaponFigures.Time(figures._speedShoot, levels._speedShoot)));
            SetText(_SpeedReload, Number(WeaponFigures.Time(figures._timeReload, levels._timeReload)));
        }
        SetText(_Critical, Number(WeaponFigures.Critical(levels._critical)) + "%");

        var price = _Object?.price ?? 0;
        _Damage_Price_int = UpgradePrices.Damage(price, levels._Damage);
        _Magazine_Price_int = UpgradePrices.Magazine(price, levels._magazinCount);
        _Critical_Price_int = UpgradePrices.Critical(price, levels._critical);
        _SpeedShoot_Price_int = UpgradePrices.SpeedShoot(price, levels._speedShoot);
        _SpeedReload_Price_int = UpgradePrices.SpeedReload(price, levels._timeReload);
        SetText(_Damage_Price, Number(_Damage_Price_int));
        SetText(_Magazine_Price, Number(_Magazine_Price_int));
        SetText(_Critical_Price, Number(_Critical_Price_int));
        SetText(_SpeedShoot_Price, Number(_SpeedShoot_Price_int));
        SetText(_SpeedReload_Price, Number(_SpeedReload_Price_int));
    }

    /// <summary>Lights a marker per bought level and puts the matching attachments on the preview.</summary>
    public void _updateImages()
    {
        if (_weaponUpgrade is not { } levels) return;
        var bought = new[] { levels._Damage, levels._magazinCount, levels._critical, levels._speedShoot, levels._timeReload };
        foreach (var (markers, level) in Markers().Zip(bought))
            for (var i = 0; i < Math.Min(level, markers.Count); i++) markers[i].color = MarkerOn;
        if (_Weapons is null) return;
        _clearViewUpgrades(_Weapons);
        _SetViewUpgrades(_Weapons, levels, "");
    }

    /// <summary>
    /// Mounts the attachments of the bought levels on a weapon model: a red dot for damage, a silencer for fire rate,
    /// a laser for critical chance, each on its point when the model has one. A layer name other than "" moves the
    /// attachments to that layer, so the camera that draws the model draws them too.
    /// </summary>
    public static void _SetViewUpgrades(Weapons _WeaponsVV, weaponUpgrade _weaponUpgradeVV, string _LayerVV)
    {
        if (_weaponUpgradeVV._Damage > 0) Attach(ReddotTemplate, _WeaponsVV._PointDamage, _LayerVV);
        if (_weaponUpgradeVV._speedShoot > 0) Attach(SilencerTemplate, _WeaponsVV._PointSpeed, _LayerVV);
        if (_weaponUpgradeVV._critical > 0) Attach(LaserTemplate, _WeaponsVV._PointCrit, _LayerVV);
    }

    /// <summary>Removes everything mounted on the three attachment points.</summary>
    public void _clearViewUpgrades(Weapons _WeaponsVV)
    {
        foreach (var point in new[] { _WeaponsVV._PointDamage, _WeaponsVV._PointSpeed, _WeaponsVV._PointCrit })
        {
            if (point is null) continue;
            for (var i = 0; i < point.transform.childCount; i++) Destroy(point.transform.GetChild(i).gameObject);
        }
    }

    private void ShowPreview()
    {
        var path = Objects.TemplateFolder + _Name;
        var template = PrefabS._Load(path);
        if (template is null)
        {
            Log.Error($"No template \"{path}\"", this);
            return;
        }
        _Weapon = Instantiate(template, _PointRender?.transform.position ?? Vector3.Zero, Quaternion.Identity);
        _Object = _Weapon.GetComponent<Objects>();
        // The preview is only looked at: it must not be picked up.
        if (_Object is not null) Destroy(_Object);
        _Weapon.AddComponent<Rotator>().speed = PreviewSpin;
        if (_CameraWeapon is not null) _CameraWeapon.targetTexture = _RenderTexture;
        if (_RawImage is not null) _RawImage.texture = _RenderTexture;
        _Weapons = _Weapon.GetComponent<Weapons>();
    }

    /// <summary>Money must exceed the price; a stat at the top level costs nothing and changes nothing.</summary>
    private void Buy(int? level, int price, Action<weaponUpgrade> raise)
    {
        if (_weaponUpgrade is null || level is null or >= MaxLevel) return;
        if (Velmora._Money > price)
        {
            Velmora._Money -= price;
            EventManager.TriggerEvent("changeMoney");
            raise(_weaponUpgrade);
            _updateImages();
            _calculateValues();
            PrefabS._LoadAsync(ClickSound, transform.position, Quaternion.Identity);
        }
        else if (!_message.Alive())
        {
            _message = InterfaceText.Show(NotEnoughCoinsText, 2f);
        }
    }

    private IEnumerable<List<Image>> Markers() => [_imgDamage, _imgMagazinCount, _imgCritical, _imgSpeedShoot, _imgSpeedReload];

    private static void Attach(string path, GameObject? point, string layerName)
    {
        if (point is null) return;
        var template = PrefabS._Load(path);
        if (template is null)
        {
            Log.Error($"No template \"{path}\"");
            return;
        }
        var attachment = Instantiate(template);
        attachment.transform.SetParent(point.transform, true);
        attachment.transform.localPosition = Vector3.Zero;
        attachment.transform.localScale = Vector3.One;
        attachment.transform.localRotation = Quaternion.Identity;
        if (layerName != "") Objects.SetLayerRecursively(attachment, layerName);
    }

    private static void SetText(Text? text, string value)
    {
        if (text is not null) text.text = value;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Times are whole hundredths, but in single precision: shown to the hundredth, as 0.09 and not 0.089999996.</summary>
    private static string Number(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
