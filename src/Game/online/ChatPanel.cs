using Engine.UI;
using Game.UI;

namespace Game.Online;

/// <summary>
/// The HUD's chat feed: lines other players sent wait in a queue for the main thread, then show one a frame, the newest
/// on top, under the name this client knows for their sender, and go into the chat history.
/// </summary>
public class ChatPanel : Behaviour
{
    public const string ItemTemplate = "Engine/UI/Chat/ChatItem";
    /// <summary>Lines waiting to be shown: far more than a room says in the few frames it takes to show them.</summary>
    public const int QueueLimit = 32;

    public static ChatPanel? instance;

    public Transform? _Transform;
    public readonly HandOffQueue<IncomingChat> messageQueue = new(QueueLimit, "chat lines");

    public override void Awake() => NetworkLock.Claim(ref instance, this);

    public override void OnDestroy() => NetworkLock.Release(ref instance, this);

    public void _AddMessage(IncomingChat message)
    {
        lock (NetworkLock.Gate) messageQueue.Enqueue(message);
    }

    public override void Update()
    {
        string line;
        lock (NetworkLock.Gate)
        {
            if (!messageQueue.TryDequeue(out var message)) return;
            line = ChatText.Plain(ChatSpeaker.Shown(message) + ": " + message.Text);
        }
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
