using Engine.Rendering;
using Game.Core;

namespace Content.Messages;

/// <summary>
/// A booted game state to look at the messages in: a toast at the top, a bot saying a line over its head, turned
/// toward the camera, and a remote player's name. There is no player, so the name waits for one and stays as made.
/// </summary>
public static class MessagesDemoScene
{
    public const string Name = "Demo/Messages";

    public static void Register() => SceneManager.RegisterScene(Name, Build);

    private static void Build()
    {
        // The game state without the playable scene's HUD and player: the demo places its own viewer.
        new GameObject("LoadPromo").AddComponent<LoadPromo>();

        var sun = new GameObject("Sun");
        sun.transform.eulerAngles = new Vector3(50f, -30f, 0f);
        sun.AddComponent<Light>().intensity = 0.9f;
        RenderSettings.Reset();
        RenderSettings.ambientLight = new Color(0.4f, 0.4f, 0.45f);

        var view = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        view.transform.position = new Vector3(0.6f, 1.7f, -5.5f);
        view.transform.LookAt(new Vector3(0f, 2.1f, 0f));
        view.AddComponent<Camera>();

        Shape(PrimitiveType.Plane, "Floor", Vector3.Zero, new Color(0.35f, 0.38f, 0.3f));
        var bot = Shape(PrimitiveType.Capsule, "Bot", new Vector3(-1.6f, 1f, 0f), new Color(0.3f, 0.45f, 0.7f));
        var remote = Shape(PrimitiveType.Capsule, "Remote Player", new Vector3(1.8f, 1f, 1.5f), new Color(0.7f, 0.35f, 0.3f));

        var demo = new GameObject("MessagesDemo").AddComponent<MessagesDemo>();
        demo.viewer = view;
        demo.speaker = bot;
        demo.remotePlayer = remote;
    }

    private static GameObject Shape(PrimitiveType type, string name, Vector3 position, Color color)
    {
        var go = PrimitiveFactory.CreatePrimitive(type);
        go.name = name;
        go.transform.position = position;
        go.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(name) { color = color };
        return go;
    }
}
