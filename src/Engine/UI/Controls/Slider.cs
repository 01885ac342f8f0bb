/*
 * Turns a pointer position into a constrained value and shows that value by moving the anchors of
 * the fill and handle. Presses and drags go through FollowPointer, which sets the normalised
 * value; that setter, like the others, ends in Set, which constrains, stores, redraws and then may
 * notify. Direction affects only the two conversions between value and track position, so both
 * must treat it alike.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> set by pressing or dragging along it. The fill
/// stretches from the start to the value; the handle sits at the value.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    public enum Direction { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

    private float _value;
    private float _minValue;
    private float _maxValue = 1f;
    private bool _wholeNumbers;

    public RectTransform? fillRect { get; set; }

    public RectTransform? handleRect { get; set; }

    public Direction direction { get; set; } = Direction.LeftToRight;

    public float minValue
    {
        get => _minValue;
        set { _minValue = value; Set(_value, notify: true); }
    }

    public float maxValue
    {
        get => _maxValue;
        set { _maxValue = value; Set(_value, notify: true); }
    }

    /// <summary>Values snap to whole numbers.</summary>
    public bool wholeNumbers
    {
        get => _wholeNumbers;
        set { _wholeNumbers = value; Set(_value, notify: true); }
    }

    public float value
    {
        get => Constrain(_value);
        set => Set(value, notify: true);
    }

    public float normalizedValue
    {
        get => Mathf.InverseLerp(_minValue, _maxValue, value);
        // Goes through the value property, so snapping and notification apply: on a 0 to 10
        // whole-number slider, 0.26 becomes 2.6, is stored as 3, and the handle lands at 0.3.
        set => this.value = Mathf.Lerp(_minValue, _maxValue, value);
    }

    public UiEvent<float> onValueChanged { get; private set; } = new();

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    public override void Awake()
    {
        base.Awake();
        UpdateVisuals();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        FollowPointer(eventData);
    }

    public void OnDrag(PointerEventData eventData) => FollowPointer(eventData);

    /// <summary>A slider follows the finger from its first movement.</summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    internal override void OnCloned()
    {
        base.OnCloned();
        onValueChanged = onValueChanged.Copy();
    }

    private int Axis => direction is Direction.LeftToRight or Direction.RightToLeft ? 0 : 1;

    private bool Reversed => direction is Direction.RightToLeft or Direction.TopToBottom;

    private void FollowPointer(PointerEventData eventData)
    {
        // Checked here because drags arrive without passing through the base press handler.
        if (!isActiveAndEnabled || !IsInteractable()) return;
        // Measures along the parent of the handle or fill, since their anchors are fractions of
        // that rectangle; the slider's own rectangle serves when neither has one.
        var track = handleRect?.parentRect ?? fillRect?.parentRect ?? rectTransform;
        if (track.ScreenToLocal(eventData.position) is not { } local) return;
        var r = track.rect;
        var length = Axis == 0 ? r.width : r.height;
        if (length <= 0f) return;
        var t = Mathf.Clamp01(((Axis == 0 ? local.X - r.x : local.Y - r.y)) / length);
        // A press a quarter of the way from the left gives 0.25, or 0.75 when the direction is
        // right to left.
        normalizedValue = Reversed ? 1f - t : t;
    }

    private float Constrain(float v)
    {
        // Bounds given in reverse order are swapped for clamping only; the stored fields stay as
        // set.
        var (low, high) = _minValue <= _maxValue ? (_minValue, _maxValue) : (_maxValue, _minValue);
        v = Mathf.Clamp(v, low, high);
        return _wholeNumbers ? Mathf.Round(v) : v;
    }

    private void Set(float newValue, bool notify)
    {
        // Compares constrained values, so asking for 12 on a 0 to 10 slider already at 10 raises
        // nothing. The visuals are updated first, so listeners see the new anchors.
        var before = Constrain(_value);
        _value = Constrain(newValue);
        UpdateVisuals();
        if (notify && _value != before) onValueChanged.Invoke(_value);
    }

    private void UpdateVisuals()
    {
        var t = normalizedValue;
        var at = Reversed ? 1f - t : t;
        var axis = Axis;
        if (fillRect is not null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            // A reversed fill is pinned at the far end: value 0.75 puts the handle at 0.25 and the
            // fill from 0.25 to 1.
            if (Reversed) min = axis == 0 ? min with { X = at } : min with { Y = at };
            else max = axis == 0 ? max with { X = at } : max with { Y = at };
            fillRect.anchorMin = min;
            fillRect.anchorMax = max;
        }
        if (handleRect is not null)
        {
            handleRect.anchorMin = axis == 0 ? handleRect.anchorMin with { X = at } : handleRect.anchorMin with { Y = at };
            handleRect.anchorMax = axis == 0 ? handleRect.anchorMax with { X = at } : handleRect.anchorMax with { Y = at };
        }
    }
}
