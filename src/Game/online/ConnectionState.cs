namespace Game.Online;

/// <summary>Where the connection to the game server stands.</summary>
public enum ConnectionState
{
    /// <summary>The first attempt is under way.</summary>
    Connecting,
    /// <summary>The server gave this client an id.</summary>
    Connected,
    /// <summary>An attempt failed or the connection closed; the client keeps trying.</summary>
    Lost,
}
