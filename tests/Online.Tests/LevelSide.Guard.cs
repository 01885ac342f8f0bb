using Engine.Core;
using Engine.Input;
using Game.Bots.Enemies;
using Game.Core;

namespace Online.Tests;

/// <summary>A player holding his ground with a melee weapon: he never walks, but turns to whatever comes at him and swings once it is close.</summary>
public abstract partial class LevelSide
{
    /// <summary>Turns the view this far at most in one frame, as the driver does.</summary>
    private const float GuardTurnPerFrame = PlayerDriver.MaxTurnPerFrame;
    /// <summary>
    /// An enemy this close (from the player's feet, across the ground) is swung at: the blow lands a moment after the
    /// press, by when a wolf running in is at the axe's reach.
    /// </summary>
    private const float SwingReach = 4.5f;
    /// <summary>Enemies further away are left to come; the player only watches them.</summary>
    private const float WatchRange = 12f;

    /// <summary>Holds his ground for <paramref name="seconds"/> of game time.</summary>
    public static void Guard(float seconds)
    {
        var until = float.NaN;
        Driver.WaitFor($"guard {seconds} s", () =>
        {
            if (float.IsNaN(until)) until = Time.time + seconds;
            GuardFrame();
            if (Time.time < until) return false;
            Driver.Input.ReleaseAll();
            return true;
        });
    }

    private static void GuardFrame()
    {
        Driver.Input.Release(KeyCode.W, KeyCode.A, KeyCode.S, KeyCode.D);
        if (Velmora._FPSController is not { _cameraR: { } eye } player || Velmora._StatePlayer != StatePlayerConst._Norm)
        {
            Driver.Input.Release(KeyCode.Mouse0);
            return;
        }
        var feet = player.transform.position;
        var nearest = EngineObject.FindObjectsOfType<Predator>().Where(e => e._valueLifes > 0)
            .OrderBy(e => Vector3.Distance(e.transform.position, feet)).FirstOrDefault();
        var away = nearest is null ? float.PositiveInfinity : Vector3.Distance(nearest.transform.position with { Y = feet.Y }, feet);
        if (nearest is null || away > WatchRange)
        {
            Driver.Input.Release(KeyCode.Mouse0);
            return;
        }
        var to = nearest.transform.position + new Vector3(0f, 0.5f, 0f) - eye.position;
        var heading = MathF.Atan2(to.X, to.Z) * 180f / MathF.PI;
        var pitch = MathF.Atan2(to.Y, new Vector2(to.X, to.Z).Length()) * 180f / MathF.PI;
        var yaw = Mathf.DeltaAngle(player.bodyRotationX, heading);
        var tilt = Mathf.DeltaAngle(player.camRotationY, pitch);
        var degreesPerPixel = Input.MouseAxisScale * Velmora._Setup_Sensitivity * 3f;
        var turn = new Vector2(Math.Clamp(yaw, -GuardTurnPerFrame, GuardTurnPerFrame), Math.Clamp(tilt, -GuardTurnPerFrame, GuardTurnPerFrame));
        if (turn != Vector2.Zero) Driver.Input.MoveMouseBy(turn / degreesPerPixel);
        if (away <= SwingReach && MathF.Abs(yaw) < 15f) Driver.Input.Press(KeyCode.Mouse0);
        else Driver.Input.Release(KeyCode.Mouse0);
    }
}
