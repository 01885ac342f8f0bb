using Game.Online;
using Game.Tests.Core;
using Wire;

namespace Game.Tests.Online;

/// <summary>
/// The online side without a socket: frames are handed to the dispatch as the socket thread would, and every frame the
/// client sends is kept in <see cref="Sent"/>. The tables the handlers write live on one scene object.
/// </summary>
public abstract class OnlineTest : GameTestBase
{
    protected readonly List<byte[]> Sent = new();

    protected OnlineTest()
    {
        WebManager._socketSend = Sent.Add;
        WebManager.playerId = 5;
        var tables = new GameObject("Tables");
        Players = tables.AddComponent<WebPlayersManager>();
        Bots = tables.AddComponent<WebBotsManager>();
        Objects = tables.AddComponent<WebObjectsManager>();
        Chat = tables.AddComponent<ChatPanel>();
    }

    protected WebPlayersManager Players { get; }
    protected WebBotsManager Bots { get; }
    protected WebObjectsManager Objects { get; }
    protected ChatPanel Chat { get; }

    protected static void Receive(byte type, string json) => WebManager._Dispatch(TextFrame.Write(type, json));

    protected List<string> Warnings => Log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToList();

    protected string SentText(int index) => TextFrame.Read(Sent[index]);
}
