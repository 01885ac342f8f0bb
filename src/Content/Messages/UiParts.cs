/*
 * Builds UI rectangles, graphics and 3D text in code through a short chain of static builders.
 * Rect makes the child object and places it, Box and Label put a graphic on it, and Button joins a
 * Box and a Label. Graphics leave Box and Label with raycastTarget off, so a caller that wants
 * presses turns it on, as Button does. Canvas instead adds its components to an object the caller
 * supplies.
 */
using Engine.Rendering;
using Engine.UI;

namespace Content.Messages;

/// <summary>Small builders for the message windows: canvases, rectangles, panels, labels, a close button and 3D text.</summary>
internal static class UiParts
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Color Ink = new(0.95f, 0.94f, 0.9f);

    /// <summary>A root canvas scaled from the reference layout; with <paramref name="takesPresses"/> its graphics stop pointers.</summary>
    public static Canvas Canvas(GameObject go, int sortingOrder, bool takesPresses)
    {
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        go.AddComponent<CanvasScaler>();
        if (takesPresses) go.AddComponent<GraphicRaycaster>();
        return canvas;
    }

    /// <summary>
    /// Both anchors share one point, so sizeDelta is the actual size and position is the offset
    /// from that point: anchor (0.5, 1) with position (0, -130) lands 130 units below the parent's
    /// top edge.
    /// </summary>
    public static RectTransform Rect(string name, Component parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        var rect = go.AddComponent<RectTransform>();
        rect.anchorMin = rect.anchorMax = anchor;
        rect.anchoredPosition = position;
        rect.sizeDelta = size;
        return rect;
    }

    /// <summary>A rectangle covering its whole parent.</summary>
    public static RectTransform Fill(string name, Component parent)
    {
        // With the anchors spread to the parent's corners, sizeDelta is added to the parent's
        // size, so the zero passed here gives an exact cover that follows later resizes.
        var rect = Rect(name, parent, Centre, Vector2.Zero, Vector2.Zero);
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        return rect;
    }

    public static Image Box(string name, Component parent, Vector2 anchor, Vector2 position, Vector2 size, Color color, Sprite? sprite = null)
    {
        var image = Rect(name, parent, anchor, position, size).gameObject.AddComponent<Image>();
        image.color = color;
        image.sprite = sprite;
        image.raycastTarget = false;
        return image;
    }

    public static Text Label(string name, Component parent, Vector2 position, Vector2 size, string text, int fontSize, TextAnchor alignment)
    {
        var label = Rect(name, parent, Centre, position, size).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.alignment = alignment;
        label.color = Ink;
        label.raycastTarget = false;
        return label;
    }

    public static Button Button(Component parent, Vector2 position, string caption, Action onClick)
    {
        var face = Box("Button" + caption, parent, Centre, position, new Vector2(320f, 90f), new Color(0.78f, 0.5f, 0.16f));
        // Undoes the default from Box; without it the face would let presses through and onClick
        // would not fire.
        face.raycastTarget = true;
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.onClick.AddListener(onClick);
        // The caption keeps raycastTarget off, so a press on the letters reaches the face behind
        // them.
        Label("Text", face, Vector2.Zero, new Vector2(300f, 80f), caption, 36, TextAnchor.MiddleCenter);
        return button;
    }

    /// <summary>A centred 3D text with the renderer that reports its box.</summary>
    public static TextMesh Text3D(string name, Component parent, int fontSize, float characterSize, Color color)
    {
        var go = new GameObject(name);
        // Passing false keeps the local transform, so the text sits at the parent's origin.
        go.transform.SetParent(parent.transform, false);
        var text = go.AddComponent<TextMesh>();
        text.fontSize = fontSize;
        text.characterSize = characterSize;
        text.anchor = TextAnchor.MiddleCenter;
        text.alignment = TextAlignment.Center;
        text.color = color;
        go.AddComponent<MeshRenderer>();
        return text;
    }
}
