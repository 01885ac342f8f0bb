namespace Game.Player;

/// <summary>The tool or melee weapon in the player's hands. Stand-in until melee weapons are built: only its item name.</summary>
public class valueTool
{
    /// <summary>The held item's name; "" while the hands are empty.</summary>
    public string _name = "";
}
