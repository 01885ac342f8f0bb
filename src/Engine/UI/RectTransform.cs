using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The rectangle of a UI element, placed relative to its parent's rectangle by anchors, pivot, anchored position and
/// size. It lives beside the object's Transform: the Transform's local position is kept equal to the pivot's place in
/// the parent's rectangle, so code that moves a UI object through its Transform and code that uses anchors agree.
/// Under a screen-space canvas, world units are screen pixels (origin bottom-left).
/// </summary>
public sealed class RectTransform : Component
{
    public enum Axis { Horizontal = 0, Vertical = 1 }

    public enum Edge { Left, Right, Top, Bottom }

    private static readonly Vector2 Half = new(0.5f, 0.5f);

    private Vector2 _anchorMin = Half;
    private Vector2 _anchorMax = Half;
    private Vector2 _pivot = Half;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector3 _written;
    private bool _hasWritten;

    /// <summary>The object's RectTransform, added when it has none yet.</summary>
    public static RectTransform Of(GameObject go) => go.GetComponent<RectTransform>() ?? go.AddComponent<RectTransform>();

    /// <summary>A new object under <paramref name="parent"/> whose rectangle is anchored at one point of the parent's (0..1 on each axis).</summary>
    public static RectTransform Create(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var rect = Of(go);
        rect.anchorMin = anchor;
        rect.anchorMax = anchor;
        rect.anchoredPosition = position;
        rect.sizeDelta = size;
        return rect;
    }

    public Vector2 anchorMin
    {
        get => _anchorMin;
        set { Pull(); _anchorMin = value; Push(); }
    }

    public Vector2 anchorMax
    {
        get => _anchorMax;
        set { Pull(); _anchorMax = value; Push(); }
    }

    public Vector2 pivot
    {
        get => _pivot;
        set { Pull(); _pivot = value; Push(); }
    }

    /// <summary>The pivot's offset from the anchor reference point, in the parent's units.</summary>
    public Vector2 anchoredPosition
    {
        get { Pull(); return _anchoredPosition; }
        set { _anchoredPosition = value; Push(); }
    }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 sizeDelta
    {
        get => _sizeDelta;
        set { Pull(); _sizeDelta = value; Push(); }
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var change = value - offsetMin;
            _sizeDelta -= change;
            _anchoredPosition += change * (Vector2.One - _pivot);
            Push();
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var change = value - offsetMax;
            _sizeDelta += change;
            _anchoredPosition += change * _pivot;
            Push();
        }
    }

    /// <summary>The rectangle in its own local space: the pivot is the origin.</summary>
    public Rect rect
    {
        get
        {
            var size = Size();
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public Vector3 localScale
    {
        get => transform.localScale;
        set => transform.localScale = value;
    }

    /// <summary>Rotation about the screen's normal, degrees counter-clockwise.</summary>
    public float rotation
    {
        get => transform.localEulerAngles.Z;
        set => transform.localRotation = Quat.Euler(0f, 0f, value);
    }

    public RectTransform? parentRect => transform.parent?.gameObject.GetComponent<RectTransform>();

    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        Pull();
        var i = (int)axis;
        var span = ParentSize()[i] * (_anchorMax[i] - _anchorMin[i]);
        _sizeDelta = With(_sizeDelta, i, size - span);
        Push();
    }

    /// <summary>Pins one axis to a parent edge: <paramref name="inset"/> from that edge, <paramref name="size"/> long.</summary>
    public void SetInsetAndSizeFromParentEdge(Edge edge, float inset, float size)
    {
        Pull();
        var i = edge is Edge.Top or Edge.Bottom ? 1 : 0;
        var fromEnd = edge is Edge.Top or Edge.Right;
        var anchor = fromEnd ? 1f : 0f;
        _anchorMin = With(_anchorMin, i, anchor);
        _anchorMax = With(_anchorMax, i, anchor);
        _sizeDelta = With(_sizeDelta, i, size);
        var position = fromEnd ? -inset - size * (1f - _pivot[i]) : inset + size * _pivot[i];
        _anchoredPosition = With(_anchoredPosition, i, position);
        Push();
    }

    /// <summary>Corners in world space (screen pixels under a screen-space canvas): bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        if (corners.Length < 4) throw new ArgumentException("four corners are needed", nameof(corners));
        GetLocalCorners(corners);
        for (var i = 0; i < 4; i++) corners[i] = transform.TransformPoint(corners[i]);
    }

    /// <summary>Corners in the element's own space, in the same order as <see cref="GetWorldCorners"/>.</summary>
    public void GetLocalCorners(Vector3[] corners)
    {
        if (corners.Length < 4) throw new ArgumentException("four corners are needed", nameof(corners));
        var r = rect;
        corners[0] = new Vector3(r.xMin, r.yMin, 0f);
        corners[1] = new Vector3(r.xMin, r.yMax, 0f);
        corners[2] = new Vector3(r.xMax, r.yMax, 0f);
        corners[3] = new Vector3(r.xMax, r.yMin, 0f);
    }

    /// <summary>The smallest screen-pixel rectangle (origin bottom-left) holding the element, rotation and scale included.</summary>
    public Rect GetScreenRect()
    {
        Pull();
        Push();
        var r = rect;
        var m = transform.localToWorldMatrix;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in stackalloc Vector2[] { new(r.xMin, r.yMin), new(r.xMin, r.yMax), new(r.xMax, r.yMax), new(r.xMax, r.yMin) })
        {
            var p = Vector3.Transform(new Vector3(corner, 0f), m);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>True when the screen point lies inside the rectangle, rotation and scale included.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint)
    {
        var local = ScreenToLocal(screenPoint);
        return local is { } p && rect.Contains(p);
    }

    /// <summary>A screen point in the element's own space (pivot at the origin); null when the element is scaled flat.</summary>
    public Vector2? ScreenToLocal(Vector2 screenPoint)
    {
        if (!Matrix4x4.Invert(transform.localToWorldMatrix, out var inverse)) return null;
        var p = Vector3.Transform(new Vector3(screenPoint, 0f), inverse);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Where this element is drawn: its unrotated rectangle in screen pixels, the pivot it turns about and the angle.</summary>
    internal UiPlacement Placement()
    {
        var m = transform.localToWorldMatrix;
        var xAxis = Vector3.TransformNormal(Vector3.UnitX, m);
        var yAxis = Vector3.TransformNormal(Vector3.UnitY, m);
        var scale = new Vector2(new Vector2(xAxis.X, xAxis.Y).Length(), new Vector2(yAxis.X, yAxis.Y).Length());
        var pivotPoint = new Vector2(m.Translation.X, m.Translation.Y);
        var r = rect;
        var screen = new Rect(pivotPoint.X + r.x * scale.X, pivotPoint.Y + r.y * scale.Y, r.width * scale.X, r.height * scale.Y);
        var degrees = MathF.Atan2(xAxis.Y, xAxis.X) * Mathf.Rad2Deg;
        return new UiPlacement(screen, pivotPoint, MathF.Abs(degrees) < 1e-4f ? 0f : degrees, scale);
    }

    /// <summary>Moves the rectangle by a distance in world units (screen pixels under a screen-space canvas).</summary>
    internal void ShiftInWorld(Vector2 worldDelta)
    {
        var parent = transform.parent;
        var local = parent is null ? new Vector3(worldDelta, 0f) : Vector3.TransformNormal(new Vector3(worldDelta, 0f), parent.worldToLocalMatrix);
        anchoredPosition += new Vector2(local.X, local.Y);
    }

    /// <summary>Brings the Transform up to date with the anchors after the parent's size changed.</summary>
    internal void Sync()
    {
        Pull();
        Push();
    }

    /// <summary>Sets anchors, pivot and size in one go without the intermediate moves (canvases drive their root this way).</summary>
    internal void Drive(Vector2 anchor, Vector2 pivotValue, Vector2 size)
    {
        Pull();
        _anchorMin = _anchorMax = anchor;
        _pivot = pivotValue;
        _sizeDelta = size;
        Push();
    }

    private Vector2 Size() => ParentSize() * (_anchorMax - _anchorMin) + _sizeDelta;

    private Vector2 ParentSize() => parentRect?.Size() ?? Vector2.Zero;

    private Vector2 AnchorReference()
    {
        var parent = parentRect;
        if (parent is null) return Vector2.Zero;
        var r = parent.rect;
        return r.min + r.size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
    }

    /// <summary>Takes over a move made through the Transform since we last wrote it.</summary>
    private void Pull()
    {
        var local = transform.localPosition;
        // A fresh rectangle sits at its anchors unless the object was already moved through its Transform.
        if (!_hasWritten && local.X == 0f && local.Y == 0f)
        {
            _written = local;
            _hasWritten = true;
            return;
        }
        if (_hasWritten && local == _written) return;
        _hasWritten = true;
        _anchoredPosition = new Vector2(local.X, local.Y) - AnchorReference();
        _written = local;
    }

    private void Push()
    {
        var current = transform.localPosition;
        var place = AnchorReference() + _anchoredPosition;
        var wanted = new Vector3(place, current.Z);
        if (wanted != current) transform.localPosition = wanted;
        _written = wanted;
        _hasWritten = true;
    }

    private static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
