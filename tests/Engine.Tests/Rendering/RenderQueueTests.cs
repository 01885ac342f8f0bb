/*
 * Checks what RenderQueue gathers for a camera and in which order. Each test sets up cameras and
 * cube shapes, calls Collect to fill a RenderView, and reads its Meshes or Outlines. A view can be
 * filled repeatedly, each Collect replacing the earlier content. Cameras have their own order, by
 * depth and then by creation.
 */
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class RenderQueueTests : RenderingTest
{
    /// <summary>
    /// Returns the renderer and not the object, since most tests go on to change its settings; the
    /// object is still reachable through it.
    /// </summary>
    private static MeshRenderer Shape(string name, Vector3 position, int layer = 0)
    {
        var go = PrimitiveFactory.CreatePrimitive(PrimitiveType.Cube);
        go.name = name;
        go.layer = layer;
        go.transform.position = position;
        return go.GetComponent<MeshRenderer>()!;
    }

    /// <summary>
    /// Gives the names in the order of the draw list, so callers can check order as well as
    /// presence.
    /// </summary>
    private static List<string> Seen(Camera camera)
    {
        var view = new RenderView();
        RenderQueue.Collect(camera, view);
        return view.Meshes.Select(m => m.Renderer.name).ToList();
    }

    /// <summary>
    /// Layer n is seen when bit n of the mask is set: -1 has all bits set and 0 has none. Layer 31
    /// uses the sign bit, so a test for "greater than zero" on the masked value would wrongly hide
    /// it.
    /// </summary>
    [Theory]
    [InlineData(0, -1, true)]
    [InlineData(8, -1, true)]
    [InlineData(8, 1 << 8, true)]
    [InlineData(8, ~(1 << 8), false)]
    [InlineData(0, 1 << 8, false)]
    [InlineData(31, 1 << 31, true)]
    [InlineData(3, 0, false)]
    public void A_camera_sees_only_layers_in_its_culling_mask(int layer, int mask, bool seen)
    {
        var camera = MakeCamera("eye", Vector3.Zero, Vector3.Zero);
        camera.cullingMask = mask;
        Shape("box", new Vector3(0f, 0f, 5f), layer);
        Assert.Equal(seen, Seen(camera).Contains("box"));
    }

    [Fact]
    public void Cameras_draw_by_depth_and_equal_depths_keep_creation_order()
    {
        // Created first but given the highest depth, so creation order alone cannot pass. Cameras
        // a and b share depth 0 to test the tie.
        var late = MakeCamera("late", Vector3.Zero, Vector3.Zero, depth: 2f);
        var first = MakeCamera("first", Vector3.Zero, Vector3.Zero, depth: -1f);
        var a = MakeCamera("a", Vector3.Zero, Vector3.Zero, depth: 0f);
        var b = MakeCamera("b", Vector3.Zero, Vector3.Zero, depth: 0f);
        var off = MakeCamera("off", Vector3.Zero, Vector3.Zero, depth: 1f);
        off.enabled = false;
        Assert.Equal([first, a, b, late], Camera.allCameras);

        // The depths are now -1 for first, 0 for b, 1 for off, 2 for late and 5 for a, so the
        // order must follow changes made after creation.
        a.depth = 5f;
        off.enabled = true;
        var order = new List<Camera>();
        RenderQueue.CamerasByDepth(order);
        Assert.Equal([first, b, off, late, a], order);
    }

    [Fact]
    public void Hidden_disabled_shadow_only_and_out_of_view_shapes_are_left_out()
    {
        var camera = MakeCamera("eye", Vector3.Zero, Vector3.Zero);
        camera.farClipPlane = 100f;
        Shape("front", new Vector3(0f, 0f, 5f));
        Shape("behind", new Vector3(0f, 0f, -5f));
        // Lies 150 units ahead, past the far plane set to 100.
        Shape("far", new Vector3(0f, 0f, 150f));
        Shape("side", new Vector3(50f, 0f, 5f));
        // Stretched to 4 units wide, it spans x from 3.5 to 7.5. It is kept because part of it
        // reaches into the view, so the extent of a shape counts and not just its centre.
        Shape("edge", new Vector3(5.5f, 0f, 5f)).transform.localScale = new Vector3(4f, 1f, 1f);
        Shape("disabled", new Vector3(0f, 1f, 5f)).enabled = false;
        Shape("inactive", new Vector3(0f, 2f, 5f)).gameObject.SetActive(false);
        Shape("shadow", new Vector3(0f, 3f, 5f)).shadowCastingMode = ShadowCastingMode.ShadowsOnly;
        // A renderer whose object has no mesh must be passed over without an entry and without an
        // exception.
        new GameObject("no shape").AddComponent<MeshRenderer>();
        Assert.Equal(["front", "edge"], Seen(camera));

        var disabled = GameObject.Find("front")!.GetComponent<MeshRenderer>()!;
        disabled.enabled = false;
        Assert.Equal(["edge"], Seen(camera));
        disabled.enabled = true;
        // Enabling a renderer again puts it at the end of the list, so the order follows when
        // renderers were enabled, not when they were created.
        Assert.Equal(["edge", "front"], Seen(camera));
    }

    [Fact]
    public void A_shape_carries_its_world_matrix_and_material()
    {
        var camera = MakeCamera("eye", Vector3.Zero, Vector3.Zero);
        var parent = new GameObject("parent");
        parent.transform.position = new Vector3(0f, 0f, 10f);
        var box = Shape("box", Vector3.Zero);
        // Passing false keeps the local values as they are, so the world position is the parent's
        // (0, 0, 10) plus the local (1, 0, 0).
        box.transform.SetParent(parent.transform, false);
        box.transform.localPosition = new Vector3(1f, 0f, 0f);
        var shared = new Material("stone") { color = Color.red };
        box.sharedMaterial = shared;

        var view = new RenderView();
        RenderQueue.Collect(camera, view);
        var draw = Assert.Single(view.Meshes);
        Near(new Vector3(1f, 0f, 10f), draw.LocalToWorld.Translation);
        Assert.Same(shared, draw.Material);

        // Reading material gives this renderer a copy of its own, so blue shows on the box while
        // the shared material stays red. Going through sharedMaterial would recolour every user of
        // it.
        box.material.color = Color.blue;
        RenderQueue.Collect(camera, view);
        Assert.Equal(Color.blue, view.Meshes[0].Material.color);
        Assert.Equal(Color.red, shared.color);
    }

    [Fact]
    public void Outlines_cover_the_shapes_of_their_object_and_children()
    {
        var camera = MakeCamera("eye", Vector3.Zero, Vector3.Zero);
        var body = Shape("body", new Vector3(0f, 0f, 5f));
        var arm = Shape("arm", new Vector3(1f, 0f, 5f));
        // Passing true keeps the arm at its world position, so it stays in view after being
        // attached.
        arm.transform.SetParent(body.transform, true);
        Shape("other", new Vector3(-1f, 0f, 5f));
        var outline = body.gameObject.AddComponent<Outline>();
        outline.OutlineColor = Color.red;

        var view = new RenderView();
        RenderQueue.Collect(camera, view);
        // One entry per covered shape, body and arm; the separate "other" is left out.
        Assert.Equal(2, view.Outlines.Count);
        Assert.All(view.Outlines, o => Assert.Equal(Color.red, o.Color));

        arm.gameObject.SetActive(false);
        RenderQueue.Collect(camera, view);
        // The same view is used again, so a single entry also shows that the earlier two were
        // cleared.
        Assert.Single(view.Outlines);
    }
}
