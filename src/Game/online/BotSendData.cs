namespace Game.Online;

/// <summary>
/// A networked bot's identity: its id in the room and the player whose client drives it. Offline both stay -1 and
/// the bot drives itself. The type is also the number of the template a copy is built from on other clients.
/// </summary>
public class BotSendData : Behaviour
{
    public Bots.Bots? _Bot;
    public int _IdBot = -1;
    /// <summary>Written by the ownership messages; the bot's brain runs only on the client with this player id.</summary>
    public int _IdPlayerOnline = -1;
    public short _TypeBot = -1;
}
