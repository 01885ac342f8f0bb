using System.Numerics;
using Engine.Animation;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// How an animated model of primitives moves without bones: the state's name picks a motion (walking bobs and sways,
/// an attack lunges forward and back, a death falls forward onto the face, anything else stands still), played at
/// the state's point in its cycle. During a cross-fade the two motions are blended by the fade's weight. The result
/// is an offset in the animated object's own space, applied on top of its transform when it is drawn.
/// </summary>
public static class ProceduralPose
{
    public const float BobHeight = 0.06f;
    public const float SwayDegrees = 3f;
    public const float LungeDistance = 0.35f;
    public const float LungeDegrees = 12f;

    public static Matrix4x4 Offset(AnimatorPose pose)
    {
        var (position, rotation) = Motion(pose.State, pose.Time);
        if (pose.PreviousState is { } previous && pose.Weight < 1f)
        {
            var (fromPosition, fromRotation) = Motion(previous, pose.PreviousTime);
            position = Vector3.Lerp(fromPosition, position, pose.Weight);
            rotation = Quaternion.Slerp(fromRotation, rotation, pose.Weight);
        }
        return Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
    }

    private static (Vector3 Position, Quaternion Rotation) Motion(string state, float t)
    {
        // Compared ignoring case rather than lower-cased: this runs for every animated model every frame.
        if (Has(state, "death") || Has(state, "dead") || Has(state, "die"))
        {
            var fall = SmoothStep(Math.Clamp(t * 1.5f, 0f, 1f));
            return (Vector3.Zero, Quat.Euler(90f * fall, 0f, 0f));
        }
        if (Has(state, "attack") || Has(state, "hit") || Has(state, "strike") || Has(state, "shoot"))
        {
            var lunge = MathF.Sin(MathF.PI * Math.Clamp(t, 0f, 1f));
            return (new Vector3(0f, 0f, LungeDistance * lunge), Quat.Euler(LungeDegrees * lunge, 0f, 0f));
        }
        if (Has(state, "walk") || Has(state, "run") || Has(state, "move"))
        {
            var step = MathF.Sin(MathF.Tau * t);
            return (new Vector3(0f, BobHeight * MathF.Abs(step), 0f), Quat.Euler(0f, 0f, SwayDegrees * step));
        }
        return (Vector3.Zero, Quaternion.Identity);
    }

    private static bool Has(string state, string word) => state.Contains(word, StringComparison.OrdinalIgnoreCase);

    private static float SmoothStep(float x) => x * x * (3f - 2f * x);
}
