namespace Game.World;

/// <summary>
/// The short on-screen messages of items and weapons ("Item is Out of Stock", "Reload"...). The game's message
/// toast is not built yet, so a hint is only logged and no message object lives on screen.
/// </summary>
public static class Hint
{
    public static GameObject? Show(int interfaceText, float seconds)
    {
        Log.Info($"Message for {seconds} s: {InterfaceText.Get(interfaceText)}");
        return null;
    }
}
