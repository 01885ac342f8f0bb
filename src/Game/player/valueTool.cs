namespace Game.Player;

/// <summary>The tool or melee weapon the player holds.</summary>
public class valueTool
{
    /// <summary>Item name of the held tool, "" when none.</summary>
    public string _name = "";
    public toolCanvas? _toolCanvas;
    /// <summary>Damage of one swing; 0 for a tool that does not fight.</summary>
    public int _Damage;
}
