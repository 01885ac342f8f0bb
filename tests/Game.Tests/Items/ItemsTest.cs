using Engine.Physics;
using Game.Core;
using Game.Online;
using Game.Player;
using Game.Tests.Core;
using Game.UI;
using Game.World;

namespace Game.Tests.Items;

/// <summary>
/// A booted game scene: flat ground, the player on its spawn point facing +Z, the HUD and the main canvas. Every online
/// frame that would leave the client is kept in <see cref="Sent"/>, and the bus events named in
/// <see cref="Listen"/> are recorded in <see cref="Heard"/>.
/// </summary>
public abstract class ItemsTest : GameTestBase
{
    protected readonly List<byte[]> Sent = new();
    protected readonly List<string> Heard = new();

    protected const string Scene = "Tests/Items";

    protected ItemsTest()
    {
        Message._SendText = "";
        WebManager._socketSend = Sent.Add;
        SceneManager.RegisterScene(Scene, () =>
        {
            new GameObject("LoadGame").AddComponent<LoadGame>();
            new GameObject("SpawnPlayer").AddComponent<SpawnPlayer>();
            var ground = new GameObject("Ground");
            ground.transform.position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().size = new Vector3(100f, 1f, 100f);
        });
    }

    protected FPSController Player { get; private set; } = null!;

    protected void BootWithPlayer()
    {
        Boot(Scene);
        // The player starts a unit above the spawn point: let him land.
        Host.RunFor(1f);
        Player = Velmora._FPSController ?? throw new InvalidOperationException("the scene has no player");
    }

    protected void Listen(params string[] events)
    {
        foreach (var name in events) EventManager.StartListening(name, _ => Heard.Add(name));
    }

    protected static void Hold(string item, int count) => Game.UI.BackPack._AddItem(item, count);

    protected static int Count(string item) => Game.UI.BackPack._GetItemCount(item);

    /// <summary>A live copy of a content template and its component of type T.</summary>
    protected static T Spawn<T>(string path, Vector3 position = default) where T : class
    {
        var template = Resources.Load(path) ?? throw new InvalidOperationException($"no template {path}");
        return EngineObject.Instantiate(template, position, Quaternion.Identity).GetComponent<T>()
            ?? throw new InvalidOperationException($"{path} has no {typeof(T).Name}");
    }

    protected static T SpawnItem<T>(Vector3 position = default) where T : Objects => Spawn<T>(Objects.TemplateFolder + ItemName<T>(), position);

    private static string ItemName<T>() => typeof(T) == typeof(money) ? "Money" : typeof(T).Name;

    /// <summary>The live models on a mount point.</summary>
    protected static List<GameObject> Children(GameObject point) =>
        Enumerable.Range(0, point.transform.childCount).Select(i => point.transform.GetChild(i).gameObject).Where(c => c.Alive()).ToList();

    /// <summary>True when the last message put up shows the interface text and is still on screen.</summary>
    protected static bool Hinted(int interfaceText) =>
        Message._SendText == InterfaceText.Get(interfaceText) && EngineObject.FindObjectsOfType<Message>().Length > 0;
}
