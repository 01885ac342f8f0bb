using Engine.Rendering;
using Game.Core;

namespace Game.Player;

/// <summary>The player's body in the world. For now only the mount points, cameras and held-item records the items use; the first-person controller fills it in.</summary>
public class FPSController : Bots.Bots
{
    public GameObject? _pointWeapon;
    public GameObject? _pointWeaponRifleHead;
    public GameObject? _pointWeaponPistolHead;
    public GameObject? _pointWeaponMeleeHead;
    public GameObject? _bodyHand;
    public Transform? _cameraR;
    public Camera? _cameraMain;
    public Camera? _cameraFX;
    public Camera? _cameraShoot;
    public PlayerUpgrades? _PlayerUpgrades;
    public valueWeapon? _valueWeapon;
    public valueTool _valueTool = new();

    public override void Start()
    {
        Velmora._FPSController = this;
        base.Start();
    }

    public override void OnDestroy()
    {
        if (Velmora._FPSController == this) Velmora._FPSController = null;
        base.OnDestroy();
    }

    public void _ResetControllMove() { }
}
