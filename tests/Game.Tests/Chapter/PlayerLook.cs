using Game.Core;

namespace Game.Tests.Chapter;

/// <summary>Turns the player to look at a point, as the mouse would.</summary>
public static class PlayerLook
{
    public static void At(Vector3 point)
    {
        var player = Velmora._FPSController!;
        var direction = point - player._cameraR!.position;
        player.bodyRotationX = MathF.Atan2(direction.X, direction.Z) * Mathf.Rad2Deg;
        player.camRotationY = MathF.Asin(direction.Y / direction.Length()) * Mathf.Rad2Deg;
    }
}
