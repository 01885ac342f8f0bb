using Engine.Rendering;
using Engine.UI;

namespace Content;

/// <summary>Builds the pieces of the HUD and window templates over the 1920 × 1080 reference.</summary>
public static class UiParts
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Color Panel = new(0.06f, 0.07f, 0.09f, 0.72f);
    public static readonly Color Ink = new(0.95f, 0.94f, 0.9f);

    /// <summary>Makes <paramref name="root"/> a screen canvas drawn at <paramref name="sortingOrder"/>; with <paramref name="takesPointers"/> its graphics catch presses.</summary>
    public static Canvas Canvas(GameObject root, int sortingOrder, bool takesPointers)
    {
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>();
        if (takesPointers) root.AddComponent<GraphicRaycaster>();
        return canvas;
    }

    /// <summary>An empty rectangle anchored at <paramref name="anchor"/> of its parent (0..1 on each axis).</summary>
    public static RectTransform Rect(string name, Component parent, Vector2 anchor, Vector2 position, Vector2 size) =>
        RectTransform.Create(name, parent.transform, anchor, position, size);

    /// <summary>A rectangle stretched over its whole parent.</summary>
    public static RectTransform Fill(string name, Component parent)
    {
        var rect = Rect(name, parent, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        rect.anchorMax = Vector2.One;
        return rect;
    }

    public static Image Box(string name, Component parent, Vector2 anchor, Vector2 position, Vector2 size, Color color, Sprite? sprite = null)
    {
        var image = Rect(name, parent, anchor, position, size).gameObject.AddComponent<Image>();
        image.color = color;
        image.sprite = sprite;
        return image;
    }

    public static Text Label(string name, Component parent, Vector2 anchor, Vector2 position, Vector2 size, string text, int fontSize,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Rect(name, parent, anchor, position, size).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.alignment = alignment;
        label.color = Ink;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>A horizontal bar: a dark track and a filled image over it that shows a fraction from the left.</summary>
    public static Image Bar(string name, Component parent, Vector2 anchor, Vector2 position, Vector2 size, Color fill)
    {
        var track = Box(name + " Track", parent, anchor, position, size, new Color(0.1f, 0.1f, 0.1f, 0.8f));
        var bar = Box(name, track, new Vector2(0.5f, 0.5f), Vector2.Zero, size - new Vector2(6f, 6f), fill);
        bar.type = Image.Type.Filled;
        return bar;
    }

    /// <summary>A white disc with a soft edge, for sticks and round buttons (tinted by the image colour).</summary>
    public static readonly Sprite Disc = MakeRound(128, "Disc", 0f);

    /// <summary>
    /// A white ring with soft edges whose open centre is <see cref="RingHole"/> of its width across, for the crosshair:
    /// the point it aims at, where a round strikes, stays in sight.
    /// </summary>
    public static readonly Sprite Ring = MakeRound(128, "Ring", RingHole);

    public const float RingHole = 0.6f;

    private static Sprite MakeRound(int size, string name, float hole)
    {
        var texture = new Texture2D(size, size, name);
        var centre = (size - 1) / 2f;
        var holeRadius = hole * size / 2f;
        var pixels = new Color[size * size];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var distance = MathF.Sqrt((x - centre) * (x - centre) + (y - centre) * (y - centre));
                var alpha = Math.Clamp(centre - distance, 0f, 1f) * (hole > 0f ? Math.Clamp(distance - holeRadius, 0f, 1f) : 1f);
                pixels[y * size + x] = new Color(1f, 1f, 1f, alpha);
            }
        texture.SetPixels(pixels);
        return new Sprite(texture, name);
    }

    public static Image Round(string name, Component parent, Vector2 anchor, Vector2 position, float diameter, Color color)
    {
        var image = Box(name, parent, anchor, position, new Vector2(diameter, diameter), color);
        image.sprite = Disc;
        return image;
    }

    /// <summary>Makes Escape press <paramref name="button"/> while it is the newest such button shown: a window's close button, a screen's way back.</summary>
    public static Button PressedByEscape(Button button)
    {
        button.gameObject.AddComponent<Game.UI.EscapeButton>()._button = button;
        return button;
    }

    /// <summary>A centred orange button with a caption that calls <paramref name="onClick"/>.</summary>
    public static Button Button(Component parent, Vector2 position, string caption, Action onClick)
    {
        var face = Box("Button" + caption, parent, Centre, position, new Vector2(320f, 90f), new Color(0.78f, 0.5f, 0.16f));
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.onClick.AddListener(onClick);
        Label("Text", face, Centre, Vector2.Zero, new Vector2(300f, 80f), caption, 36);
        return button;
    }

    /// <summary>A centred 3D text with the renderer that reports its box.</summary>
    public static TextMesh Text3D(string name, Component parent, int fontSize, float characterSize, Color color)
    {
        var go = new GameObject(name);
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
