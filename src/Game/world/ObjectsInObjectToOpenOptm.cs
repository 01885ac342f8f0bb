namespace Game.World;

/// <summary>
/// A slot that names its item only: turned into a full slot, at the item's own price, each time the container opens,
/// so its units come back at every opening.
/// </summary>
public class ObjectsInObjectToOpenOptm
{
    public string _Name = "";
    /// <summary>Sold at the item's own price; a compact slot without it is not shown.</summary>
    public bool _Price;
    public int _Cols;
}
