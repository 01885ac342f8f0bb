namespace Game.Core;

/// <summary>Online play: the server endpoint from the build's settings, the version that keeps rooms apart, and two switches.</summary>
public static class SetupWeb
{
    public static string _Server = GameSettings.Current.GameServer;
    /// <summary>A certificate file whose root the client trusts besides the system's (a private server); "" for none.</summary>
    public static string _ServerRootCertificate = GameSettings.Current.GameServerRootCertificate;
    public static string VersionGame = "5_";
    public static bool DropObject = true;
    public static bool ChatIcon = true;
}
