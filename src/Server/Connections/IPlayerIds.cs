namespace GameServer.Connections;

/// <summary>Hands out player ids that no other connection of the cluster holds.</summary>
public interface IPlayerIds
{
    ValueTask<int> NextAsync();
}
