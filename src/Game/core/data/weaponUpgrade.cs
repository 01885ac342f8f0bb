namespace Game.Core;

/// <summary>The bought upgrade level (0 to 3) of each of a weapon's five stats; the stat values follow from the weapon's template.</summary>
public class weaponUpgrade
{
    public string _Name = "";
    public int _Damage;
    public int _magazinCount;
    public int _timeReload;
    public int _speedShoot;
    public int _critical;
}
