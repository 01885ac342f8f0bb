using System.Numerics;
using Engine.Animation;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// The walk the backend makes each frame: the cameras in drawing order, and for each camera the shapes, outlines and
/// texts it sees (enabled, on a layer in its culling mask, inside its view), and the shapes that throw the sun's
/// shadow into it. Round shapes get the level of detail their size on screen calls for. Only enabled components are
/// visited, and nothing is allocated once the lists have grown.
/// </summary>
public static class RenderQueue
{
    private static readonly List<MeshRenderer> OutlinedRenderers = new();
    private static readonly Dictionary<Animator, Matrix4x4> Poses = new(ReferenceEqualityComparer.Instance);
    private static int _posesFrame = -1;
    private static World? _posesWorld;

    /// <summary>Fills <paramref name="into"/> with the enabled cameras by depth; equal depths keep creation order.</summary>
    public static void CamerasByDepth(List<Camera> into)
    {
        into.Clear();
        into.AddRange(RenderWorld.Current.Cameras);
        // Insertion sort: stable, and the list is tiny and nearly always already sorted.
        for (var i = 1; i < into.Count; i++)
        {
            var c = into[i];
            var j = i - 1;
            while (j >= 0 && Later(into[j], c))
            {
                into[j + 1] = into[j];
                j--;
            }
            into[j + 1] = c;
        }
    }

    private static bool Later(Camera a, Camera b) => a.depth > b.depth || (a.depth == b.depth && a.CreationIndex > b.CreationIndex);

    public static void Collect(Camera camera, RenderView into)
    {
        into.Clear(camera);
        var world = RenderWorld.Of(camera);
        var frustum = new ViewFrustum(camera);
        var mask = camera.cullingMask;
        RefreshPoses(camera.gameObject.World ?? World.Current);

        var shadow = into.Shadow = ShadowFrustum.For(camera, world.sun);
        var pixelsPerUnitAtOne = camera.pixelHeight / (2f * MathF.Tan(camera.fieldOfView * 0.5f * Mathf.Deg2Rad));

        var renderers = world.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not MeshRenderer { mesh: { } shape } r || !InMask(mask, r.gameObject.layer)) continue;
            var mode = r.shadowCastingMode;
            var casts = shadow is not null && mode != ShadowCastingMode.Off;
            var drawn = mode != ShadowCastingMode.ShadowsOnly;
            var matrix = Posed(r);
            var (centre, radius) = Sphere(PrimitiveMesh.Get(shape).bounds, matrix);
            var seen = frustum.Sees(centre, radius, out var depth);
            if (!seen && !(casts && shadow!.Value.Reaches(centre, radius))) continue;
            // Behind the camera (a caster only) counts as close: its shadow may fall right in front of it.
            var pixels = 2f * radius * pixelsPerUnitAtOne / MathF.Max(depth, camera.nearClipPlane);
            var draw = new MeshDraw(r, shape, PrimitiveMesh.DetailForScreenSize(shape, pixels), matrix, r.DrawMaterial);
            if (drawn && seen) into.Meshes.Add(draw);
            // A shape this small on screen throws a shadow about as small: not worth a place in the shadow map.
            if (casts && pixels >= ShadowFrustum.MinCasterPixels && shadow!.Value.Reaches(centre, radius)) into.ShadowCasters.Add(draw);
        }

        foreach (var outline in world.Outlines)
        {
            OutlinedRenderers.Clear();
            CollectRenderers(outline.gameObject, OutlinedRenderers);
            foreach (var r in OutlinedRenderers)
            {
                if (!r.Live || r.mesh is not { } shape || !InMask(mask, r.gameObject.layer)) continue;
                into.Outlines.Add(new OutlineDraw(shape, Posed(r), outline.OutlineColor, outline.OutlineWidth));
            }
        }

        foreach (var text in world.Texts)
        {
            if (!InMask(mask, text.gameObject.layer) || string.IsNullOrEmpty(text.text)) continue;
            var renderer = text.GetComponent<MeshRenderer>();
            if (renderer is not null && !renderer.Live) continue;
            var (centre, radius) = Sphere(text.localBounds, text.transform.localToWorldMatrix);
            if (!frustum.Sees(centre, radius, out _)) continue;
            into.Texts.Add(text);
        }
    }

    /// <summary>Once a frame: the drawing correction of every animated model, world = local × inverse(root) × pose × root.</summary>
    private static void RefreshPoses(World world)
    {
        if (_posesFrame == Time.frameCount && ReferenceEquals(_posesWorld, world)) return;
        _posesFrame = Time.frameCount;
        _posesWorld = world;
        Poses.Clear();
        foreach (var animator in RenderWorld.Of(world).Animators)
        {
            var offset = ProceduralPose.Offset(animator.pose);
            if (offset.IsIdentity) continue;
            var root = animator.transform.localToWorldMatrix;
            Matrix4x4.Invert(root, out var inverse);
            Poses[animator] = inverse * offset * root;
        }
    }

    /// <summary>The renderer's world matrix with the pose of the animated model it belongs to, if any.</summary>
    private static Matrix4x4 Posed(Renderer r)
    {
        var matrix = r.transform.localToWorldMatrix;
        if (Poses.Count == 0) return matrix;
        for (var t = r.transform; t is not null; t = t.parent)
        {
            var animator = t.gameObject.GetComponent<Animator>();
            if (animator is null) continue;
            return Poses.TryGetValue(animator, out var correction) ? matrix * correction : matrix;
        }
        return matrix;
    }

    private static bool InMask(int mask, int layer) => (mask & (1 << layer)) != 0;

    private static void CollectRenderers(GameObject go, List<MeshRenderer> into)
    {
        if (!go.activeInHierarchy) return;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is MeshRenderer r) into.Add(r);
        var t = go.transform;
        for (var i = 0; i < t.childCount; i++) CollectRenderers(t.GetChild(i).gameObject, into);
    }

    /// <summary>The bounding sphere of a local box placed by a world matrix.</summary>
    private static (Vector3 Centre, float Radius) Sphere(Bounds local, Matrix4x4 localToWorld)
    {
        var axes = localToWorld.AxisScales();
        return (Vector3.Transform(local.center, localToWorld), local.extents.Length() * MathF.Max(axes.X, MathF.Max(axes.Y, axes.Z)));
    }

    /// <summary>The camera's view volume as planes in its view space; shapes are tested by their bounding sphere.</summary>
    private readonly struct ViewFrustum
    {
        private readonly Matrix4x4 _worldToView;
        private readonly float _near;
        private readonly float _far;
        private readonly Vector2 _side;
        private readonly Vector2 _top;

        public ViewFrustum(Camera camera)
        {
            _worldToView = camera.worldToViewMatrix;
            _near = camera.nearClipPlane;
            _far = camera.farClipPlane;
            var t = MathF.Tan(camera.fieldOfView * 0.5f * Mathf.Deg2Rad);
            // Outward normals (in x-z and y-z) of the right and top planes; left and bottom mirror them.
            _side = Vector2.Normalize(new Vector2(1f, -t * camera.aspect));
            _top = Vector2.Normalize(new Vector2(1f, -t));
        }

        /// <summary>Whether a world-space sphere meets the view; <paramref name="depth"/> is its centre's distance along the view.</summary>
        public bool Sees(Vector3 worldCentre, float radius, out float depth)
        {
            var centre = Vector3.Transform(worldCentre, _worldToView);
            depth = centre.Z;
            if (centre.Z + radius < _near || centre.Z - radius > _far) return false;
            if (MathF.Abs(centre.X) * _side.X + centre.Z * _side.Y > radius) return false;
            return MathF.Abs(centre.Y) * _top.X + centre.Z * _top.Y <= radius;
        }
    }
}
