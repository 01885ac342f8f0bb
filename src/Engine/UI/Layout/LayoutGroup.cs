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

    // Scratch lists, refilled by each layout pass: layout runs every frame.
    private List<RectTransform> _children = new();
    private List<float> _sizes = new();

    internal override void OnCloned()
    {
        base.OnCloned();
        padding = padding.Copy();
        _children = new List<RectTransform>();
        _sizes = new List<float>();
    }

    /// <summary>The active children with a rect transform, in order; the list is reused by the next call.</summary>
    protected List<RectTransform> Children()
    {
        _children.Clear();
        var t = transform;
        for (var i = 0; i < t.childCount; i++)
            if (t.GetChild(i).gameObject is { activeSelf: true } child && child.GetComponent<RectTransform>() is { } rt) _children.Add(rt);
        return _children;
    }

    /// <summary>An emptied list for one pass's sizes, reused by the next call.</summary>
    protected List<float> Sizes()
    {
        _sizes.Clear();
        return _sizes;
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
