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
/// One whole game client, driven from the test: the chapter played online with a shared door, a networked bot type and
/// the chat. Each <see cref="ClientContext"/> holds its own copy of this class and of the game, so two of them are two
/// players. Only numbers and texts cross between the copies.
/// </summary>
public abstract class GameSide : PlayerSide
{
    public const string Scene = "Live/World";
    public const int DoorId = 77;
    public const short BotType = 91;
    public static readonly Vector3 DoorHinge = new(-6f, 0f, -6f);

    public static void Start(string server, string room, string nickName, float x)
    {
        Boot(server, "velmora-online-");
        ContentRegistry.RegisterAll();
        Resources.RegisterTemplate(WebManager.BotTemplate(BotType), root =>
        {
            Shapes.Visual(root, "Body", Engine.Rendering.PrimitiveType.Capsule, new Vector3(0f, 0.9f, 0f), new Vector3(0.6f, 0.9f, 0.6f), Palette.BotCloth);
            root.AddComponent<Game.Bots.Bots>()._valueLifes = 100;
            root.AddComponent<BotSendData>()._TypeBot = BotType;
        });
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

    public static void EnterRoom(string room)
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

    /// <summary>The tool in the player's hand, as arming it from the backpack leaves it.</summary>
    public static void Hold(string item) => Velmora._FPSController!._valueTool._name = item;

    /// <summary>Drops items from the backpack panel, as its throw button does.</summary>
    public static void Drop(string item, int count)
    {
        BackPack._AddItem(item, count);
        var panel = EngineObject.Instantiate(Resources.Load(BackPack.PanelTemplate)!).GetComponent<BackPack>()!;
        panel._SelectObject = Resources.Load(Objects.TemplateFolder + item)!.GetComponent<Objects>();
        panel._CountDrop = count;
        panel._DropObject();
    }

    /// <summary>Where the player stands along the x axis.</summary>
    public static float OwnX() => Velmora._FPSController!.transform.position.X;

    /// <summary>Puts the player elsewhere at once, as a respawn does: the other screen must jump, not glide, there.</summary>
    public static void MovePlayer(float x)
    {
        var player = Velmora._FPSController!;
        player._SetPosition(new Vector3(x, player.transform.position.Y, player.transform.position.Z));
    }

    public static bool DoorOpen() => Door().Open;

    private static Door Door() => ObjectId._ObjectIdDict[DoorId].GetComponent<Door>()!;

    /// <summary>The bags lying here, as "name×count" joined by ",".</summary>
    public static string Bags() => string.Join(',', EngineObject.FindObjectsOfType<BagWithItem>().Select(b => b._Name + "x" + b._Count));

    public static int Count(string item) => BackPack._GetItemCount(item);

    public static void SpawnBot(int id, float x)
    {
        var bot = EngineObject.Instantiate(Resources.Load(WebManager.BotTemplate(BotType))!, new Vector3(x, 0f, 6f), Quaternion.Identity);
        var sender = bot.GetComponent<BotSendData>()!;
        sender._IdBot = id;
        sender._IdPlayerOnline = WebManager.playerId;
    }

    public static void MoveBot(int id, float x)
    {
        var bot = Bot(id)!;
        bot.transform.position = new Vector3(x, 0f, bot.transform.position.Z);
    }

    /// <summary>"x|owner" of a networked bot here, or "".</summary>
    public static string BotState(int id)
    {
        lock (NetworkLock.Gate)
            return Bot(id) is { } bot ? Number(bot.transform.position.X) + "|" + bot.GetComponent<BotSendData>()!._IdPlayerOnline : "";
    }

    private static GameObject? Bot(int id) =>
        WebBotsManager.instance!.bots.TryGetValue(id, out var record) && record.botObject.Alive() ? record.botObject : null;

    /// <summary>Writes a line in the chat window and sends it, as the player does.</summary>
    public static void Say(string text)
    {
        var window = EngineObject.Instantiate(Resources.Load(WebChatIco.HistoryTemplate)!).GetComponent<CanvasDialogsHistory>()!;
        Host.Step();
        window.inputField!.SetTextWithoutNotify(text);
        window._SendMessage();
    }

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

    /// <summary>Moves the estimated server clock, as if this player had come that much later.</summary>
    public static void ArriveLater(int seconds)
    {
        lock (NetworkLock.Gate) WebManager.serverTime = WebManager.serverTime.AddSeconds(seconds);
    }

    /// <summary>Sends the player through a waiting zone with <paramref name="prefix"/> now: the room it names and the scene loaded anew.</summary>
    public static string EnterWaitingZoneRoom(string prefix)
    {
        var zone = new GameObject("Waiting zone").AddComponent<WebEnterZoneUniq>();
        (zone._SceneName, zone._Prefix) = (Scene, prefix);
        var room = zone.RoomName();
        zone._LoadScene(Scene);
        return room;
    }

    private static string Number(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
