using System.Collections;
using Engine.Animation;
using Engine.Input;
using Engine.Physics;
using Game.Ads;
using Game.Core;
using Game.Online;
using Game.UI;
using Game.World;

namespace Game.Player;

/// <summary>
/// The shooting HUD of the held firearm. It owns firing, the magazine, reloading, recoil and the shot sound. The
/// cartridges live in the backpack ("ammo_" + category): the magazine only mirrors how many of them are loaded,
/// and every shot spends one from both.
/// </summary>
public class CanvasShoot : Behaviour
{
    public const string SparkTemplate = "Engine/FX/GunSpark";
    public const string BulletMissTemplate = "Engine/FX/Bullets/BulletMissing";
    public const string ReloadSound = "Sounds/Standart/Weapons/gun-reload";
    public const float AutoAimInterval = 0.1f;
    public const float RecoilTime = 0.1f;
    private const int NoAmmunitionText = 28;
    private const int ReloadText = 30;

    public static CanvasShoot? instance;

    public Engine.UI.Text? _countMagazin;
    /// <summary>Fills while a reload runs; shows the weapon's icon.</summary>
    public Engine.UI.Image? reloadImage;
    public ZoomWeapon? _ZoomWeapon;
    /// <summary>Game time of the last shot.</summary>
    public float _shootCoolDown;
    public bool _processReload;
    /// <summary>The backpack entry of this weapon's cartridges.</summary>
    public BackPacks? _ammoItem;
    public GameObject? _messageAmmoOut;
    public GameObject? _messageGunReload;
    public float _TimerDetectEnemy;
    public int layerMask;
    public Animator? _animatorHand;

    private static valueWeapon? Held => Velmora._FPSController?._valueWeapon;

    // Registered at creation: the HUD root hides and shows the panel along with itself from the same frame on.
    public override void Awake() => instance = this;

    public override void Start()
    {
        _processReload = false;
        layerMask = ~LayerMask.GetMask("Player", "Ignore Raycast");
        var player = Velmora._FPSController;
        if (player is null) return;
        _animatorHand = FirstPersonView.Enter(player);
        var pose = WeaponCategories.Pose(Held?._typeAmmo ?? "");
        if (pose != "") _animatorHand?.CrossFade(pose, 0.2f);
    }

    public override void Update()
    {
        if (Velmora._AutoShoot && SetupMain._AutoShootInMobile && Time.time - _TimerDetectEnemy >= AutoAimInterval)
        {
            _TimerDetectEnemy = Time.time;
            if (AutoAim()) return;
        }
        if (Velmora._Device == "mobile") return;
        if (Input.GetKeyUp(KeyCode.R)) _ReloadClick();
        if (Input.GetMouseButton(0)) _Shoot();
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Fires once, when nothing holds the trigger back: no window, no reload, a live player, cartridges and the fire rate.</summary>
    public void _Shoot()
    {
        if (Velmora._openedWindows.Count > 0 || CanvasReward.instance.Alive() || BackPack.instance.Alive() || _processReload || Velmora._GamePause
            || Velmora._StatePlayer != StatePlayerConst._Norm) return;
        if (Held is not { } held) return;
        // Cartridges picked up after arming have no entry bound yet; the backpack is what counts.
        _ammoItem ??= AmmunitionEntry(held._typeAmmo);
        if (_ammoItem is null || _ammoItem._Count <= 0)
        {
            if (!_messageAmmoOut.Alive()) _messageAmmoOut = InterfaceText.Show(NoAmmunitionText, 2f);
            return;
        }
        if (held._magazinCountCurrent < 1)
        {
            if (!_messageGunReload.Alive()) _messageGunReload = InterfaceText.Show(ReloadText, 2f);
            _ReloadClick();
            return;
        }
        if (!(Time.time - _shootCoolDown > held._speedShoot))
        {
            _SetTextMagazinCouns();
            return;
        }
        _shootCoolDown = Time.time;
        held._magazinCountCurrent -= 1;
        _ammoItem._Count -= 1;
        EventManager.TriggerEvent("updateBackPack");
        ShowSpark(held);
        FireRay(held);
        EventManager.TriggerEvent("PlayerShoot");
        PlayAndSend(WeaponCategories.ShotSoundFolder + held._typeAmmo);
        Recoil(held._typeAmmo);
        _animatorHand?.CrossFade("HandsGunShoot", 0.01f);
        _SetTextMagazinCouns();
    }

    /// <summary>Starts a reload unless one is running; fire is ignored until the magazine is loaded again.</summary>
    public void _ReloadClick()
    {
        if (_processReload || Held is not { } held) return;
        _animatorHand?.CrossFade("HandsGunReload", 0.2f);
        _processReload = true;
        StartCoroutine(_ReloadAmmo(held._timeReload));
    }

    /// <summary>Binds the backpack entry of the weapon's cartridges and loads as many as the magazine holds.</summary>
    public void _SetAmmoItem()
    {
        if (Held is not { } held) return;
        held._magazinCountCurrent = 0;
        if (WeaponCategories.IsCategory(held._typeAmmo)) _ammoItem = AmmunitionEntry(held._typeAmmo);
        // A count driven below zero elsewhere loads nothing rather than a negative magazine.
        if (_ammoItem is not null) held._magazinCountCurrent = Math.Max(0, Math.Min(_ammoItem._Count, held._magazinCount));
        _SetTextMagazinCouns();
        PlayAndSend(ReloadSound);
    }

    public void _SetTextMagazinCouns()
    {
        if (_countMagazin is null || Held is not { } held) return;
        _countMagazin.text = $"{held._magazinCountCurrent}/{held._magazinCount}";
    }

    /// <summary>Unarms: the main camera comes back, the arm and the mounted models go, and the HUD removes itself.</summary>
    public void _Destroy()
    {
        if (instance == this) instance = null;
        if (Velmora._FPSController is { } player)
        {
            if (player._valueWeapon is not null)
            {
                player._valueWeapon._weaponCanvas = null;
                // The model goes with the mount points below; a reference to it would still read as a weapon held.
                player._valueWeapon._weapon = null;
            }
            FirstPersonView.Leave(player);
        }
        gameObject.SetActive(false);
        Destroy(gameObject);
    }

    /// <summary>Tells the other players to play a sound at a place: {"a":"sound","d":"{\"i\":id,\"p\":path,\"v\":\"x|y|z\"}"}.</summary>
    public void WebSendSound(string Path, Vector3 Pos) => WebManager._SendSound(Path, Pos);

    /// <summary>
    /// What a bullet does to what it hit. Friendly bots are spared while the build says so; every other hit box
    /// takes the weapon's damage, doubled on a critical draw below the critical chance (0..100).
    /// </summary>
    public void _HitObject(GameObject target, Vector3 point)
    {
        if (Held is not { } held) return;
        var box = target.GetComponent<Damage>();
        if (box is null)
        {
            PrefabS._LoadAsync(BulletMissTemplate, point, Quaternion.Identity);
            return;
        }
        if (SetupMain._dontShootMyBots && box.CompareTag("Bot")) return;
        var damage = held._Damage;
        if (held._Critical >= 1 && Rng.Range(0, 101) < held._Critical) damage *= 2;
        box.WhoKill("Player", PlayerPosition());
        box._SetDamage(damage, point, "");
        if (box._FX != "") PrefabS._LoadAsync(box._FX, point, Quaternion.Identity);
        if (box._FXSound != "") PrefabS._LoadAsync(box._FXSound, point, Quaternion.Identity);
    }

    private IEnumerator _ReloadAmmo(float reloadTime)
    {
        PlayAndSend(ReloadSound);
        StartCoroutine(UpdateReloadImage(reloadTime));
        yield return new WaitForSeconds(reloadTime);
        _SetAmmoItem();
        _processReload = false;
        _animatorHand?.CrossFade("HandsGun", 0.2f);
    }

    private IEnumerator UpdateReloadImage(float reloadTime)
    {
        var elapsed = 0f;
        while (elapsed < reloadTime)
        {
            elapsed += Time.deltaTime;
            if (reloadImage is not null) reloadImage.fillAmount = elapsed / reloadTime;
            yield return null;
        }
        if (reloadImage is not null) reloadImage.fillAmount = 1f;
    }

    /// <summary>Fires at a live hit box in the crosshair; true when a friendly bot is in the way, which ends the frame's firing.</summary>
    private bool AutoAim()
    {
        if (!CameraRay(Physics.DefaultRaycastLayers, out var hit)) return false;
        if (hit.collider.CompareTag("Bot")) return true;
        if (hit.collider.GetComponent<Damage>() is { } box && box._GetLifes() > 0) _Shoot();
        return false;
    }

    private void FireRay(valueWeapon held)
    {
        if (CameraRay(layerMask, out var hit)) _HitObject(hit.collider.gameObject, hit.point);
    }

    private static bool CameraRay(int mask, out RaycastHit hit)
    {
        hit = default;
        var rig = Velmora._FPSController?._cameraR;
        return rig is not null && Physics.Raycast(rig.position, rig.forward, out hit, float.PositiveInfinity, mask);
    }

    private static void ShowSpark(valueWeapon held)
    {
        if (!held._PointFire.Alive()) return;
        var template = PrefabS._Load(SparkTemplate);
        if (template is null) return;
        var spark = Instantiate(template, held._PointFire!.transform);
        spark.transform.localPosition = Vector3.Zero;
    }

    private static void Recoil(string category)
    {
        var tilt = WeaponCategories.Recoil(category);
        if (tilt > 0f) Velmora._FPSController?._CameraShakeTilt?.TriggerShake(tilt, RecoilTime);
    }

    private void PlayAndSend(string path)
    {
        var position = PlayerPosition();
        PrefabS._LoadAsync(path, position, Quaternion.Identity);
        WebSendSound(path, position);
    }

    private static Vector3 PlayerPosition() => Velmora._FPSController is { } player ? player.transform.position : Vector3.Zero;

    private static BackPacks? AmmunitionEntry(string category) => BackPack.Entry(WeaponCategories.AmmoPrefix + category);
}
