using Content;
using Game.Core;
using Game.Online;
using Game.Player;
using Game.Tests.Core;
using Game.World;

namespace Game.Tests.Items;

/// <summary>
/// A booted game scene with a player rig: camera, mount points, held-weapon record and upgrades. Every online
/// frame that would leave the client is kept in <see cref="Sent"/>, and the bus events named in
/// <see cref="Listen"/> are recorded in <see cref="Heard"/>.
/// </summary>
public abstract class ItemsTest : GameTestBase
{
    protected readonly List<byte[]> Sent = new();
    protected readonly List<string> Heard = new();

    protected ItemsTest() => WebManager._socketSend = Sent.Add;

    protected FPSController Player { get; private set; } = null!;

    protected void BootWithPlayer()
    {
        Boot(CoreContent.BootTestScene);
        Player = TestPlayer.Spawn();
        Host.Step();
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

    /// <summary>True when a message with the interface text was put up since the test began.</summary>
    protected static bool Hinted(int interfaceText) =>
        Log.Entries.Any(e => e.Message.EndsWith(": " + InterfaceText.Get(interfaceText), StringComparison.Ordinal));
}
