using Engine.Rendering;
using Engine.UI;

namespace Game.UI;

/// <summary>
/// The black screen shown while a scene change waits. Stand-in until the global loading overlay is built: a topmost
/// black canvas that takes every pointer.
/// </summary>
public static class LoadingOverlay
{
    public const int SortingOrder = 1000;

    public static GameObject Create()
    {
        var overlay = new GameObject("CanvasLoading");
        overlay.AddComponent<Canvas>().sortingOrder = SortingOrder;
        overlay.AddComponent<CanvasScaler>();
        overlay.AddComponent<GraphicRaycaster>();
        var black = new GameObject("Black");
        black.transform.SetParent(overlay.transform, false);
        var rect = RectTransform.Of(black);
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        rect.sizeDelta = Vector2.Zero;
        black.AddComponent<Image>().color = Color.black;
        return overlay;
    }
}
