namespace GameServer.Rooms;

/// <summary>
/// Who moves each bot of a room and how many lifes the room last heard it has. A bot belongs to the member that first
/// reported it until that member hands it on or leaves; nobody else may report it, animate it or heal it.
/// </summary>
public sealed class RoomBots(int capacity)
{
    public const int NoOwner = -1;

    private readonly Dictionary<int, int> _owners = new();
    private readonly Dictionary<int, int> _lifes = new();
    private readonly HashSet<int> _requested = new();

    public int OwnerOf(int bot) => _owners.GetValueOrDefault(bot, NoOwner);

    /// <summary>
    /// Whether a state report for the bot is taken: from its owner; from anyone for a bot without one (who then owns
    /// it); and once from the leader after the owner asked for the bot.
    /// </summary>
    public bool MayReport(int bot, int sender, bool senderLeads)
    {
        if (_owners.TryGetValue(bot, out var owner)) return owner == sender || senderLeads && _requested.Remove(bot);
        return Claim(bot, sender);
    }

    /// <summary>Gives the bot to another member; false when the room already tracks as many bots as it will.</summary>
    public bool HandOut(int bot, int member)
    {
        _requested.Remove(bot);
        if (_owners.ContainsKey(bot))
        {
            _owners[bot] = member;
            return true;
        }
        return Claim(bot, member);
    }

    /// <summary>The owner's request for its bot, which lets the leader report it once more.</summary>
    public bool Request(int bot, int sender)
    {
        if (OwnerOf(bot) != sender) return false;
        _requested.Add(bot);
        return true;
    }

    /// <summary>
    /// Whether a bot's lifes are relayed: any value from its owner; from another member only a hit, never more lifes
    /// than the room last heard of, and never for a bot nobody moves. An owner reports its bot's lifes once a second,
    /// so a hit in a new bot's first second can be the first the room hears of them; clients only ever lower a bot's
    /// lifes, so that first report cannot heal it.
    /// </summary>
    public bool TakeLifes(int bot, int sender, int lifes)
    {
        if (!_owners.TryGetValue(bot, out var owner) || lifes < 0) return false;
        if (owner != sender && _lifes.TryGetValue(bot, out var known) && lifes > known) return false;
        _lifes[bot] = lifes;
        return true;
    }

    /// <summary>A member that leaves gives up its bots: the next member to report one owns it.</summary>
    public void Forget(int member)
    {
        foreach (var (bot, owner) in _owners.ToList())
        {
            if (owner != member) continue;
            _owners.Remove(bot);
            _lifes.Remove(bot);
            _requested.Remove(bot);
        }
    }

    private bool Claim(int bot, int member)
    {
        if (_owners.Count >= capacity) return false;
        _owners[bot] = member;
        return true;
    }
}
