namespace Game.Online;

/// <summary>A scene object whose state every player of a room shares: it applies a state another player sent.</summary>
public interface WebSyncData
{
    /// <summary>Applies the inner JSON text of an object-sync message. Called on the main thread.</summary>
    void SyncData(string Data);
}
