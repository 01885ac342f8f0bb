using Game.Online;

namespace Content.Online;

/// <summary>
/// The chapter online: the manager connects to the server of this run and asks for the demo room until the server
/// confirms it, so the log shows the id, the room and the ping.
/// </summary>
public sealed class OnlineDemo : ChapterDemo
{
    public const string Room = "Demo";
    private const int RequestEveryFrames = 12;

    public static void Register() => Register<OnlineDemo>(OnlineContent.DemoScene, () =>
    {
        if (Resources.Load(OnlineContent.ManagerTemplate) is { } manager) Instantiate(manager);
    });

    protected override void Step(int frame)
    {
        if (frame % RequestEveryFrames != 0 || WebManager.playerId == -1) return;
        lock (NetworkLock.Gate)
        {
            if (WebManager._Room == Room && WebManager._RoomReceived == Room) return;
            WebManager._Room = Room;
        }
        WebManager._SendRoom();
    }
}
