using Engine.Rendering;
using Engine.UI;
using Game.UI;

namespace Game.Core;

/// <summary>Messages put on screen from anywhere in the game, and the black overlay every scene change shows.</summary>
public partial class Velmora
{
    public const string MessageTemplate = "UI/Message";
    public const string MessageBookTemplate = "UI/MessageBook";
    public const string GiftRewardTemplate = "UI/CanvasMessageReward";
    public const string DialogLeftTemplate = "Engine/UI/Dialogs/DialogLeft";
    public const string DialogRightTemplate = "Engine/UI/Dialogs/DialogRight";
    public const string LoadingSprite = "Textures/UI/loading";
    /// <summary>Above every game canvas; the ad overlays use the same order.</summary>
    public const int LoadingSortingOrder = 99;

    /// <summary>A toast that types <paramref name="_textTmp"/> and stays <paramref name="_timeTmp"/> seconds; a <paramref name="_path"/> other than "" replaces its icon.</summary>
    public static GameObject? _Message(string _textTmp, float _timeTmp, string _path)
    {
        Message._SendText = _textTmp;
        var message = InstantiateMessage(MessageTemplate);
        if (message?.GetComponentInChildren<Message>() is not { } component) return message;
        component._TimeLeft = _timeTmp;
        SetIcon(component._Ico, _path);
        return message;
    }

    /// <summary>A note window that pauses the game until it is closed.</summary>
    public static GameObject? _MessageBook(string _textTmp, string _path)
    {
        MessageBook._SendText = _textTmp;
        var book = InstantiateMessage(MessageBookTemplate);
        SetIcon(book?.GetComponentInChildren<MessageBook>()?._Ico, _path);
        return book;
    }

    /// <summary>The window that shows a reward received.</summary>
    public static GameObject? _MessageGiftReward(string _textTmp, string _path)
    {
        CanvasMessageReward._SendText = _textTmp;
        var reward = InstantiateMessage(GiftRewardTemplate);
        SetIcon(reward?.GetComponentInChildren<CanvasMessageReward>()?._Ico, _path);
        return reward;
    }

    /// <summary>A dialog line said by the speaker on the left.</summary>
    public static void _MessageDialogLeft(string _textTmp, float _timeTmp) => Dialog(DialogLeftTemplate, _textTmp, _timeTmp);

    /// <summary>A dialog line said by the speaker on the right.</summary>
    public static void _MessageDialogRight(string _textTmp, float _timeTmp) => Dialog(DialogRightTemplate, _textTmp, _timeTmp);

    /// <summary>
    /// The black screen shown while the next scene loads: a canvas over every other one that swallows every press,
    /// with the loading sign in its middle. It has no timer; the scene change that follows removes it.
    /// </summary>
    public static GameObject _CreateLoading()
    {
        var loading = new GameObject("LoadingCanvas");
        var canvas = loading.AddComponent<Canvas>();
        canvas.sortingOrder = LoadingSortingOrder;
        loading.AddComponent<CanvasScaler>();
        loading.AddComponent<GraphicRaycaster>();
        loading.AddComponent<Image>().color = new Color(0f, 0f, 0f, 1f);

        var sign = new GameObject("LoadingImage");
        sign.transform.SetParent(loading.transform, false);
        var rect = sign.AddComponent<RectTransform>();
        var centre = new Vector2(0.5f, 0.5f);
        rect.anchorMin = centre;
        rect.anchorMax = centre;
        rect.pivot = centre;
        rect.sizeDelta = new Vector2(100f, 100f);
        rect.anchoredPosition = Vector2.Zero;
        var image = sign.AddComponent<Image>();
        image.sprite = FFunc.__LoadSprite(LoadingSprite);
        image.color = new Color(1f, 1f, 1f, 1f);
        return loading;
    }

    private static void Dialog(string template, string text, float seconds)
    {
        Message._SendText = text;
        var bubble = InstantiateMessage(template)?.GetComponentInChildren<Message>();
        if (bubble is not null) bubble._TimeLeft = seconds;
    }

    // Straight from the templates: the scene's registry cache is for sounds and effects.
    private static GameObject? InstantiateMessage(string path)
    {
        var template = Resources.Load(path);
        if (template is not null) return Instantiate(template);
        Log.Error($"No message template \"{path}\"");
        return null;
    }

    private static void SetIcon(Image? icon, string path)
    {
        if (!string.IsNullOrEmpty(path) && icon.Alive()) icon!.sprite = FFunc.__LoadSprite(path);
    }
}
