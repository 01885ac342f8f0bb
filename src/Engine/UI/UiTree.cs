using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Walks a root canvas in draw order (parents before children, siblings in order) and lists its enabled graphics
/// with what applies to them: the clip of every scroll view above, and the multiplied-down canvas groups.
/// Controls refresh their colour tint on the way, since the walk knows whether a group disabled them.
/// </summary>
internal static class UiTree
{
    // Reused by every walk (the UI runs on the main thread only), so a frame's walks allocate nothing.
    private static readonly HashSet<Transform> Viewports = new(ReferenceEqualityComparer.Instance);

    public static void Flatten(Canvas canvas, List<UiElement> into)
    {
        Viewports.Clear();
        Walk(canvas.transform, canvas.transform, new State(null, 1f, true, true), into, Viewports);
    }

    private readonly record struct State(Rect? Clip, float Alpha, bool BlocksRaycasts, bool Interactable);

    private static void Walk(Transform node, Transform root, State state, List<UiElement> into, HashSet<Transform> viewports)
    {
        var go = node.gameObject;
        if (!go.activeSelf) return;
        // Index loops: the list is read through an interface, and a foreach would box its enumerator per node.
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is Canvas { enabled: false } && node != root) return;
            if (c is CanvasGroup { enabled: true } group)
                state = state with
                {
                    Alpha = state.Alpha * group.alpha,
                    BlocksRaycasts = state.BlocksRaycasts && group.blocksRaycasts,
                    Interactable = state.Interactable && group.interactable,
                };
        }
        var clipsChildren = viewports.Contains(node);
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Selectable { enabled: true } selectable:
                    selectable.RefreshTint(state.Interactable);
                    break;
                case Graphic { enabled: true } graphic:
                    into.Add(new UiElement(graphic, state.Clip, state.Alpha, state.BlocksRaycasts));
                    break;
                case ScrollRect { enabled: true } scroll:
                    var viewport = scroll.viewport;
                    if (viewport is null || viewport.gameObject == go) clipsChildren = true;
                    else viewports.Add(viewport.transform);
                    break;
            }
        }
        var childState = state;
        if (clipsChildren && go.GetComponent<RectTransform>() is { } rt)
        {
            var area = rt.GetScreenRect();
            childState = state with { Clip = state.Clip is { } outer ? outer.Intersect(area) : area };
        }
        for (var i = 0; i < node.childCount; i++) Walk(node.GetChild(i), root, childState, into, viewports);
    }
}
