/*
 * Spawns and fills a speech bubble, remembered in the caller's own field so each field has one at
 * a time, and separately turns a speaker a little per call.
 */
using Game.Core;
using Game.UI;

namespace Game.Levels;

/// <summary>The hunters' speech bubble over their heads, one at a time, ten seconds long.</summary>
public static class HunterSpeech
{
    public static readonly Vector3 Offset = new(0f, 2.5f, 0f);
    public const float Seconds = 10f;

    public static void Show(ref CanvasMessageDialog? bubble, GameObject speaker, string text)
    {
        // While the earlier bubble lives, the new text is dropped, not queued.
        if (bubble.Alive()) return;
        var copy = LevelTemplates.Spawn(CanvasMessageDialog.Template);
        bubble = copy?.GetComponentInChildren<CanvasMessageDialog>();
        if (bubble is null) return;
        bubble._target = speaker;
        bubble._targetSm = Offset;
        bubble._SendText = text;
        bubble._TimerDestroy = Seconds;
        bubble._mainCamera = Velmora._FPSController?._cameraMain;
    }

    /// <summary>Turns <paramref name="turner"/> about the vertical axis toward <paramref name="target"/>.</summary>
    public static void TurnToward(Transform turner, Vector3 target)
    {
        var flat = new Vector3(target.X, turner.position.Y, target.Z) - turner.position;
        // A target straight above or below leaves almost no length to normalize, so the rotation
        // stays as it is.
        var direction = flat.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(flat);
        if (direction == Vector3.Zero) return;
        // A 0.02 s frame covers 0.1 of the remaining turn; from 0.2 s the cap makes it complete.
        turner.rotation = Quaternion.Slerp(turner.rotation, Quat.LookRotation(direction), Math.Min(1f, Time.deltaTime * 5f));
    }
}
