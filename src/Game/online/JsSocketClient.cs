namespace Game.Online;

/// <summary>The browser build's socket client; the desktop game has no browser socket, so it holds nothing and does nothing.</summary>
public class JsSocketClient : Behaviour
{
}
