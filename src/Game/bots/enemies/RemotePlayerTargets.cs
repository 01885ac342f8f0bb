namespace Game.Bots.Enemies;

/// <summary>
/// The other players of the room that the enemies look at and measure, in ascending id order. The remote-player
/// registry keeps it; playing alone it stays empty.
/// </summary>
public static class RemotePlayerTargets
{
    public static List<RemotePlayerTarget> players = new();

    /// <summary>Adds or replaces the entry of <paramref name="target"/>'s id, keeping the list sorted by id.</summary>
    public static void Set(RemotePlayerTarget target)
    {
        players.RemoveAll(p => p.Id == target.Id);
        var at = players.FindIndex(p => p.Id > target.Id);
        players.Insert(at < 0 ? players.Count : at, target);
    }

    public static void Remove(int id) => players.RemoveAll(p => p.Id == id);
}
