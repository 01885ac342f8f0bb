using System.Globalization;
using Content;
using Content.Online;
using Engine.Core;
using Game.Core;
using Game.Online;
using Game.UI;
using Game.World;

namespace Online.Tests;

/// <summary>
/// One whole game client, driven from the test: the chapter played online with a shared door and the chat. Each
/// <see cref="ClientContext"/> holds its own copy of this class and of the game, so two of them are two players. Only
/// numbers and texts cross between the copies.
/// </summary>
public abstract class GameSide : PlayerSide
{
    public const string Scene = "Live/World";
    public const int DoorId = 77;
    public static readonly Vector3 DoorHinge = new(-6f, 0f, -6f);

    /// <summary>
    /// The chapter online in <paramref name="room"/>, the player at <paramref name="x"/>, for a player whose save from
    /// earlier play holds these items ("name:count;...").
    /// </summary>
    public static void Start(string server, string room, string nickName, float x, string backpack)
    {
        Boot(server, "velmora-online-");
        ContentRegistry.RegisterAll();
        if (backpack != "") SPlayerPrefs.SetString("_BackPack", backpack);
        SceneManager.RegisterScene(Scene, () =>
        {
            ChapterScene.Build(new Vector3(x, 0f, 0f));
            OnlineContent.AddToScene();
            DoorsContent.Place(DoorHinge, 0f, DoorId);
        });
        Host.World.LoadSceneNow(Scene);
        Host.Step();
        Velmora._NickNamePlayer = nickName;
        EnterRoom(room);
    }

    /// <summary>"x|z" of the first bag lying here.</summary>
    public static string BagAt()
    {
        var at = EngineObject.FindObjectsOfType<BagWithItem>().First().transform.position;
        return Number(at.X) + "|" + Number(at.Z);
    }

    private static void EnterRoom(string room)
    {
        lock (NetworkLock.Gate) WebManager._Room = room;
    }

    /// <summary>What this client shows of another player: "x|nickname|skin|held item", or "" while it shows none.</summary>
    public static string Remote(int id)
    {
        var players = WebPlayersManager.instance!;
        lock (NetworkLock.Gate)
        {
            if (!players.players.TryGetValue(id, out var record) || record.playerOnline is not { } remote || !remote.gameObject.Alive()) return "";
            var label = remote.NickNameObject?._TextMesh?.text ?? "";
            var skin = remote._SkinnedMeshHeadMan?.sharedMaterial?.name ?? "";
            var held = remote._ObjectHand.Alive() ? remote._ObjectHand!.GetComponent<Objects>()?._Name ?? "?" : "";
            return string.Join('|', Number(remote.transform.position.X), label, skin, held);
        }
    }

    public static float RemoteX(int id) => Remote(id) is { Length: > 0 } shown ? float.Parse(shown.Split('|')[0], CultureInfo.InvariantCulture) : float.NaN;

    /// <summary>Opens the backpack, picks the item and uses it: a tool or weapon goes into his hand.</summary>
    public static void TakeFromBackpack(string item) => Driver.UseFromBackpack(item);

    /// <summary>Leaves <paramref name="count"/> of the item on the ground through the backpack's throw button.</summary>
    public static void DropFromBackpack(string item, int count) => Driver.DropFromBackpack(item, count);

    /// <summary>Writes a line in the chat window with the keyboard and sends it.</summary>
    public static void Say(string text) => Driver.Chat(text);

    /// <summary>Where the player stands along the x axis.</summary>
    public static float OwnX() => Velmora._FPSController!.transform.position.X;

    public static bool DoorOpen() => Door().Open;

    private static Door Door() => ObjectId._ObjectIdDict[DoorId].GetComponent<Door>()!;

    /// <summary>The bags lying here, as "name×count" joined by ",".</summary>
    public static string Bags() => string.Join(',', EngineObject.FindObjectsOfType<BagWithItem>().Select(b => b._Name + "x" + b._Count));

    public static int Count(string item) => BackPack._GetItemCount(item);

    public static string Feed()
    {
        var panel = ChatPanel.instance;
        return panel?._Transform is { } lines ? string.Join('\n', lines.children.Select(c => c.GetComponent<ChatItem>()!._Text!.text)) : "";
    }

    /// <summary>What waits for the main thread: "object states|drops|chat lines".</summary>
    public static string Backlog()
    {
        lock (NetworkLock.Gate)
            return WebObjectsManager.instance!.actionQueue.Count + "|" + WebPlayersManager.instance!.itemQueue.Count + "|" + ChatPanel.instance!.messageQueue.Count;
    }

    public static string History() => string.Join('\n', CanvasDialogsHistory._History ?? []);

    private static string Number(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
