using Engine.Rendering;
using Engine.UI;

namespace Game.World;

/// <summary>One slot of a container: an item, its price per unit (0 or less is free) and the units left.</summary>
public class ObjectsInObjectToOpen
{
    public string _Name = "";
    public Sprite? _Ico;
    public int _Price;
    public int _Cols;
    /// <summary>The list text showing this slot in the open window; set by the window.</summary>
    public Text? _TextLink;
}
