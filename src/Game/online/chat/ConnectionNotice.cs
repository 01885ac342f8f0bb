using Game.World;

namespace Game.Online;

/// <summary>
/// Tells the player once when the game has no connection to the server (the first attempt failed, or the connection
/// was lost) and once when it is back. What was told lasts across scenes, so a scene change does not repeat it.
/// </summary>
public class ConnectionNotice : Behaviour
{
    public const int LostText = WebTestCanvas.NoConnectionText;
    public const int BackText = 111;
    public const float Seconds = 3f;

    /// <summary>The player was told the connection is lost and not yet that it is back.</summary>
    public static bool _toldLost;

    private GameObject? _message;

    public override void Update()
    {
        // Played alone: there is no connection to tell about.
        if (WebManager.instance is null) return;
        var state = WebSocketClient.State;
        if (state == ConnectionState.Lost && !_toldLost) Tell(true, LostText);
        else if (state == ConnectionState.Connected && _toldLost) Tell(false, BackText);
    }

    private void Tell(bool lost, int text)
    {
        _toldLost = lost;
        // The news replaces the one before it: "back" must not wait behind a stale "lost".
        if (_message.Alive()) Destroy(_message!);
        _message = InterfaceText.Show(text, Seconds);
    }
}
