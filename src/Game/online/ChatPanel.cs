namespace Game.Online;

/// <summary>The queue of chat lines other players sent, waiting for the main thread.</summary>
public class ChatPanel : Behaviour
{
    public static ChatPanel? instance;

    public Queue<string> messageQueue = new();

    public override void Awake() => NetworkLock.Claim(ref instance, this);

    public override void OnDestroy() => NetworkLock.Release(ref instance, this);

    public void _AddMessage(string message)
    {
        lock (NetworkLock.Gate) messageQueue.Enqueue(message);
    }
}
