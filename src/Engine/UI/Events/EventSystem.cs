using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Routes the mouse and touches to the UI once a frame, before any behaviour's Update reads input. Each world gets
/// one, created the first time anything asks for it (the first canvas does), so a scene needs no object for it.
/// A pointer goes to the topmost raycast target of the canvases that have a <see cref="GraphicRaycaster"/>; only when
/// no UI graphic is hit does <see cref="WorldRaycaster"/> get to name a world object, which then receives the same
/// pointer events. With a locked cursor the mouse never reaches the UI and acts on the world at the screen centre.
/// </summary>
public sealed class EventSystem : IEngineSystem
{
    /// <summary>The pointer id of the left mouse button.</summary>
    public const int MousePointerId = -1;

    private static EventSystem? _last;

    private readonly World _world;
    private readonly List<Canvas> _canvases = new();
    private readonly PointerRouter _router;
    private readonly List<Canvas> _roots = new();
    private readonly List<UiElement> _targets = new();
    private readonly List<UiElement> _canvasElements = new();
    private readonly Func<Vector2, bool, RaycastResult> _raycastTargets;
    private GameObject? _selected;
    private bool _selecting;

    private EventSystem(World world)
    {
        _world = world;
        _router = new PointerRouter(this);
        _raycastTargets = (point, includeUi) => Raycast(_targets, point, includeUi);
    }

    /// <summary>The current world's event system, created on first use.</summary>
    public static EventSystem current
    {
        get
        {
            var world = World.Current;
            if (_last is { } last && last._world == world) return last;
            var system = world.GetSystem<EventSystem>();
            if (system is null)
            {
                system = new EventSystem(world);
                world.AddSystem(system);
            }
            return _last = system;
        }
    }

    /// <summary>Pixels a pressed pointer must move before a drag begins.</summary>
    public int pixelDragThreshold { get; set; } = 10;

    /// <summary>
    /// Names the world object under a screen point (pixels, origin bottom-left), or null: by default a ray from the
    /// main camera against the colliders. It is asked only when no UI graphic takes the pointer.
    /// </summary>
    public Func<Vector2, GameObject?>? WorldRaycaster { get; set; } = Rendering.ScreenRaycast.PickObject;

    public GameObject? currentSelectedGameObject => _selected.Alive() ? _selected : null;

    /// <summary>Moves the selection: the old object hears it is deselected, then the new one that it is selected.</summary>
    public void SetSelectedGameObject(GameObject? selected)
    {
        if (_selecting) return;
        var old = currentSelectedGameObject;
        if (old == selected) return;
        _selecting = true;
        try
        {
            var data = new BaseEventData();
            ExecuteEvents.Execute<IDeselectHandler>(old, h => h.OnDeselect(data));
            _selected = selected;
            ExecuteEvents.Execute<ISelectHandler>(selected, h => h.OnSelect(data));
        }
        finally
        {
            _selecting = false;
        }
    }

    /// <summary>True when the mouse was over a UI graphic when pointers were last routed.</summary>
    public bool IsPointerOverGameObject() => IsPointerOverGameObject(MousePointerId);

    /// <summary>True when that pointer (-1 the mouse, else a finger id) was over a UI graphic when pointers were last routed.</summary>
    public bool IsPointerOverGameObject(int pointerId) => _router.IsOverUi(pointerId);

    /// <summary>What is under a screen point right now: the topmost UI raycast target, else the world raycaster's object.</summary>
    public RaycastResult Raycast(Vector2 screenPoint) => Raycast(RaycastTargets(), screenPoint, includeUi: true);

    void IEngineSystem.EarlyFrame() => Process();

    /// <summary>One frame of routing: lay out, let the selection read the keyboard, then route every pointer.</summary>
    internal void Process()
    {
        var targets = RaycastTargets();
        if (currentSelectedGameObject is { } selected)
        {
            var data = new BaseEventData();
            ExecuteEvents.Execute<IUpdateSelectedHandler>(selected, h => h.OnUpdateSelected(data));
        }
        _router.Route(_raycastTargets);
    }

    internal void Register(Canvas canvas)
    {
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
    }

    internal void Unregister(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>
    /// Enabled root canvases, back to front: by sorting order, then in creation order. The list is reused by the
    /// next call.
    /// </summary>
    internal List<Canvas> RootCanvases()
    {
        _canvases.RemoveAll(static c => !c.Alive());
        _roots.Clear();
        foreach (var c in _canvases)
            if (c.isActiveAndEnabled && c.isRootCanvas) _roots.Add(c);
        // Insertion sort: stable, allocation-free, and the list is short and nearly always in order already.
        for (var i = 1; i < _roots.Count; i++)
        {
            var c = _roots[i];
            var j = i - 1;
            while (j >= 0 && DrawnAfter(_roots[j], c))
            {
                _roots[j + 1] = _roots[j];
                j--;
            }
            _roots[j + 1] = c;
        }
        return _roots;
    }

    private static bool DrawnAfter(Canvas a, Canvas b) =>
        a.sortingOrder > b.sortingOrder || (a.sortingOrder == b.sortingOrder && a.gameObject.CreationIndex > b.gameObject.CreationIndex);

    /// <summary>Lays out every canvas and lists the graphics pointers can hit, topmost first. The list is reused by the next call.</summary>
    private List<UiElement> RaycastTargets()
    {
        var targets = _targets;
        var canvasElements = _canvasElements;
        targets.Clear();
        var canvases = RootCanvases();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            UiLayout.Run(canvas);
            canvasElements.Clear();
            UiTree.Flatten(canvas, canvasElements);
            if (canvas.GetComponent<GraphicRaycaster>() is not { enabled: true }) continue;
            for (var j = canvasElements.Count - 1; j >= 0; j--)
            {
                var element = canvasElements[j];
                if (element.BlocksRaycasts && element.Graphic.raycastTarget) targets.Add(element);
            }
        }
        return targets;
    }

    private RaycastResult Raycast(List<UiElement> targets, Vector2 point, bool includeUi)
    {
        if (includeUi)
            foreach (var element in targets)
            {
                if (element.Clip is { } clip && !clip.Contains(point)) continue;
                if (element.Graphic.rectTransform.ContainsScreenPoint(point))
                    return new RaycastResult(element.Graphic.gameObject, point, fromWorld: false);
            }
        if (WorldRaycaster is not { } world) return new RaycastResult(null, point, false);
        try
        {
            var hit = world(point);
            return new RaycastResult(hit.Alive() ? hit : null, point, fromWorld: true);
        }
        catch (Exception ex)
        {
            Log.Exception(ex);
            return new RaycastResult(null, point, false);
        }
    }
}
