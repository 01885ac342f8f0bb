namespace Game.World;

/// <summary>A container the levels find by its type (cupboards, boxes and the like filled by a level's own code).</summary>
public class UniversalOpenObject : ObjectToOpen
{
}
