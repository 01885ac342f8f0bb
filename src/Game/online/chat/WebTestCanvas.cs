using System.Globalization;
using Engine.UI;
using Game.World;

namespace Game.Online;

/// <summary>
/// The connection's status line: id, leadership, how many other players are in the room, and the ping; in an online
/// session that has no connection, also that the game has none and keeps trying.
/// </summary>
public class WebTestCanvas : Behaviour
{
    public const int NoConnectionText = 109;
    public const int ConnectingText = 110;

    public Text? _Text;

    private (int Id, bool Leader, int Players, float Ping, ConnectionState? State)? _shown;

    public override void Update()
    {
        if (_Text is null) return;
        // Without a manager the scene is played alone, and there is no connection to tell about.
        ConnectionState? state = WebManager.instance is null ? null : WebSocketClient.State;
        var now = (WebManager.playerId, WebManager._isLeader, WebPlayersManager.instance?.Count ?? 0, WebManager.Ping, state);
        // The line is rebuilt only when something in it changed, so a quiet frame makes no new text.
        if (_shown == now) return;
        _shown = now;
        _Text.text = Status(now.Item1, now.Item2, now.Item3, now.Item4) + StateNote(state);
    }

    public static string Status(int id, bool leader, int players, float ping) => string.Create(CultureInfo.InvariantCulture,
        $"ID: {id} | Leader: {(leader ? "True" : "False")} | PlayersOnline: {players} | Ping: {ping}ms");

    /// <summary>What the line adds while an online session has no connection: none yet, or lost; both while trying.</summary>
    public static string StateNote(ConnectionState? state) => state switch
    {
        ConnectionState.Connecting => " | " + Trying(),
        ConnectionState.Lost => " | " + InterfaceText.Get(NoConnectionText) + " | " + Trying(),
        _ => "",
    };

    private static string Trying() => InterfaceText.Get(ConnectingText) + "...";
}
