/*
 * Registers the message templates and their sprites by name, as delegates that Register passes on
 * without calling. Each template builder receives a root object, adds the game component that
 * drives the message, builds the visible parts and stores them in that component's fields. Texts
 * start empty, to be filled in after the template is instantiated. Several builders load the icon
 * sprite by name, so it has to be registered before they run.
 */
using Content.Messages;
using Engine.Rendering;
using Engine.UI;
using Game.Core;
using Game.UI;
using static Content.UiParts;

namespace Content;

/// <summary>
/// The message templates (toast, dialog bubbles, note and reward windows, 3D speech text and nickname), the sprites
/// they and the loading overlay show, and a scene to look at them.
/// </summary>
public static class MessagesContent
{
    /// <summary>
    /// These names are the keys for both registration and loading; MessagesDemo loads the speech
    /// and nickname templates through them.
    /// </summary>
    public const string Message3DTemplate = "Engine/UI3D/Message3DV2";
    public const string NickNameTemplate = "UI3D/NIckName3D";
    public const string MessageIconSprite = "Textures/UI/messageIcon";
    /// <summary>Toasts and speech bubbles draw above every window (the highest sit at 70), so a window's own message is never hidden behind it; the loading overlay (99) and adverts still cover them.</summary>
    public const int MessageSortingOrder = 90;

    private static readonly Color Panel = new(0.08f, 0.09f, 0.12f, 0.86f);
    private static readonly Color Shade = new(0f, 0f, 0f, 0.6f);
    private static readonly Color Paper = new(0.22f, 0.2f, 0.17f);
    private static readonly Vector2 Top = new(0.5f, 1f);

    public static void Register()
    {
        // At 128 pixels half the size is 64, so the band runs from about 43.5 to 60.2 pixels from
        // the centre, leaving room for the soft edge inside the texture.
        Resources.Register<Sprite>(Velmora.LoadingSprite, () => GeneratedSprites.Ring("loading", 128, 0.68f, 0.94f, Color.white, tail: true));
        // An inner radius of 0 skips the inner edge and gives a filled disc, about 45 pixels in
        // radius.
        Resources.Register<Sprite>(MessageIconSprite, () => GeneratedSprites.Ring("messageIcon", 96, 0f, 0.94f, new Color(0.96f, 0.72f, 0.2f), tail: false));

        Resources.RegisterTemplate(Velmora.MessageTemplate, BuildToast);
        // One builder serves both dialogs; side doubles as the horizontal anchor, so only 0 and 1
        // match a screen edge.
        Resources.RegisterTemplate(Velmora.DialogLeftTemplate, root => BuildBubble(root, side: 0f));
        Resources.RegisterTemplate(Velmora.DialogRightTemplate, root => BuildBubble(root, side: 1f));
        Resources.RegisterTemplate(Velmora.MessageBookTemplate, BuildBook);
        Resources.RegisterTemplate(Velmora.GiftRewardTemplate, BuildReward);
        Resources.RegisterTemplate(Message3DTemplate, BuildSpeech);
        Resources.RegisterTemplate(NickNameTemplate, BuildNickName);
        MessagesDemoScene.Register();
    }

    /// <summary>A strip at the top of the screen: the icon on the left, the typed text beside it.</summary>
    private static void BuildToast(GameObject root)
    {
        var canvas = Canvas(root, sortingOrder: MessageSortingOrder, takesPointers: false);
        var message = root.AddComponent<Message>();
        var strip = Box("Image", canvas, Top, new Vector2(0f, -130f), new Vector2(1100f, 120f), Panel);
        // The component sits on the root while _Image is the strip below it, so the strip can be
        // switched off without disabling Message.
        message._Image = strip.gameObject;
        message._Ico = Box("Ico", strip, new Vector2(0f, 0.5f), new Vector2(70f, 0f), new Vector2(84f, 84f), Color.white,
            Resources.Load<Sprite>(MessageIconSprite));
        // On the 1100 wide strip the icon spans 28 to 112 from the left and this text 120 to 1080,
        // so widening either one makes them overlap.
        message._textTmp = Label("Text", strip, Centre, new Vector2(50f, 0f), new Vector2(960f, 110f), "", 38, TextAnchor.MiddleLeft);
    }

    /// <summary>A speech bubble low on the screen, on the left (0) or right (1) side.</summary>
    private static void BuildBubble(GameObject root, float side)
    {
        // One below the toast, at 89, so a toast covers a bubble where they meet, while both stay
        // above the windows at 60 and 70.
        var canvas = Canvas(root, sortingOrder: MessageSortingOrder - 1, takesPointers: false);
        var message = root.AddComponent<Message>();
        // The offset points inward from the chosen edge: an 800 wide bubble centred 520 away spans
        // 120 to 920 units from it. Anything other than exactly 0 counts as right.
        var x = side == 0f ? 520f : -520f;
        var bubble = Box("Image", canvas, new Vector2(side, 0f), new Vector2(x, 230f), new Vector2(800f, 170f), Paper);
        message._Image = bubble.gameObject;
        // A bubble has no icon, so _Ico is not assigned here as it is for the toast.
        message._textTmp = Label("Text", bubble, Centre, Vector2.Zero, new Vector2(740f, 150f), "",
            34, side == 0f ? TextAnchor.MiddleLeft : TextAnchor.MiddleRight);
    }

    /// <summary>A note over a dimmed screen that takes every press until it is closed.</summary>
    private static void BuildBook(GameObject root)
    {
        var canvas = Canvas(root, sortingOrder: 60, takesPointers: true);
        var book = root.AddComponent<MessageBook>();
        // Made before the page, because later siblings draw over earlier ones; swapping the two
        // would dim the note itself.
        Fill("Shade", canvas).gameObject.AddComponent<Image>().color = Shade;
        var page = Box("Page", canvas, Centre, Vector2.Zero, new Vector2(1100f, 760f), Paper);
        book._Ico = Box("Ico", page, Top, new Vector2(0f, -110f), new Vector2(120f, 120f), Color.white, Resources.Load<Sprite>(MessageIconSprite));
        book._textTmp = Label("Text", page, Centre, new Vector2(0f, -20f), new Vector2(980f, 400f), "", 34, TextAnchor.UpperCenter);
        PressedByEscape(Button(page, new Vector2(0f, -300f), "Close", book._Close));
    }

    /// <summary>The reward window; its camera looks at a gift standing far below the world.</summary>
    private static void BuildReward(GameObject root)
    {
        var reward = root.AddComponent<CanvasMessageReward>();
        // The canvas gets its own child object so that the 3D stage, also under the root, stays
        // outside it. Destroying the root removes both.
        var canvasObject = new GameObject("Canvas");
        canvasObject.transform.SetParent(root.transform, false);
        var canvas = Canvas(canvasObject, sortingOrder: 70, takesPointers: true);
        Fill("Shade", canvas).gameObject.AddComponent<Image>().color = Shade;
        var panel = Box("Panel", canvas, Centre, Vector2.Zero, new Vector2(900f, 800f), Paper);
        // Only the picture's frame is made here; no texture is assigned, and CanvasMessageReward
        // holds both this and _Camera. The frame is 16:9, so a texture of another shape would look
        // stretched.
        reward._RawImage = Rect("Picture", panel, Centre, new Vector2(0f, 140f), new Vector2(640f, 360f)).gameObject.AddComponent<RawImage>();
        reward._Ico = Box("Ico", panel, new Vector2(0f, 1f), new Vector2(70f, -80f), new Vector2(100f, 100f), Color.white, Resources.Load<Sprite>(MessageIconSprite));
        reward._textTmp = Label("Text", panel, Centre, new Vector2(0f, -130f), new Vector2(820f, 130f), "", 36, TextAnchor.MiddleCenter);
        PressedByEscape(Button(panel, new Vector2(0f, -310f), "Close", reward._Close));
        reward._Camera = BuildRewardStage(root);
    }

    /// <summary>
    /// Builds the gift and its camera under one stage object, so they keep their places relative to
    /// each other wherever the stage is put.
    /// </summary>
    private static Camera BuildRewardStage(GameObject root)
    {
        var stage = new GameObject("RewardStage");
        stage.transform.SetParent(root.transform, false);
        // Sets the world position, after parenting, so the stage starts at y = -1000 even if the
        // root is elsewhere.
        stage.transform.position = new Vector3(0f, -1000f, 0f);
        var gift = PrimitiveFactory.CreatePrimitive(PrimitiveType.Cube);
        gift.name = "Gift";
        gift.transform.SetParent(stage.transform, false);
        gift.transform.localEulerAngles = new Vector3(-20f, 30f, 0f);
        gift.GetComponent<MeshRenderer>()!.sharedMaterial = new Material("Gift") { color = new Color(0.8f, 0.2f, 0.25f) };
        var view = new GameObject("RewardCamera");
        view.transform.SetParent(stage.transform, false);
        // Unrotated, the camera looks along +Z at the gift. The unit cube reaches at most 0.87
        // from its centre, so it lies between about 1.7 and 3.5 units away, however it is turned.
        view.transform.localPosition = new Vector3(0f, 0f, -2.6f);
        var camera = view.AddComponent<Camera>();
        // A plain backdrop keeps the sky out of the picture.
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = new Color(0.12f, 0.11f, 0.1f);
        // Far enough for the whole gift, and short enough to leave out anything more than 10 units
        // ahead.
        camera.farClipPlane = 10f;
        return camera;
    }

    private static void BuildSpeech(GameObject root)
    {
        var speech = root.AddComponent<Message3DV2>();
        // Letter size grows with fontSize times characterSize: 1.68 here against 2.8 for the
        // nickname, so changing either factor rescales the text.
        speech._TextMesh = Text3D("Text", root.transform, fontSize: 28, characterSize: 0.06f, Color.white);
    }

    private static void BuildNickName(GameObject root)
    {
        var nick = root.AddComponent<NIckName3D>();
        nick._TextMesh = Text3D("Text", root.transform, fontSize: 40, characterSize: 0.07f, new Color(1f, 0.86f, 0.35f));
        // Points at the text's child object rather than the root, so the name can be hidden while
        // NIckName3D stays active.
        nick._gameObjectText = nick._TextMesh.gameObject;
    }
}
