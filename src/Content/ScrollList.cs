using Engine.UI;

namespace Content;

/// <summary>A scrolling column of entries inside a box: the viewport, the content that grows with its entries, the scroll.</summary>
public static class ScrollList
{
    /// <summary>Fills <paramref name="view"/> with the column and returns the content the entries go under.</summary>
    public static RectTransform Build(Image view, float spacing, RectOffset padding, bool stretchEntries)
    {
        var viewport = UiParts.Fill("Viewport", view);
        var content = UiParts.Fill("Content", viewport);
        content.anchorMin = Items.Anchors.TopLeft;
        content.pivot = Items.Anchors.Top;
        content.anchoredPosition = Vector2.Zero;
        var column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.spacing = spacing;
        column.padding = padding;
        column.childControlWidth = stretchEntries;
        column.childForceExpandWidth = stretchEntries;
        column.childControlHeight = false;
        column.childForceExpandHeight = false;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = viewport;
        scroll.content = content;
        scroll.horizontal = false;
        return content;
    }
}
