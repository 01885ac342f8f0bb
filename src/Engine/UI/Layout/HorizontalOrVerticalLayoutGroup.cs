/*
 * Lines children up along a main axis chosen by the subclass and aligns each one separately across
 * it. PreferredSize sums sizes and gaps along the main axis but takes the largest size across it.
 * Arrange measures children the same way, then shares out whatever room the group's current size
 * leaves.
 */
namespace Engine.UI;

/// <summary>Children in one row or one column, with spacing; optionally sized and stretched by the group.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    /// <summary>
    /// 0 for a row, 1 for a column, matching the axis argument of both passes.
    /// </summary>
    private readonly int _mainAxis;

    protected HorizontalOrVerticalLayoutGroup(int mainAxis) => _mainAxis = mainAxis;

    public float spacing { get; set; }

    /// <summary>The group sets its children's widths (to their preferred width) instead of keeping their own.</summary>
    public bool childControlWidth { get; set; }

    public bool childControlHeight { get; set; }

    /// <summary>Children share out the spare width (along the row) or take the whole width (across a column).</summary>
    public bool childForceExpandWidth { get; set; }

    public bool childForceExpandHeight { get; set; }

    internal override float PreferredSize(int axis)
    {
        var children = Children();
        var controlled = Controls(axis);
        var total = 0f;
        foreach (var child in children)
        {
            var size = LayoutUtility.SizeInLayout(child, axis, controlled);
            total = axis == _mainAxis ? total + size : MathF.Max(total, size);
        }
        // The count check keeps an empty group from subtracting a gap.
        if (axis == _mainAxis && children.Count > 1) total += spacing * (children.Count - 1);
        return total + padding.Along(axis).Total;
    }

    internal override void Arrange(int axis)
    {
        var children = Children();
        if (children.Count == 0) return;
        var controlled = Controls(axis);
        var expand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        var inner = InnerSize(axis);
        var start = padding.Along(axis).Start;
        var share = AlignmentShare(axis);
        if (axis != _mainAxis)
        {
            foreach (var child in children)
            {
                // Across the main axis, a child fills the group only when it is both controlled
                // and expanded; otherwise its own size is aligned.
                var size = controlled && expand ? inner : LayoutUtility.SizeInLayout(child, axis, controlled);
                Place(child, axis, start + (inner - size) * share, size);
            }
            return;
        }

        // Sizes are collected before anything is placed, since the spare room depends on their
        // total.
        var sizes = Sizes();
        var total = 0f;
        foreach (var child in children)
        {
            sizes.Add(LayoutUtility.SizeInLayout(child, axis, controlled));
            total += sizes[^1];
        }
        var spare = inner - total - spacing * (children.Count - 1);
        // Inner size 300, two children of 100 and spacing 20 leave 80 spare, so each slot grows by
        // 40. Overflow never shrinks children.
        var extraEach = expand && spare > 0f ? spare / children.Count : 0f;
        // Stretched slots already use up the spare room, so alignment shifts the whole run only
        // when nothing is stretched.
        var position = start + (extraEach > 0f ? 0f : spare * share);
        for (var i = 0; i < children.Count; i++)
        {
            var slot = sizes[i] + extraEach;
            // An uncontrolled child keeps its size and is aligned inside its widened slot.
            var size = controlled ? slot : sizes[i];
            Place(children[i], axis, position + (slot - size) * share, size);
            position += slot + spacing;
        }
    }

    private bool Controls(int axis) => axis == 0 ? childControlWidth : childControlHeight;
}
