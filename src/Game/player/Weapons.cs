using Engine.Rendering;

namespace Game.Player;

/// <summary>The firearm data on a weapon item's template: the base figures that upgrades improve.</summary>
public class Weapons : Behaviour
{
    public int _magazinCount;
    /// <summary>Least seconds between two shots.</summary>
    public float _speedShoot;
    public float _timeReload;
    /// <summary>The category: names the ammunition item and the shot sound.</summary>
    public string _typeAmmo = "";
    public int _Damage = 1;
    /// <summary>The muzzle, where the spark shows.</summary>
    public GameObject? _PointFire;
    public GameObject? _PointDamage;
    public GameObject? _PointSpeed;
    public GameObject? _PointCrit;
    /// <summary>Critical chance in percent.</summary>
    public int _Critical;
    public Sprite? _IcoWeapon;
}
