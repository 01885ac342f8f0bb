using Content.Items;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Game.UI;
using Game.World;

namespace Content.Containers;

/// <summary>
/// The container window and its list entry: the turning preview on the left, drawn by its own camera far above the
/// world; on the right the list of slots, the selected item's icon and the buy, take and take-all buttons.
/// </summary>
public static class ContainerWindowTemplate
{
    /// <summary>Where the preview stands: well away from anything the player can reach or see.</summary>
    public static readonly Vector3 Stage = new(0f, 540f, 0f);
    public const float PreviewSpin = 20f;
    public const float EntryWidth = 760f;
    public const float EntryHeight = 110f;
    private static readonly Vector2 Left = new(0f, 0.5f);
    private static readonly Vector2 BottomLeft = Vector2.Zero;
    private const int BuyText = 6;
    private const int CollectText = 92;
    private const int CollectAllText = 93;

    public static void Register()
    {
        Resources.RegisterTemplate(ObjectToOpen.WindowTemplate, Build);
        Resources.RegisterTemplate(CanvasObjectToOpenItem.Template, BuildEntry);
    }

    private static void Build(GameObject root)
    {
        var window = root.AddComponent<CanvasObjectToOpen>();
        BuildStage(root, window);

        var canvasObject = new GameObject("Canvas");
        canvasObject.transform.SetParent(root.transform, false);
        var panel = BackpackTemplates.ModalWindow(canvasObject, 50, new Vector2(1500f, 860f), window._Close);

        var preview = UiParts.Box("Preview", panel, Anchors.TopLeft, new Vector2(40f + 260f, -110f - 260f), new Vector2(520f, 520f), BackpackTemplates.Well);
        window._RawImage = UiParts.Fill("Picture", preview).gameObject.AddComponent<RawImage>();
        window._RawImage.raycastTarget = false;
        window._SelectItemIco = UiParts.Box("SelectItemIco", panel, BottomLeft, new Vector2(40f + 90f, 40f + 90f), new Vector2(180f, 180f), Color.white);
        window._SelectItemIco.preserveAspect = true;
        window._SelectItemIco.raycastTarget = false;

        window._Content = ScrollColumn(panel, Anchors.TopRight, new Vector2(-40f - 400f, -110f - 290f), new Vector2(800f, 580f));

        window._buttonBuy = ActionButton("ButtonBuy", panel, 0, BuyText, window._Buy);
        window._buttonGive = ActionButton("ButtonGive", panel, 0, CollectText, window._Give);
        window._buttonGiveAll = ActionButton("ButtonGiveAll", panel, 1, CollectAllText, window._GiveAll);
    }

    /// <summary>A scrolling column of entries in the panel; returns the parent the entries go under.</summary>
    public static Transform ScrollColumn(Image panel, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var content = ScrollList.Build(panel, anchor, position, size);
        var column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.spacing = 14f;
        column.padding = new RectOffset { left = 20, right = 20, top = 20, bottom = 20 };
        column.childControlWidth = false;
        column.childForceExpandWidth = false;
        column.childControlHeight = false;
        column.childForceExpandHeight = false;
        return content.gameObject.transform;
    }

    /// <summary>The buy and take buttons share the first place under the list (a window shows one of them); take-all has its own.</summary>
    private static GameObject ActionButton(string name, Image panel, int place, int textId, Action press) =>
        BackpackTemplates.Button(name, panel, Anchors.BottomRight, new Vector2(-40f - 180f - place * 400f, 40f + 55f), new Vector2(360f, 110f),
            BackpackTemplates.Action, InterfaceText.Get(textId), 40, press).gameObject;

    /// <summary>The preview's turning stand and the camera that looks at it from the front and a little above.</summary>
    private static void BuildStage(GameObject root, CanvasObjectToOpen window)
    {
        var (point, camera) = PreviewStage.Build(root, Stage, new Vector3(0f, 1.3f, -3.2f), new Vector3(0f, 0.8f, 0f), 8f);
        point.AddComponent<Rotator>().speed = PreviewSpin;
        window._PointRender = point;
        window._CameraObject = camera;
    }

    private static void BuildEntry(GameObject root)
    {
        var rect = RectTransform.Of(root);
        rect.sizeDelta = new Vector2(EntryWidth, EntryHeight);
        var face = root.AddComponent<Image>();
        face.color = BackpackTemplates.Cell;
        var entry = root.AddComponent<CanvasObjectToOpenItem>();
        var button = root.AddComponent<Button>();
        button.targetGraphic = face;
        button.onClick.AddListener(entry._Click);
        entry._Image = UiParts.Box("Image", rect, Left, new Vector2(70f, 0f), new Vector2(90f, 90f), Color.white);
        entry._Image.preserveAspect = true;
        entry._Image.raycastTarget = false;
        entry._Text = UiParts.Label("Text", rect, Left, new Vector2(150f + 250f, 0f), new Vector2(500f, 90f), "", 38, TextAnchor.MiddleLeft);
        entry._Text.raycastTarget = false;
    }
}
