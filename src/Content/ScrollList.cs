using Content.Items;
using Engine.UI;

namespace Content;

/// <summary>The scrolling lists of the windows: a dark well that clips a column of content growing downward from its top.</summary>
public static class ScrollList
{
    /// <summary>Builds the well at <paramref name="position"/> of <paramref name="parent"/>; returns the content, for the caller's layout group.</summary>
    public static RectTransform Build(Component parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var view = UiParts.Box("Items", parent, anchor, position, size, BackpackTemplates.Well);
        var viewport = UiParts.Fill("Viewport", view);
        var content = UiParts.Fill("Content", viewport);
        content.anchorMin = Anchors.TopLeft;
        content.pivot = Anchors.Top;
        content.anchoredPosition = Vector2.Zero;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = viewport;
        scroll.content = content;
        scroll.horizontal = false;
        return content;
    }
}
