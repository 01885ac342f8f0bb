using Content.Items;
using Engine.Rendering;
using Engine.UI;
using Game.Core;

namespace Content.Menus;

/// <summary>The pieces the menu screens are made of: a screen canvas, a title, a column of buttons.</summary>
public static class MenuParts
{
    public static readonly Color Title = new(0.96f, 0.86f, 0.6f);
    public static readonly Vector2 ButtonSize = new(440f, 86f);

    /// <summary>A screen canvas over the scenery (and under the loading overlay), taking presses.</summary>
    public static RectTransform Screen(GameObject root, int sortingOrder = 30)
    {
        UiParts.Canvas(root, sortingOrder, takesPointers: true);
        return UiParts.Fill("Screen", root.transform);
    }

    public static Text Heading(Component parent, string text, float y, int size = 84)
    {
        var label = UiParts.Label("Title", parent, Anchors.Top, new Vector2(0f, y), new Vector2(1600f, 130f), text, size);
        label.color = Title;
        return label;
    }

    public static Button Button(Component parent, string name, Vector2 anchor, Vector2 position, string caption, Action onClick, Color? color = null,
        Vector2? size = null) =>
        BackpackTemplates.Button(name, parent, anchor, position, size ?? ButtonSize, color ?? BackpackTemplates.Neutral, caption, 36, onClick);

    /// <summary>
    /// The way back to <paramref name="scene"/> from a step on the road into the game: an arrow in the top-left corner
    /// (it needs no words in any language), pressed by Escape too.
    /// </summary>
    public static Button BackButton(GameObject screenRoot, Component parent, string scene)
    {
        var back = screenRoot.AddComponent<SceneBack>();
        back._Scene = scene;
        return UiParts.PressedByEscape(BackpackTemplates.Button("ButtonBack", parent, Anchors.TopLeft, new Vector2(100f, -80f), new Vector2(120f, 90f),
            BackpackTemplates.Neutral, "<", 48, back._Back));
    }

    /// <summary>A dark panel of <paramref name="size"/> in the middle of the screen.</summary>
    public static Image Panel(Component parent, Vector2 size, Vector2 position = default) =>
        UiParts.Box("Panel", parent, Anchors.Centre, position, size, UiParts.Panel);
}
