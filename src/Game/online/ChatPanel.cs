using Engine.UI;
using Game.UI;

namespace Game.Online;

/// <summary>
/// The HUD's chat feed: lines other players sent wait in a queue for the main thread, then show one a frame, the newest
/// on top, and go into the chat history.
/// </summary>
public class ChatPanel : Behaviour
{
    public const string ItemTemplate = "Engine/UI/Chat/ChatItem";

    public static ChatPanel? instance;

    public Transform? _Transform;
    public Queue<string> messageQueue = new();

    public override void Awake() => NetworkLock.Claim(ref instance, this);

    public override void OnDestroy() => NetworkLock.Release(ref instance, this);

    public void _AddMessage(string message)
    {
        lock (NetworkLock.Gate) messageQueue.Enqueue(message);
    }

    public override void Update()
    {
        string? line;
        lock (NetworkLock.Gate)
            if (!messageQueue.TryDequeue(out line)) return;
        line = ChatText.Plain(line);
        if (_Transform is not null && Resources.Load(ItemTemplate) is { } template)
        {
            var shown = Instantiate(template, _Transform, false);
            shown.transform.SetAsFirstSibling();
            if (shown.GetComponent<ChatItem>()?._Text is { } text) text.text = line;
        }
        CanvasDialogsHistory._AddHistory(line);
        CanvasDialogsHistory.instance?._UpdateMessages();
    }
}
