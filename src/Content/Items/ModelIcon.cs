using Engine.Rendering;

namespace Content.Items;

/// <summary>
/// Paints an item's icon from its model: the parts seen straight on along the model's thinnest axis, lit from the
/// upper left, fitted to the picture with a dark rim, so every icon shows the item it stands for.
/// </summary>
public static class ModelIcon
{
    private const int Size = 64;
    private const float Margin = 0.1f;
    private const float Elongated = 2.5f;
    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.5f, 0.8f, -0.6f));

    /// <summary>
    /// The icon of a model. It is painted the first time it is drawn: a scene places many kinds of item and a
    /// screen shows few icons at once, so a start pays only for the icons it shows.
    /// </summary>
    public static Sprite Paint(string name, IReadOnlyList<ModelPart> parts) =>
        new(Texture2D.PaintedOnFirstUse(Size, Size, name, () => Pixels(parts)), name);

    private static Color[] Pixels(IReadOnlyList<ModelPart> parts)
    {
        var (min, max) = ModelPart.Bounds(parts);
        var extent = max - min;
        // Look along the thinnest axis: a card from above, a gun from the side.
        var (right, up, forward) = extent.X <= extent.Y && extent.X <= extent.Z ? (Vec3.forward, Vec3.up, Vec3.right)
            : extent.Y <= extent.Z ? (Vec3.right, Vec3.forward, Vec3.down)
            : (Vec3.right, Vec3.up, Vec3.forward);
        var centre = (min + max) / 2f;
        var wide = Vector3.Dot(extent, Abs(right));
        var high = Vector3.Dot(extent, Abs(up));
        // A long thing (a rifle, a bat) lies across the picture's diagonal, so it is not drawn as a thin line.
        if (MathF.Max(wide, high) > Elongated * MathF.Min(wide, high))
        {
            var along = wide >= high ? right : up;
            var across = wide >= high ? up : right;
            (right, up) = (Vector3.Normalize(along - across), Vector3.Normalize(along + across));
        }
        var span = MathF.Max(Spread(min, max, right), Spread(min, max, up)) * (1f + 2f * Margin);
        var depth = extent.Length() + 1f;

        // Every ray runs the same way, so each part's turn, the rays' direction in its space and the patch of the
        // picture it can cover (widened by a pixel, so no ray that could meet it is left out) are worked out once.
        var picture = new Picture(centre, right, up, forward, span / Size);
        var seen = new SeenPart[parts.Count];
        for (var i = 0; i < seen.Length; i++) seen[i] = new SeenPart(parts[i], picture);
        var colours = new Color?[Size * Size];
        for (var py = 0; py < Size; py++)
            for (var px = 0; px < Size; px++)
            {
                var u = ((px + 0.5f) / Size - 0.5f) * span;
                var v = ((py + 0.5f) / Size - 0.5f) * span;
                var origin = centre + right * u + up * v - forward * depth;
                colours[py * Size + px] = Shade(seen, origin, u, v);
            }

        var pixels = new Color[Size * Size];
        for (var py = 0; py < Size; py++)
            for (var px = 0; px < Size; px++)
            {
                if (colours[py * Size + px] is not { } colour) continue;
                var rim = Empty(colours, px - 1, py) || Empty(colours, px + 1, py) || Empty(colours, px, py - 1) || Empty(colours, px, py + 1);
                pixels[py * Size + px] = rim ? Color.Lerp(colour, Color.black, 0.6f) : colour;
            }
        return pixels;
    }

    private static bool Empty(Color?[] colours, int x, int y) => x < 0 || y < 0 || x >= Size || y >= Size || colours[y * Size + x] is null;

    private static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));

    /// <summary>How far the box from <paramref name="min"/> to <paramref name="max"/> reaches along <paramref name="axis"/>.</summary>
    private static float Spread(Vector3 min, Vector3 max, Vector3 axis) => Vector3.Dot(max - min, Abs(axis));

    /// <summary>The colour of the nearest part the ray meets, lit by its surface's facing; none when it meets nothing.</summary>
    private static Color? Shade(SeenPart[] parts, Vector3 origin, float u, float v)
    {
        var nearest = float.MaxValue;
        Color? colour = null;
        for (var i = 0; i < parts.Length; i++)
        {
            ref readonly var seen = ref parts[i];
            if (!seen.Covers(u, v)) continue;
            ref readonly var part = ref seen.Part;
            var offset = origin - part.Position;
            var localOrigin = (seen.Turned ? Vector3.Transform(offset, seen.Inverse) : offset) / part.Scale;
            if (!Hit(part.Type, localOrigin, seen.Direction, out var t, out var localNormal) || t >= nearest) continue;
            nearest = t;
            var normal = Vector3.Normalize(Vector3.Transform(localNormal / part.Scale, seen.Rotation));
            var light = 0.45f + 0.55f * MathF.Max(0f, Vector3.Dot(normal, Light));
            colour = new Color(part.Color.r * light, part.Color.g * light, part.Color.b * light, 1f);
        }
        return colour;
    }

    /// <summary>How the picture looks at the model: its middle, its axes, the view direction and the margin of a part's patch.</summary>
    private readonly record struct Picture(Vector3 Centre, Vector3 Right, Vector3 Up, Vector3 Forward, float Margin);

    /// <summary>A part with its turn, the rays' direction in the part's own unit space, and the patch of the picture it can cover.</summary>
    private readonly struct SeenPart
    {
        private readonly float _uLow, _uHigh, _vLow, _vHigh;

        public SeenPart(ModelPart part, Picture picture)
        {
            Part = part;
            Rotation = part.Rotation;
            Inverse = Quaternion.Inverse(Rotation);
            Turned = !Rotation.IsIdentity;
            Direction = Vector3.Transform(picture.Forward, Inverse) / part.Scale;
            var (min, max) = ModelPart.Bounds([part]);
            (_uLow, _uHigh) = Reach(min, max, picture.Centre, picture.Right, picture.Margin);
            (_vLow, _vHigh) = Reach(min, max, picture.Centre, picture.Up, picture.Margin);
        }

        public readonly ModelPart Part;
        public Quaternion Rotation { get; }
        public Quaternion Inverse { get; }

        /// <summary>False for a part lying square, whose rays need no turning (most parts, and the turn is most of a ray's cost).</summary>
        public bool Turned { get; }
        public Vector3 Direction { get; }

        public bool Covers(float u, float v) => u >= _uLow && u <= _uHigh && v >= _vLow && v <= _vHigh;

        private static (float Low, float High) Reach(Vector3 min, Vector3 max, Vector3 centre, Vector3 axis, float margin)
        {
            var middle = Vector3.Dot((min + max) / 2f - centre, axis);
            var half = Spread(min, max, axis) / 2f + margin;
            return (middle - half, middle + half);
        }
    }

    /// <summary>The first crossing of a ray with a unit primitive in its own space (cube 1³, sphere Ø1, cylinder and capsule Ø1 × 2).</summary>
    private static bool Hit(PrimitiveType type, Vector3 o, Vector3 d, out float t, out Vector3 normal) => type switch
    {
        PrimitiveType.Sphere => Sphere(o, d, Vector3.Zero, out t, out normal),
        PrimitiveType.Cylinder => Cylinder(o, d, 1f, out t, out normal),
        PrimitiveType.Capsule => Capsule(o, d, out t, out normal),
        _ => Box(o, d, new Vector3(0.5f), out t, out normal),
    };

    private static bool Box(Vector3 o, Vector3 d, Vector3 half, out float t, out Vector3 normal)
    {
        var near = float.MinValue;
        var far = float.MaxValue;
        normal = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            var oa = o[axis];
            var da = d[axis];
            var h = half[axis];
            if (MathF.Abs(da) < 1e-8f)
            {
                if (oa < -h || oa > h) { t = 0f; return false; }
                continue;
            }
            var t0 = (-h - oa) / da;
            var t1 = (h - oa) / da;
            var sign = -1f;
            if (t0 > t1) { (t0, t1) = (t1, t0); sign = 1f; }
            if (t0 > near)
            {
                near = t0;
                normal = Vector3.Zero;
                normal[axis] = sign;
            }
            far = MathF.Min(far, t1);
        }
        t = near;
        return near <= far && far > 0f;
    }

    private static bool Sphere(Vector3 o, Vector3 d, Vector3 centre, out float t, out Vector3 normal)
    {
        var oc = o - centre;
        var a = Vector3.Dot(d, d);
        var b = Vector3.Dot(oc, d);
        var c = Vector3.Dot(oc, oc) - 0.25f;
        var disc = b * b - a * c;
        t = 0f;
        normal = Vector3.Zero;
        if (disc < 0f) return false;
        t = (-b - MathF.Sqrt(disc)) / a;
        normal = o + d * t - centre;
        return t > 0f;
    }

    /// <summary>A cylinder of radius 0.5 about the Y axis, from -halfHeight to halfHeight, with flat caps.</summary>
    private static bool Cylinder(Vector3 o, Vector3 d, float halfHeight, out float t, out Vector3 normal)
    {
        t = float.MaxValue;
        normal = Vector3.Zero;
        var a = d.X * d.X + d.Z * d.Z;
        if (a > 1e-10f)
        {
            var b = o.X * d.X + o.Z * d.Z;
            var c = o.X * o.X + o.Z * o.Z - 0.25f;
            var disc = b * b - a * c;
            if (disc >= 0f)
            {
                var side = (-b - MathF.Sqrt(disc)) / a;
                var y = o.Y + d.Y * side;
                if (side > 0f && MathF.Abs(y) <= halfHeight)
                {
                    t = side;
                    var p = o + d * side;
                    normal = new Vector3(p.X, 0f, p.Z);
                }
            }
        }
        if (MathF.Abs(d.Y) > 1e-10f)
        {
            Cap(o, d, -halfHeight, ref t, ref normal);
            Cap(o, d, halfHeight, ref t, ref normal);
        }
        return t < float.MaxValue;
    }

    private static void Cap(Vector3 o, Vector3 d, float capY, ref float t, ref Vector3 normal)
    {
        var cap = (capY - o.Y) / d.Y;
        var p = o + d * cap;
        if (cap <= 0f || cap >= t || p.X * p.X + p.Z * p.Z > 0.25f) return;
        t = cap;
        normal = new Vector3(0f, MathF.Sign(capY), 0f);
    }

    private static bool Capsule(Vector3 o, Vector3 d, out float t, out Vector3 normal)
    {
        var hit = Cylinder(o, d, 0.5f, out t, out normal);
        hit |= End(o, d, -0.5f, ref t, ref normal);
        hit |= End(o, d, 0.5f, ref t, ref normal);
        return hit;
    }

    private static bool End(Vector3 o, Vector3 d, float endY, ref float t, ref Vector3 normal)
    {
        if (!Sphere(o, d, new Vector3(0f, endY, 0f), out var te, out var ne) || te >= t) return false;
        (t, normal) = (te, ne);
        return true;
    }
}
