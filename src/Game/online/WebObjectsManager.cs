namespace Game.Online;

/// <summary>The queue of object states other players sent, waiting for the main thread.</summary>
public class WebObjectsManager : Behaviour
{
    public static WebObjectsManager? instance;

    public Queue<string> actionQueue = new();

    public override void Awake() => NetworkLock.Claim(ref instance, this);

    public override void OnDestroy() => NetworkLock.Release(ref instance, this);

    public void _AddMessage(string message)
    {
        lock (NetworkLock.Gate) actionQueue.Enqueue(message);
    }
}
