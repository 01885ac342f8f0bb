namespace Game.World;

/// <summary>
/// Where a held copy of an item sits against the hand's mount point, for an item too big to hold by the origin it
/// stands on in the world: a tyre held there would fill half the view.
/// </summary>
public class HandPlacement : Behaviour
{
    /// <summary>Offset from the mount point, in the camera rig's axes.</summary>
    public Vector3 position;
    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rotation;
}
