using Engine.Core;

namespace Engine.UI;

/// <summary>Places its active children (those with a rectangle) in order; children are pinned to the group's top-left.</summary>
public abstract class LayoutGroup : Behaviour, ILayoutElement
{
    public RectOffset padding { get; set; } = new();

    /// <summary>Where the children sit when they take less room than the group has.</summary>
    public TextAnchor childAlignment { get; set; } = TextAnchor.UpperLeft;

    public RectTransform rectTransform => RectTransform.Of(gameObject);

    public float preferredWidth => PreferredSize(0);

    public float preferredHeight => PreferredSize(1);

    /// <summary>The size the children need along one axis, padding included.</summary>
    internal abstract float PreferredSize(int axis);

    /// <summary>Sizes and places the children along one axis; the horizontal pass runs first.</summary>
    internal abstract void Arrange(int axis);

    internal override void OnCloned()
    {
        base.OnCloned();
        padding = padding.Copy();
    }

    protected List<RectTransform> Children()
    {
        var list = new List<RectTransform>();
        foreach (var child in transform.children)
            if (child.gameObject.activeSelf && child.gameObject.GetComponent<RectTransform>() is { } rt) list.Add(rt);
        return list;
    }

    protected float InnerSize(int axis) => (axis == 0 ? rectTransform.rect.width : rectTransform.rect.height) - padding.Along(axis).Total;

    /// <summary>Share of free space placed before the content: from the left, or from the top.</summary>
    protected float AlignmentShare(int axis)
    {
        var (left, top) = AlignmentShares.Of(childAlignment);
        return axis == 0 ? left : top;
    }

    protected static void Place(RectTransform child, int axis, float offset, float size) =>
        child.SetInsetAndSizeFromParentEdge(axis == 0 ? RectTransform.Edge.Left : RectTransform.Edge.Top, offset, size);
}
