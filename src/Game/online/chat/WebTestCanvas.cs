using System.Globalization;
using Engine.UI;

namespace Game.Online;

/// <summary>The connection's status line: id, leadership, how many other players are in the room, and the ping.</summary>
public class WebTestCanvas : Behaviour
{
    public Text? _Text;

    private (int Id, bool Leader, int Players, float Ping)? _shown;

    public override void Update()
    {
        if (_Text is null) return;
        var now = (WebManager.playerId, WebManager._isLeader, WebPlayersManager.instance?.Count ?? 0, WebManager.Ping);
        // The line is rebuilt only when something in it changed, so a quiet frame makes no new text.
        if (_shown == now) return;
        _shown = now;
        _Text.text = Status(now.Item1, now.Item2, now.Item3, now.Item4);
    }

    public static string Status(int id, bool leader, int players, float ping) => string.Create(CultureInfo.InvariantCulture,
        $"ID: {id} | Leader: {(leader ? "True" : "False")} | PlayersOnline: {players} | Ping: {ping}ms");
}
