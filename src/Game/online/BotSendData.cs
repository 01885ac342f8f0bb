namespace Game.Online;

/// <summary>
/// A networked bot's identity: its id in the room and the player whose client drives it. Offline both stay -1 and
/// the bot drives itself. The type is also the number of the template a copy is built from on other clients. The
/// socket thread writes the owner, the reported animation and the leader's request under the network lock.
/// </summary>
public class BotSendData : Behaviour
{
    public Bots.Bots? _Bot;
    public int _IdBot = -1;
    /// <summary>Written by the ownership messages; the bot's brain runs only on the client with this player id.</summary>
    public int _IdPlayerOnline = -1;
    public short _TypeBot = -1;
    public int _AnimID = -1;
    /// <summary>Scene-clock time until which the reported animation runs.</summary>
    public float _AnimTimer;
    /// <summary>Set on the leader by another client's request: report this bot once more.</summary>
    public bool isLeaderControll;
}
