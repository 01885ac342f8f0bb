using System.Globalization;
using Game.Core;
using Game.Online;

namespace Content.Online;

/// <summary>
/// The chapter online: the manager connects to the server of this run and asks for the demo room, and the scene holds
/// the tables of remote players, bots and object states. Two instances stand 4 m apart facing each other (odd ids at
/// the far spot), name themselves after their id and say hello in the chat, so each shows the other.
/// </summary>
public class OnlineDemo : ChapterDemo
{
    public const string Room = "Demo";
    public static readonly Vector3 FarSpot = new(0f, 0f, 4f);
    private const int RequestEveryFrames = 12;
    private const int HelloAfterFrames = 150;

    private bool _placed;
    private bool _saidHello;

    public static void Register()
    {
        Register<OnlineDemo>(OnlineContent.DemoScene, OnlineContent.AddToScene);
        Register<OnlineChatDemo>(OnlineContent.ChatDemoScene, OnlineContent.AddToScene);
    }

    protected override void Step(int frame)
    {
        var id = WebManager.playerId;
        if (id == -1) return;
        if (!_placed) Place(id);
        if (frame % RequestEveryFrames == 0) AskForRoom();
        if (!_saidHello && frame >= HelloAfterFrames)
        {
            _saidHello = true;
            WebManager._SendChat(Velmora._NickNamePlayer, "Hello, I am here!");
        }
    }

    private void Place(int id)
    {
        var player = Velmora._FPSController;
        if (!player.Alive()) return;
        _placed = true;
        Velmora._NickNamePlayer = "Player " + id.ToString(CultureInfo.InvariantCulture);
        if (id % 2 == 0) return;
        player!._SetPosition(FarSpot);
        player.bodyRotationX = 180f;
        player.transform.rotation = Quat.Euler(0f, 180f, 0f);
    }

    private static void AskForRoom()
    {
        lock (NetworkLock.Gate)
        {
            if (WebManager._Room == Room && WebManager._RoomReceived == Room) return;
            WebManager._Room = Room;
        }
        WebManager._SendRoom();
    }
}
