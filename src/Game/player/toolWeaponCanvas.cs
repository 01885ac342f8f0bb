using System.Collections;
using Engine.Animation;
using Engine.Input;
using Game.Core;
using Game.Online;
using Game.UI;

namespace Game.Player;

/// <summary>
/// The HUD of a held melee weapon. A swing casts no ray: 0.3 s after the press it leaves a short-lived hit volume a
/// unit in front of the camera, and the next swing is possible 1.1 s after the press.
/// </summary>
public class toolWeaponCanvas : toolCanvas
{
    public const string Template = "UI/toolWeaponCanvas";
    public const float HitDelay = 0.3f;
    public const float SwingCooldown = 1.1f;

    public static toolWeaponCanvas? instance;

    /// <summary>The swing is cooling down.</summary>
    public bool _processReload;
    public Animator? _animatorHand;

    public override void Start()
    {
        instance = this;
        _processReload = false;
        if (Velmora._FPSController is not { } player) return;
        _animatorHand = FirstPersonView.Enter(player);
        _animatorHand?.CrossFade("meleeIdle", 0.01f);
    }

    public override void Update()
    {
        if (Velmora._Device == "mobile") return;
        if (Input.GetMouseButton(0)) _Click();
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Swings, unless the last swing is still cooling down or a window or the pause holds the world still.</summary>
    public void _Click()
    {
        if (_processReload || Velmora._openedWindows.Count > 0 || BackPack.instance.Alive() || Velmora._GamePause) return;
        _animatorHand?.CrossFade("meleeAttack", 0.01f);
        _processReload = true;
        StartCoroutine(_AttackBox());
        StartCoroutine(_StopReload());
        _WebSendAnim("attack", 1f);
    }

    /// <summary>Unarms: the main camera comes back, the arm and the mounted models go, and the HUD removes itself.</summary>
    public override void _Destroy()
    {
        if (instance == this) instance = null;
        if (Velmora._FPSController is { } player) FirstPersonView.Leave(player);
        gameObject.SetActive(false);
        Destroy(gameObject);
    }

    /// <summary>
    /// The player animation message: type 7, the player id (4 bytes, low first), the animation id, and the time in
    /// hundredths (2 bytes, low first).
    /// </summary>
    public static byte[] _AnimFrame(string _NameAnim, float _Time) =>
        Wire.Animation.Of(Wire.FrameType.PlayerAnimation, WebManager.playerId, _NameAnim, _Time).ToFrame();

    public void _WebSendAnim(string _NameAnim, float _Time) => WebManager._SendData(_AnimFrame(_NameAnim, _Time));

    private IEnumerator _AttackBox()
    {
        yield return new WaitForSeconds(HitDelay);
        if (Velmora._FPSController?._cameraR is not { } rig) yield break;
        var template = PrefabS._Load(DamageMeleeWeapon.Template);
        if (template is null) yield break;
        var volume = Instantiate(template, rig.position + rig.forward, Quaternion.Identity).GetComponent<DamageMeleeWeapon>();
        if (volume is null) yield break;
        var held = Velmora._FPSController._valueTool;
        volume._DamageValue = held._Damage;
        volume._NameTool = held._name;
        volume._ignorePlayer = true;
    }

    private IEnumerator _StopReload()
    {
        yield return new WaitForSeconds(SwingCooldown);
        _processReload = false;
    }
}
