namespace Game.Player;

/// <summary>The player's held firearm: its upgraded figures, the loaded cartridges, the model in the hand and its HUD.</summary>
public class valueWeapon : Weapons
{
    /// <summary>Item name of the armed weapon, "" when none.</summary>
    public string _name = "";
    public int _magazinCountCurrent;
    public GameObject? _weapon;
    public CanvasShoot? _weaponCanvas;
}
