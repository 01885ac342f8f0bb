/*
 * Builds the placeholder ads' interface in code. Canvas makes the root object; Box and Label each
 * create a child through Rect and add one graphic to it, Fill stretches a Box over its parent, and
 * Button makes an existing Image clickable. LocalBannerAd and PlaceholderAdView assemble their
 * screens from these.
 */
using Engine.Rendering;
using Engine.UI;

namespace Game.Ads.Sdk;

/// <summary>The few UI pieces the placeholder ads are drawn with; the SDK draws its own ads, not the game's templates.</summary>
internal static class AdScreen
{
    public static readonly Color Ink = new(0.96f, 0.95f, 0.9f);

    public static GameObject Canvas(string name, int sortingOrder, CanvasScaler.ScaleMode scale)
    {
        var root = new GameObject(name);
        // Higher orders draw on top: the full-screen ad passes 200, the banner 20.
        root.AddComponent<Canvas>().sortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>().uiScaleMode = scale;
        // Without a raycaster the buttons on this canvas would get no clicks.
        root.AddComponent<GraphicRaycaster>();
        return root;
    }

    public static RectTransform Rect(string name, GameObject parent, Vector2 anchor, Vector2 position, Vector2 size) =>
        RectTransform.Create(name, parent.transform, anchor, position, size);

    public static Image Box(string name, GameObject parent, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        var image = Rect(name, parent, anchor, position, size).gameObject.AddComponent<Image>();
        image.color = color;
        return image;
    }

    public static Image Fill(string name, GameObject parent, Color color)
    {
        var image = Box(name, parent, Vector2.Zero, Vector2.Zero, Vector2.Zero, color);
        // Both anchors start at (0, 0) with zero size; moving the upper one to (1, 1) makes the
        // image span its parent, whatever the resolution.
        image.rectTransform.anchorMax = Vector2.One;
        return image;
    }

    public static Text Label(string name, GameObject parent, Vector2 anchor, Vector2 position, Vector2 size, string text, int fontSize, Color color)
    {
        var label = Rect(name, parent, anchor, position, size).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.alignment = TextAnchor.MiddleCenter;
        label.color = color;
        // Text lies over clickable boxes, such as the X on the close button, and would otherwise
        // catch their clicks.
        label.raycastTarget = false;
        return label;
    }

    public static Button Button(Image face, Action onClick)
    {
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.onClick.AddListener(onClick);
        return button;
    }
}
