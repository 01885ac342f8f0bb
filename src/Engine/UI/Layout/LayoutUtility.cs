namespace Engine.UI;

/// <summary>Preferred sizes as layout sees them.</summary>
public static class LayoutUtility
{
    /// <summary>
    /// The largest preference of the element's layout components (texts, layout groups); an element without any
    /// prefers its current size.
    /// </summary>
    public static float GetPreferredSize(RectTransform rect, int axis)
    {
        float? best = null;
        foreach (var element in rect.GetComponents<ILayoutElement>())
        {
            if (element is Engine.Core.Behaviour { enabled: false }) continue;
            var size = axis == 0 ? element.preferredWidth : element.preferredHeight;
            best = best is { } b ? MathF.Max(b, size) : size;
        }
        return best ?? (axis == 0 ? rect.rect.width : rect.rect.height);
    }

    public static float GetPreferredWidth(RectTransform rect) => GetPreferredSize(rect, 0);

    public static float GetPreferredHeight(RectTransform rect) => GetPreferredSize(rect, 1);

    /// <summary>The size a layout group gives a child it does not size itself: its fitted size, else its current size.</summary>
    internal static float SizeInLayout(RectTransform child, int axis, bool controlled)
    {
        var fitted = child.GetComponent<ContentSizeFitter>() is { enabled: true } fitter && fitter.Fits(axis);
        return controlled || fitted ? GetPreferredSize(child, axis) : axis == 0 ? child.rect.width : child.rect.height;
    }
}
