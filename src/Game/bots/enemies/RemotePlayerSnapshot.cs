using Game.Online;

namespace Game.Bots.Enemies;

/// <summary>
/// The other players of the room as one enemy reads them in a frame: a copy of the remote-player registry's table taken
/// under the network lock (the socket thread writes it), in ascending id order. Empty without a registry in the scene.
/// </summary>
public sealed class RemotePlayerSnapshot
{
    private readonly List<RemotePlayerTarget> _players = new();

    /// <summary>Whether the scene has a remote-player registry; the enemies' speed follows its count only then.</summary>
    public bool HasRegistry { get; private set; }

    public int Count => _players.Count;

    public RemotePlayerTarget this[int index] => _players[index];

    public void Take()
    {
        _players.Clear();
        var registry = WebPlayersManager.instance;
        HasRegistry = registry is not null;
        if (registry is null) return;
        lock (NetworkLock.Gate)
            foreach (var (id, record) in registry.players)
                _players.Add(new RemotePlayerTarget(id, record.playerObject, record.playerOnline?._Lifes ?? 0));
        _players.Sort(static (a, b) => a.Id.CompareTo(b.Id));
    }
}
