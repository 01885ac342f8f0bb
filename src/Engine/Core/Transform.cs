/*
 * Keeps a tree of placements where only local position, rotation and scale are stored as truth,
 * while the world matrix and world rotation are caches rebuilt on demand. A setter writes the
 * local value and calls MarkDirty, which flags the whole subtree; a later world read calls
 * Refresh, which refreshes the ancestors first. World setters convert into the parent's space and
 * go through the local setters. SetParent relinks the tree, then hands over to World, which
 * updates scene roots and active state and can bring a detached tree to life.
 */
using System.Numerics;

namespace Engine.Core;

/// <summary>
/// Position, rotation and scale of a game object relative to its parent, with the world values derived on demand.
/// Coordinates are left-handed with Y up and Z forward; Euler angles are degrees, applied Z, then X, then Y.
/// </summary>
public sealed class Transform : Component
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Transform? _parent;
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private Quaternion _worldRotation = Quaternion.Identity;
    /// <summary>
    /// Invariant: when a transform is dirty, its descendants are dirty too, because refreshing a
    /// child refreshes its parents first. MarkDirty relies on this to stop early.
    /// </summary>
    private bool _dirty = true;

    /// <summary>
    /// Called when this transform's world placement may have changed (it or an ancestor moved, turned, scaled or was
    /// re-parented). Systems that cache world shapes, such as physics, subscribe instead of polling every transform.
    /// </summary>
    internal Action? WorldChanged;

    public Transform? parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t._parent is not null) t = t._parent;
            return t;
        }
    }

    public int childCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    public IEnumerable<Transform> children => _children;

    public Vector3 localPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    public Quaternion localRotation
    {
        get => _localRotation;
        // Normalized on each write, so repeated small turns do not let the quaternion drift from
        // unit length.
        set { _localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 localScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    public Vector3 localEulerAngles
    {
        get => Quat.ToEuler(_localRotation);
        set => localRotation = Quat.Euler(value);
    }

    public Vector3 position
    {
        get { Refresh(); return _localToWorld.Translation; }
        // The world point is taken through the inverse of the parent's matrix, so this transform's
        // own rotation and scale play no part.
        set => localPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get { Refresh(); return _worldRotation; }
        // World rotation is parent * local, so the local part is the parent's inverse times the
        // wanted world rotation.
        set => localRotation = _parent is null ? value : Quaternion.Inverse(_parent.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => Quat.ToEuler(rotation);
        set => rotation = Quat.Euler(value);
    }

    public Vector3 lossyScale
    {
        get
        {
            var s = _localScale;
            // Multiplies scales axis by axis up the chain and ignores rotations between levels: a
            // local X of 2 under a parent X of 3 gives 6.
            for (var p = _parent; p is not null; p = p._parent) s *= p._localScale;
            return s;
        }
    }

    public Matrix4x4 localToWorldMatrix
    {
        get { Refresh(); return _localToWorld; }
    }

    public Matrix4x4 worldToLocalMatrix
    {
        get
        {
            Matrix4x4.Invert(localToWorldMatrix, out var inverse);
            return inverse;
        }
    }

    public Vector3 forward
    {
        get => Vector3.Transform(Vec3.forward, rotation);
        set => rotation = Quat.LookRotation(value, Vec3.up);
    }

    public Vector3 right => Vector3.Transform(Vec3.right, rotation);

    public Vector3 up => Vector3.Transform(Vec3.up, rotation);

    public void SetPositionAndRotation(Vector3 worldPosition, Quaternion worldRotation)
    {
        // When this transform was clean, the first setter raises WorldChanged and the second finds
        // it already dirty, so one move gives one call, unless a subscriber reads the world values
        // in between.
        position = worldPosition;
        rotation = worldRotation;
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == _parent) return;
        // The walk starts at the new parent itself, so parenting a transform to itself is refused
        // as well. A cycle would make root and Refresh run without end.
        for (var p = newParent; p is not null; p = p._parent)
            if (p == this) throw new InvalidOperationException($"{name} cannot become a child of its own descendant");

        // World values must be read before the links change, since they derive from the old
        // parent. The read also leaves this transform clean, so the MarkDirty below really
        // notifies the subtree instead of returning early.
        var worldPos = position;
        var worldRot = rotation;
        var worldScale = lossyScale;
        var oldParent = _parent;

        _parent?._children.Remove(this);
        _parent = newParent;
        newParent?._children.Add(this);

        if (worldPositionStays)
        {
            // Fields are written directly, not through the setters, so that subscribers hear of
            // the move once, when all three values are in place.
            _localPosition = newParent is null ? worldPos : newParent.InverseTransformPoint(worldPos);
            _localRotation = newParent is null ? worldRot : Quaternion.Normalize(Quaternion.Inverse(newParent.rotation) * worldRot);
            var ps = newParent?.lossyScale ?? Vector3.One;
            // World scale 6 under a parent scale of 3 becomes local 2; a parent axis of 0 leaves
            // the world value as it is.
            _localScale = new Vector3(SafeDiv(worldScale.X, ps.X), SafeDiv(worldScale.Y, ps.Y), SafeDiv(worldScale.Z, ps.Z));
        }
        MarkDirty();
        // Runs last because it can call Awake, OnEnable or OnDisable, and those hooks must see the
        // finished links and placement.
        World.OnParentChanged(gameObject, oldParent?.gameObject, newParent?.gameObject);
    }

    /// <summary>Drops a destroyed child without the bookkeeping of a re-parent.</summary>
    internal void RemoveChildSilently(Transform child) => _children.Remove(child);

    private static float SafeDiv(float a, float b) => b == 0f ? a : a / b;

    public int GetSiblingIndex() => _parent?._children.IndexOf(this) ?? World.RootIndexOf(gameObject);

    public void SetSiblingIndex(int index)
    {
        if (_parent is null) return;
        var list = _parent._children;
        list.Remove(this);
        // The upper bound is the count after the removal, so int.MaxValue lands at the end: with
        // three siblings the clamp gives 2.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a direct child by name, or a descendant by a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            // The first living child with the name is taken at each level. Destroyed ones are
            // passed over because a tree being torn down can still be linked.
            foreach (var child in current._children)
                if (child.gameObject.name == part && !child.gameObject.IsDestroyed) { next = child; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so it counts as a child of itself.
        for (var t = this; t is not null; t = t._parent)
            if (t == other) return true;
        return false;
    }

    public void DetachChildren()
    {
        // Walks a copy, since each SetParent removes the child from _children.
        foreach (var child in _children.ToArray()) child.SetParent(null);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, localToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, worldToLocalMatrix);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(rotation));

    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, localToWorldMatrix);

    public void Translate(Vector3 delta, Space relativeTo = Space.Self) =>
        position += relativeTo == Space.Self ? TransformDirection(delta) : delta;

    public void Rotate(Vector3 eulerDegrees, Space relativeTo = Space.Self)
    {
        var q = Quat.Euler(eulerDegrees);
        // The right-hand factor is applied first, so multiplying q on the right turns about the
        // object's own axes and on the left about the world's.
        if (relativeTo == Space.Self) localRotation = _localRotation * q;
        else rotation = q * rotation;
    }

    public void Rotate(Vector3 axis, float degrees, Space relativeTo = Space.Self)
    {
        var q = Quat.AngleAxis(degrees, axis);
        if (relativeTo == Space.Self) localRotation = _localRotation * q;
        else rotation = q * rotation;
    }

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var q = Quat.AngleAxis(degrees, axis);
        position = point + Vector3.Transform(position - point, q);
        rotation = q * rotation;
    }

    public void LookAt(Vector3 worldPoint) => LookAt(worldPoint, Vec3.up);

    public void LookAt(Vector3 worldPoint, Vector3 worldUp)
    {
        var dir = worldPoint - position;
        // Closer than about 1e-6 units there is no usable direction, so the rotation stays as it
        // was.
        if (dir.LengthSquared() < 1e-12f) return;
        rotation = Quat.LookRotation(dir, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.position);

    private void MarkDirty()
    {
        // Already dirty means the descendants are too and subscribers were told. Several changes
        // without a world read in between therefore raise WorldChanged once; a subscriber has to
        // read a world value to be told again.
        if (_dirty) return;
        _dirty = true;
        WorldChanged?.Invoke();
        foreach (var child in _children) child.MarkDirty();
    }

    private void Refresh()
    {
        if (!_dirty) return;
        // System.Numerics multiplies row vectors, so the leftmost matrix acts first: scale, then
        // rotate, then move. The parent's matrix is appended on the right for the same reason.
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);
        if (_parent is null)
        {
            _localToWorld = local;
            _worldRotation = _localRotation;
        }
        else
        {
            _localToWorld = local * _parent.localToWorldMatrix;
            _worldRotation = Quaternion.Normalize(_parent.rotation * _localRotation);
        }
        _dirty = false;
    }
}
