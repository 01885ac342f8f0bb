using Engine.Core;

namespace Engine.UI;

/// <summary>
/// One layout pass over a canvas: the root is fitted to the window, then widths and heights are settled top-down
/// (size fitters and layout groups), then every rectangle's Transform is brought up to date with its anchors.
/// </summary>
internal static class UiLayout
{
    public static void Run(Canvas canvas)
    {
        if (canvas.isRootCanvas) canvas.DriveRoot();
        var root = canvas.transform;
        Settle(root, 0);
        Settle(root, 1);
        Sync(root);
    }

    private static void Settle(Transform node, int axis)
    {
        var go = node.gameObject;
        if (axis == 0 && go.GetComponent<Canvas>() is { isRootCanvas: false } nested) nested.FitUnderParentOnce();
        if (go.GetComponent<RectTransform>() is { } rt)
        {
            if (go.GetComponent<ContentSizeFitter>() is { enabled: true } fitter && fitter.Fits(axis))
                rt.SetSizeWithCurrentAnchors((RectTransform.Axis)axis, LayoutUtility.GetPreferredSize(rt, axis));
            if (go.GetComponent<LayoutGroup>() is { enabled: true } group) group.Arrange(axis);
        }
        for (var i = 0; i < node.childCount; i++)
        {
            var child = node.GetChild(i);
            if (child.gameObject.activeSelf) Settle(child, axis);
        }
    }

    private static void Sync(Transform node)
    {
        node.gameObject.GetComponent<RectTransform>()?.Sync();
        for (var i = 0; i < node.childCount; i++)
        {
            var child = node.GetChild(i);
            if (child.gameObject.activeSelf) Sync(child);
        }
        if (node.gameObject.GetComponent<ScrollRect>() is { enabled: true } scroll) scroll.KeepInBounds();
    }
}
