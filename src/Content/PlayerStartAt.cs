using Game.Core;

namespace Content;

/// <summary>Moves the player, once he is in the scene, to a chosen place heading and view pitch: the debug starts of the chapter use it.</summary>
public sealed class PlayerStartAt : Behaviour
{
    public Vector3 position;
    public float yaw;
    public float pitch;

    public override void Update()
    {
        var player = Velmora._FPSController;
        if (!player.Alive()) return;
        player!._SetPosition(position);
        player.bodyRotationX = yaw;
        player.camRotationY = pitch;
        player.transform.rotation = Quat.Euler(0f, yaw, 0f);
        Destroy(this);
    }
}
