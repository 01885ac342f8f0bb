using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Platform;

namespace Engine.UI;

/// <summary>
/// The per-pointer state machine: enter/exit as the pointer moves, press, drag after the threshold, release, click
/// when press and release found the same handler, and the wheel. Touches enter on press and exit on release.
/// </summary>
internal sealed class PointerRouter
{
    private readonly EventSystem _system;
    private readonly Dictionary<int, PointerEventData> _pointers = new();
    private readonly HashSet<int> _down = new();
    private readonly HashSet<int> _seen = new();

    public PointerRouter(EventSystem system) => _system = system;

    private readonly record struct PointerFrame(int Id, Vector2 Position, Vector2 Delta, bool Pressed, bool Released, Vector2 Scroll, bool Hovers, bool IncludeUi);

    public bool IsOverUi(int pointerId) =>
        _pointers.TryGetValue(pointerId, out var data) && data.pointerCurrentRaycast is { fromWorld: false, isValid: true };

    /// <summary>Routes this frame's pointers; <paramref name="raycast"/> names what lies under a point (UI first when allowed).</summary>
    public void Route(Func<Vector2, bool, RaycastResult> raycast)
    {
        _seen.Clear();
        if (Engine.Input.Input.touchCount > 0 || Engine.Input.Input.simulateTouchWithMouse)
            foreach (var touch in Engine.Input.Input.touches) Route(TouchFrame(touch), raycast);
        else Route(MouseFrame(), raycast);
        // Every pointer seen this frame is in the table, so only a larger table holds pointers that went away.
        if (_pointers.Count > _seen.Count) ForgetUnseen();
    }

    private void ForgetUnseen()
    {
        foreach (var id in _pointers.Keys.Where(id => !_seen.Contains(id)).ToList())
        {
            var data = _pointers[id];
            if (_down.Contains(id)) Release(data, null);
            Hover(data, null);
            _pointers.Remove(id);
        }
    }

    private static PointerFrame TouchFrame(Touch touch) => new(touch.fingerId, touch.position, touch.deltaPosition,
        touch.phase == TouchPhase.Began, touch.phase is TouchPhase.Ended or TouchPhase.Canceled, Vector2.Zero, Hovers: false, IncludeUi: true);

    private static PointerFrame MouseFrame()
    {
        var locked = Cursor.lockState == CursorLockMode.Locked;
        var position = locked ? new Vector2(Screen.width / 2f, Screen.height / 2f) : Engine.Input.Input.mousePosition;
        return new PointerFrame(EventSystem.MousePointerId, position, locked ? Vector2.Zero : Engine.Input.Input.mouseDelta,
            Engine.Input.Input.GetMouseButtonDown(0), Engine.Input.Input.GetMouseButtonUp(0), Engine.Input.Input.mouseScrollDelta,
            Hovers: true, IncludeUi: !locked);
    }

    private void Route(PointerFrame frame, Func<Vector2, bool, RaycastResult> raycast)
    {
        _seen.Add(frame.Id);
        if (!_pointers.TryGetValue(frame.Id, out var data))
            _pointers[frame.Id] = data = new PointerEventData { pointerId = frame.Id };
        data.position = frame.Position;
        data.delta = frame.Delta;
        data.scrollDelta = frame.Scroll;
        var hit = raycast(frame.Position, frame.IncludeUi);
        data.pointerCurrentRaycast = hit;
        var target = hit.gameObject;

        Hover(data, target);
        if (frame.Pressed) Press(data, hit);
        else if (_down.Contains(frame.Id)) Drag(data);
        if (frame.Released && _down.Contains(frame.Id)) Release(data, target);
        if (frame.Scroll != Vector2.Zero) Scroll(data, target);
        if (!frame.Hovers && frame.Released) Hover(data, null);
    }

    private void Press(PointerEventData data, RaycastResult hit)
    {
        _down.Add(data.pointerId);
        data.eligibleForClick = true;
        data.dragging = false;
        data.useDragThreshold = true;
        data.pressPosition = data.position;
        data.pointerPressRaycast = hit;
        data.clickTime = Time.unscaledTime;
        var target = hit.gameObject;

        // Pressing anything that is not the selection (empty space and world objects included) drops the selection.
        if (ExecuteEvents.GetEventHandler<ISelectHandler>(target) != _system.currentSelectedGameObject)
            _system.SetSelectedGameObject(null);

        var pressed = ExecuteEvents.ExecuteHierarchy<IPointerDownHandler>(target, h => h.OnPointerDown(data))
            ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(target);
        data.pointerPress = pressed;
        data.rawPointerPress = target;
        data.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(target);
        ExecuteEvents.Execute<IInitializePotentialDragHandler>(data.pointerDrag, h => h.OnInitializePotentialDrag(data));
    }

    private void Drag(PointerEventData data)
    {
        var drag = data.pointerDrag;
        if (!drag.Alive()) return;
        if (!data.dragging)
        {
            var threshold = _system.pixelDragThreshold;
            var moved = (data.position - data.pressPosition).LengthSquared() >= threshold * threshold;
            if (data.useDragThreshold && !moved) return;
            ExecuteEvents.Execute<IBeginDragHandler>(drag, h => h.OnBeginDrag(data));
            data.dragging = true;
            // A drag takes the pointer from the pressed control: it hears the release now and will not click.
            if (data.pointerPress != drag)
            {
                ExecuteEvents.Execute<IPointerUpHandler>(data.pointerPress, h => h.OnPointerUp(data));
                data.eligibleForClick = false;
                data.pointerPress = null;
                data.rawPointerPress = null;
            }
        }
        if (data.IsPointerMoving()) ExecuteEvents.Execute<IDragHandler>(drag, h => h.OnDrag(data));
    }

    private void Release(PointerEventData data, GameObject? target)
    {
        _down.Remove(data.pointerId);
        var pressed = data.pointerPress;
        ExecuteEvents.Execute<IPointerUpHandler>(pressed, h => h.OnPointerUp(data));
        var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(target);
        if (pressed is not null && pressed == clickHandler && data.eligibleForClick)
            ExecuteEvents.Execute<IPointerClickHandler>(pressed, h => h.OnPointerClick(data));
        if (data.dragging) ExecuteEvents.Execute<IEndDragHandler>(data.pointerDrag, h => h.OnEndDrag(data));
        data.pointerPress = null;
        data.rawPointerPress = null;
        data.pointerDrag = null;
        data.eligibleForClick = false;
        data.dragging = false;
    }

    /// <summary>Exit for the objects left (up to the first ancestor shared with the new target), enter for those reached.</summary>
    // The handlers' lambdas live in their own methods: a lambda capturing a parameter costs an allocation on every
    // call of the method that declares it, and these run every frame for every pointer.
    private static void Scroll(PointerEventData data, GameObject? target) =>
        ExecuteEvents.ExecuteHierarchy<IScrollHandler>(target, h => h.OnScroll(data));

    private static void Hover(PointerEventData data, GameObject? target)
    {
        var old = data.pointerEnter.Alive() ? data.pointerEnter : null;
        if (old != target) MoveHover(data, old, target);
    }

    private static void MoveHover(PointerEventData data, GameObject? old, GameObject? target)
    {
        var common = CommonAncestor(old, target);
        for (var t = old?.transform; t is not null && t != common; t = t.parent)
            ExecuteEvents.Execute<IPointerExitHandler>(t.gameObject, h => h.OnPointerExit(data));
        data.pointerEnter = target;
        for (var t = target?.transform; t is not null && t != common; t = t.parent)
            ExecuteEvents.Execute<IPointerEnterHandler>(t.gameObject, h => h.OnPointerEnter(data));
    }

    private static Transform? CommonAncestor(GameObject? a, GameObject? b)
    {
        if (a is null || b is null) return null;
        for (var t = b.transform; t is not null; t = t.parent)
            if (a.transform.IsChildOf(t)) return t;
        return null;
    }
}
