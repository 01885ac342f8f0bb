using Engine.Rendering;
using Content.Items;
using Engine.UI;
using Game.Online;
using Game.UI;

namespace Content.Online;

/// <summary>
/// The chat on the HUD (the feed of lines, the chat icon, the connection's status line and its notices) and the history window
/// where the player reads every line of the session and writes his own.
/// </summary>
public static class ChatTemplates
{
    public const string ItemTemplate = ChatPanel.ItemTemplate;
    public const string HistoryTemplate = WebChatIco.HistoryTemplate;
    public const string DialogHistoryTemplate = DialogsIco.HistoryTemplate;
    public const string HistoryItemTemplate = CanvasDialogsHistory.ItemTemplate;
    private static readonly Color Field = new(0.92f, 0.92f, 0.9f);
    private static readonly Color LineShade = new(0f, 0f, 0f, 0.45f);
    private static readonly Color IconFace = new(0.1f, 0.11f, 0.13f, 0.75f);
    private const float FeedWidth = 620f;
    private const float LineHeight = 40f;

    public static void Register()
    {
        Resources.RegisterTemplate(ItemTemplate, BuildFeedLine);
        Resources.RegisterTemplate(HistoryTemplate, BuildHistory);
        Resources.RegisterTemplate(DialogHistoryTemplate, BuildHistory);
        Resources.RegisterTemplate(HistoryItemTemplate, BuildHistoryLine);
    }

    /// <summary>Adds the feed and the icon to the HUD root, and lines up its player icons.</summary>
    public static void AddToHud(GameObject hudRoot, Game.UI.CanvasControll hud)
    {
        var canvas = hudRoot.transform;
        var feed = UiParts.Rect("ChatPanel", canvas, Anchors.TopLeft, new Vector2(30f + FeedWidth / 2f, -430f), new Vector2(FeedWidth, 360f));
        var column = feed.gameObject.AddComponent<VerticalLayoutGroup>();
        column.spacing = 6f;
        column.childControlWidth = true;
        column.childForceExpandWidth = true;
        column.childControlHeight = false;
        column.childForceExpandHeight = false;
        var panel = hudRoot.AddComponent<ChatPanel>();
        panel._Transform = feed.transform;

        // Beside the settings and dialog icons, in their style.
        var icon = UiParts.Round("ChatIco", canvas, Anchors.TopRight, new Vector2(-430f, -150f), 90f, IconFace);
        var chat = icon.gameObject.AddComponent<WebChatIco>();
        var button = icon.gameObject.AddComponent<Button>();
        button.targetGraphic = icon;
        button.onClick.AddListener(hud._BlockClick3DWorld);
        button.onClick.AddListener(chat._ShowDialogChat);
        UiParts.Label("Label", icon, Anchors.Centre, Vector2.Zero, new Vector2(90f, 70f), "T", 38);

        // Played alone it stays silent: it speaks only while an online session runs.
        hudRoot.AddComponent<ConnectionNotice>();

        if (hud.ContentPeoplesOnline is { } icons)
        {
            var row = icons.gameObject.AddComponent<HorizontalLayoutGroup>();
            row.spacing = 8f;
            row.childAlignment = TextAnchor.MiddleRight;
        }
    }

    /// <summary>
    /// The connection's status line, small at the top of the screen; it reads the table of other players, so only a
    /// scene that holds one (an online scene) gets it.
    /// </summary>
    public static WebTestCanvas AddStatusLine()
    {
        var root = new GameObject("WebTestCanvas");
        var canvas = UiParts.Canvas(root, 12, takesPointers: false);
        var status = UiParts.Label("Status", canvas, Anchors.Top, new Vector2(0f, -24f), new Vector2(1100f, 36f), "", 22);
        var line = root.AddComponent<WebTestCanvas>();
        line._Text = status;
        return line;
    }

    private static void BuildFeedLine(GameObject root)
    {
        var rect = RectTransform.Of(root);
        rect.sizeDelta = new Vector2(FeedWidth, LineHeight);
        root.AddComponent<Image>().color = LineShade;
        var text = UiParts.Label("Text", rect, Anchors.Centre, Vector2.Zero, new Vector2(FeedWidth - 20f, LineHeight), "", 26, TextAnchor.MiddleLeft);
        root.AddComponent<ChatItem>()._Text = text;
    }

    private static void BuildHistory(GameObject root)
    {
        var window = root.AddComponent<CanvasDialogsHistory>();
        var panel = BackpackTemplates.ModalWindow(root, 60, new Vector2(1100f, 820f), window._Close);
        var content = ScrollList.Build(panel, Anchors.Top, new Vector2(0f, -370f), new Vector2(1000f, 560f));
        var column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.spacing = 4f;
        column.padding = new RectOffset { left = 16, right = 16, top = 12, bottom = 12 };
        column.childControlWidth = true;
        column.childForceExpandWidth = true;
        column.childControlHeight = false;
        column.childForceExpandHeight = false;
        window._Content = content.transform;

        var fieldBox = UiParts.Box("InputField", panel, Anchors.Bottom, new Vector2(-110f, 80f), new Vector2(760f, 70f), Field);
        var typed = UiParts.Label("Text", fieldBox, Anchors.Centre, Vector2.Zero, new Vector2(730f, 60f), "", 30, TextAnchor.MiddleLeft);
        typed.color = new Color(0.1f, 0.1f, 0.12f);
        var field = fieldBox.gameObject.AddComponent<InputField>();
        field.textComponent = typed;
        field.characterLimit = ChatText.MaxLength;
        window.inputField = field;
        BackpackTemplates.Button("ButtonSend", panel, Anchors.Bottom, new Vector2(400f, 80f), new Vector2(200f, 70f), BackpackTemplates.Action,
            ">", 40, window._SendMessage);
    }

    private static void BuildHistoryLine(GameObject root)
    {
        var rect = RectTransform.Of(root);
        rect.sizeDelta = new Vector2(960f, LineHeight);
        var text = UiParts.Label("Text", rect, Anchors.Centre, Vector2.Zero, new Vector2(960f, LineHeight), "", 26, TextAnchor.MiddleLeft);
        root.AddComponent<CanvasDialogsHistoryItem>()._text = text;
    }
}
