using Engine.Input;
using Game.Core;

namespace Game.Online;

/// <summary>The chat icon: it (or the T key, while no window is open) opens the chat history window to write in.</summary>
public class WebChatIco : Behaviour
{
    public const string HistoryTemplate = "Engine/UI/Chat/CanvasDialogsHistory";
    public const string ClickSound = "Sounds/Standart/click";

    public GameObject? _CanvasDialogsHistory;
    public bool isAnimating;

    public override void Start()
    {
        if (!SetupWeb.ChatIcon) gameObject.SetActive(false);
    }

    public override void Update()
    {
        if (Velmora._openedWindows.Count == 0 && Input.GetKeyUp(KeyCode.T)) _ShowDialogChat();
    }

    public void _ShowDialogChat()
    {
        if (_CanvasDialogsHistory.Alive()) return;
        PrefabS._LoadAsync(ClickSound, transform.position, Quaternion.Identity);
        if (Resources.Load(HistoryTemplate) is { } template) _CanvasDialogsHistory = Instantiate(template);
    }
}
