namespace Game.Online;

/// <summary>
/// The network side of one bot: who moves and reports it, and the animation another client reported. The socket thread
/// writes these fields under the network lock.
/// </summary>
public class BotSendData : Behaviour
{
    public int _IdBot = -1;
    /// <summary>The player whose client moves and reports this bot; -1 offline.</summary>
    public int _IdPlayerOnline = -1;
    public short _TypeBot = -1;
    public int _AnimID = -1;
    public float _AnimTimer;
    /// <summary>Set on the leader by another client's request: report this bot once more.</summary>
    public bool isLeaderControll;
}
