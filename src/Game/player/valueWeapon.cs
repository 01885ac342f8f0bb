namespace Game.Player;

/// <summary>The firearm in the player's hands. Stand-in until the firearms are built: only the held model the controller reads.</summary>
public class valueWeapon
{
    /// <summary>The firearm's model while one is held.</summary>
    public GameObject? _weapon;
}
