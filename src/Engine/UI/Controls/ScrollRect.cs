using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A scrolling view: <see cref="content"/> moves inside <see cref="viewport"/> (or this rectangle) by dragging and by
/// the mouse wheel, and everything under the viewport is clipped to it. Movement is kept so the content covers the
/// view; content smaller than the view stays at its top-left.
/// </summary>
public sealed class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public enum MovementType
    {
        /// <summary>The content may move anywhere.</summary>
        Unrestricted,
        /// <summary>The content never uncovers the view.</summary>
        Clamped,
    }

    public RectTransform? content { get; set; }

    /// <summary>The visible area; null uses this object's own rectangle.</summary>
    public RectTransform? viewport { get; set; }

    public bool horizontal { get; set; } = true;

    public bool vertical { get; set; } = true;

    public MovementType movementType { get; set; } = MovementType.Clamped;

    /// <summary>Canvas units moved per notch of the mouse wheel.</summary>
    public float scrollSensitivity { get; set; } = 30f;

    /// <summary>Raised with the new normalised position when the user or code scrolls.</summary>
    public UiEvent<Vector2> onValueChanged { get; private set; } = new();

    public RectTransform rectTransform => RectTransform.Of(gameObject);

    /// <summary>0..1 on each axis: 0 shows the left/bottom end of the content, 1 the right/top end.</summary>
    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float horizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    public float verticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value);
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) { }

    public void OnBeginDrag(PointerEventData eventData) { }

    public void OnDrag(PointerEventData eventData)
    {
        if (!IsActive()) return;
        MoveBy(ScreenToView(eventData.delta));
    }

    public void OnEndDrag(PointerEventData eventData) { }

    public void OnScroll(PointerEventData eventData)
    {
        if (!IsActive()) return;
        var wheel = eventData.scrollDelta;
        // A wheel over a view that only scrolls sideways moves it sideways.
        if (horizontal && !vertical && MathF.Abs(wheel.Y) > MathF.Abs(wheel.X)) wheel = new Vector2(-wheel.Y, 0f);
        MoveBy(new Vector2(wheel.X, -wheel.Y) * scrollSensitivity);
    }

    /// <summary>Clamps the content after layout changed its size or the view's.</summary>
    internal void KeepInBounds()
    {
        if (movementType != MovementType.Clamped || !content.Alive()) return;
        var offset = ClampOffset();
        if (offset != Vector2.Zero) ShiftContent(offset);
    }

    internal override void OnCloned()
    {
        base.OnCloned();
        onValueChanged = onValueChanged.Copy();
    }

    private bool IsActive() => isActiveAndEnabled && content.Alive();

    private RectTransform View => viewport.Alive() ? viewport! : rectTransform;

    private void MoveBy(Vector2 viewDelta)
    {
        var before = normalizedPosition;
        var delta = new Vector2(horizontal ? viewDelta.X : 0f, vertical ? viewDelta.Y : 0f);
        if (delta == Vector2.Zero) return;
        ShiftContent(delta);
        KeepInBounds();
        var after = normalizedPosition;
        if (after != before) onValueChanged.Invoke(after);
    }

    /// <summary>Content bounds in the view's own space.</summary>
    private Rect ContentBounds()
    {
        var corners = new Vector3[4];
        content!.GetWorldCorners(corners);
        var toView = View.transform.worldToLocalMatrix;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var p = Vector3.Transform(corner, toView);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    private Vector2 ClampOffset()
    {
        var view = View.rect;
        var bounds = ContentBounds();
        return new Vector2(AxisOffset(view.xMin, view.xMax, bounds.xMin, bounds.xMax, alignEnd: false),
            AxisOffset(view.yMin, view.yMax, bounds.yMin, bounds.yMax, alignEnd: true));
    }

    /// <summary>How far the content must move along one axis to cover the view (or, when smaller, to sit at its start).</summary>
    private static float AxisOffset(float viewMin, float viewMax, float contentMin, float contentMax, bool alignEnd)
    {
        if (contentMax - contentMin <= viewMax - viewMin)
            return alignEnd ? viewMax - contentMax : viewMin - contentMin;
        if (contentMin > viewMin) return viewMin - contentMin;
        if (contentMax < viewMax) return viewMax - contentMax;
        return 0f;
    }

    private float Normalized(int axis)
    {
        if (!content.Alive()) return 0f;
        var view = View.rect;
        var bounds = ContentBounds();
        var (viewMin, viewSize) = axis == 0 ? (view.xMin, view.width) : (view.yMin, view.height);
        var (contentMin, contentSize) = axis == 0 ? (bounds.xMin, bounds.width) : (bounds.yMin, bounds.height);
        var room = contentSize - viewSize;
        if (room <= 1e-3f) return axis == 0 ? 0f : 1f;
        return Mathf.Clamp01((viewMin - contentMin) / room);
    }

    private void SetNormalized(int axis, float value)
    {
        if (!content.Alive()) return;
        var before = normalizedPosition;
        var view = View.rect;
        var bounds = ContentBounds();
        var (viewMin, viewSize) = axis == 0 ? (view.xMin, view.width) : (view.yMin, view.height);
        var (contentMin, contentSize) = axis == 0 ? (bounds.xMin, bounds.width) : (bounds.yMin, bounds.height);
        var room = MathF.Max(0f, contentSize - viewSize);
        var wantedMin = viewMin - Mathf.Clamp01(value) * room;
        var shift = wantedMin - contentMin;
        ShiftContent(axis == 0 ? new Vector2(shift, 0f) : new Vector2(0f, shift));
        var after = normalizedPosition;
        if (after != before) onValueChanged.Invoke(after);
    }

    /// <summary>Moves the content by a distance given in the view's space.</summary>
    private void ShiftContent(Vector2 viewDelta)
    {
        var world = Vector3.TransformNormal(new Vector3(viewDelta, 0f), View.transform.localToWorldMatrix);
        content!.ShiftInWorld(new Vector2(world.X, world.Y));
    }

    private Vector2 ScreenToView(Vector2 screenDelta)
    {
        var local = Vector3.TransformNormal(new Vector3(screenDelta, 0f), View.transform.worldToLocalMatrix);
        return new Vector2(local.X, local.Y);
    }
}
