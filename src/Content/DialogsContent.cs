using Engine.Audio;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.UI;
using static Content.UiParts;

namespace Content;

/// <summary>
/// The dialog camera, the bubble that follows a speaking character, the four voice blips, and a builder that puts a
/// walk-in dialog (trigger, marker, camera and player spots) into a scene.
/// </summary>
public static class DialogsContent
{
    /// <summary>The dialog camera draws over the player's cameras.</summary>
    public const float CameraDepth = 5f;
    public static readonly Vector3 TriggerSize = new(2f, 2f, 2f);

    private static readonly Color BubbleColor = new(0.96f, 0.95f, 0.9f, 0.92f);
    private static readonly Material Marker = Palette.Make("DialogMarker", 0.35f, 0.75f, 1f, 0.45f);
    private static readonly float[] BlipPitches = [520f, 600f, 680f, 760f];

    public static void Register()
    {
        Resources.RegisterTemplate(Dialogs.CameraTemplate, BuildCamera);
        Resources.RegisterTemplate(CanvasMessageDialog.Template, BuildFollowingBubble);
        for (var i = 0; i < DialogVoice.Blips.Length; i++)
            EffectContent.RegisterSound(DialogVoice.Blips[i], new SoundShape
            {
                Waveform = Waveform.Square, Frequency = BlipPitches[i], EndFrequency = BlipPitches[i] * 0.8f,
                Length = 0.08f, Attack = 0.005f, Decay = 0.04f, Sustain = 0.4f, Release = 0.02f, Volume = 0.35f,
            }, spatial: false);
    }

    /// <summary>
    /// A walk-in dialog of the game texts <paramref name="lines"/> at <paramref name="position"/>: the player is held
    /// there facing <paramref name="yaw"/>, and the camera stands <paramref name="cameraOffset"/> from him looking at his face.
    /// </summary>
    public static AnyDialog Place(string name, Vector3 position, float yaw, Vector3 cameraOffset, params int[] lines)
    {
        var root = new GameObject(name);
        root.transform.position = position;
        root.AddComponent<BoxCollider>().isTrigger = true;
        var trigger = root.GetComponent<BoxCollider>()!;
        (trigger.size, trigger.center) = (TriggerSize, new Vector3(0f, TriggerSize.Y / 2f, 0f));
        var dialog = root.AddComponent<AnyDialog>();
        dialog.translateDialogs = lines;
        dialog._Fx = Shapes.Visual(root, "Fx", PrimitiveType.Cylinder, new Vector3(0f, 0.05f, 0f), new Vector3(1.6f, 0.05f, 1.6f), Marker);

        var playerSpot = new GameObject("PlayerPosition");
        playerSpot.transform.SetParent(root.transform, false);
        playerSpot.transform.rotation = Quat.Euler(0f, yaw, 0f);
        dialog._PlayerPosition = playerSpot;

        var cameraSpot = new GameObject("CameraPosition");
        cameraSpot.transform.SetParent(root.transform, false);
        cameraSpot.transform.position = position + cameraOffset;
        cameraSpot.transform.LookAt(position + new Vector3(0f, 1.5f, 0f));
        dialog._CameraPosition = cameraSpot;
        return dialog;
    }

    private static void BuildCamera(GameObject root)
    {
        var camera = root.AddComponent<Camera>();
        camera.depth = CameraDepth;
        camera.clearFlags = CameraClearFlags.Skybox;
        camera.fieldOfView = 50f;
        camera.nearClipPlane = 0.05f;
        camera.farClipPlane = 300f;
    }

    /// <summary>A small bubble whose centre the component moves to the speaker's head on the screen.</summary>
    private static void BuildFollowingBubble(GameObject root)
    {
        var canvas = Canvas(root, sortingOrder: 45, takesPointers: false);
        var bubble = root.AddComponent<CanvasMessageDialog>();
        var area = Fill("Area", canvas);
        var face = Box("Bubble", area, Centre, Vector2.Zero, new Vector2(520f, 120f), BubbleColor);
        bubble.uiElement = RectTransform.Of(face.gameObject);
        bubble._textTmp = Label("Text", face, Centre, Vector2.Zero, new Vector2(490f, 110f), "", 28);
        bubble._textTmp.color = new Color(0.1f, 0.1f, 0.12f);
    }
}
