using Engine.Input;
using Game.Core;

namespace Game.Player;

/// <summary>The sniper zoom under the shooting HUD: toggles the shoot and effects cameras to a third of their field of view.</summary>
public class ZoomWeapon : Behaviour
{
    public const float ZoomFactor = 3f;

    public static ZoomWeapon? instance;

    public bool _Zoom;
    public float _fieldOfViewDefault;
    public float _fieldOfViewDefaultFX;

    // Remembered at creation: a zoom removed before its first frame must still restore the true fields of view.
    public override void Awake()
    {
        instance = this;
        var player = Velmora._FPSController;
        _fieldOfViewDefault = player?._cameraShoot?.fieldOfView ?? 60f;
        _fieldOfViewDefaultFX = player?._cameraFX?.fieldOfView ?? 60f;
    }

    public override void Update()
    {
        if (Velmora._Device != "mobile" && Input.GetMouseButtonDown(1)) _Click();
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void _Click()
    {
        _Zoom = !_Zoom;
        ApplyFieldOfView();
    }

    /// <summary>Zooms out for good and removes itself from the weapon's HUD.</summary>
    public void _Destroy()
    {
        var panel = Velmora._FPSController?._valueWeapon?._weaponCanvas;
        if (panel is not null && panel._ZoomWeapon == this) panel._ZoomWeapon = null;
        if (instance == this) instance = null;
        _Zoom = false;
        ApplyFieldOfView();
        gameObject.SetActive(false);
        Destroy(gameObject);
    }

    private void ApplyFieldOfView()
    {
        var player = Velmora._FPSController;
        if (player is null) return;
        var divisor = _Zoom ? ZoomFactor : 1f;
        if (player._cameraShoot is not null) player._cameraShoot.fieldOfView = _fieldOfViewDefault / divisor;
        if (player._cameraFX is not null) player._cameraFX.fieldOfView = _fieldOfViewDefaultFX / divisor;
    }
}
