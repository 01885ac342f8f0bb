/*
 * Checks the camera's projection three ways: against its own inverse, against pixel positions
 * worked out by hand, and against the matrices GlSpace builds for the backend. Sample points are
 * given in the camera's local space and carried into the world by its transform, so their Z is the
 * depth to expect. The last test covers how Camera.main and Camera.allCameras pick cameras. Screen
 * size is shared state, which the tests running over Views set before making their camera.
 */
using Engine.Core;
using Engine.Platform;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class CameraProjectionTests : RenderingTest
{
    /// <summary>
    /// Width, height and vertical field of view. Both wide and tall shapes are included, so
    /// swapping the two sides of the aspect ratio would show.
    /// </summary>
    public static TheoryData<int, int, float> Views => new()
    {
        { 1280, 720, 60f },
        { 1920, 1080, 30f },
        { 800, 600, 90f },
        { 720, 1280, 75f },
    };

    /// <summary>
    /// All lie in front of the camera, 5 to 40 units deep, which keeps them inside the far plane of
    /// 50 used by the matrix test.
    /// </summary>
    private static readonly Vector3[] Points =
    [
        new(0f, 0f, 5f), new(2f, 1f, 8f), new(-3f, -2f, 12f), new(0.5f, 4f, 30f), new(-6f, 3f, 40f),
    ];

    [Theory]
    [MemberData(nameof(Views))]
    public void A_screen_point_maps_back_to_a_ray_through_the_world_point(int width, int height, float fov)
    {
        Screen.SetSize(width, height);
        var camera = MakeCamera("eye", new Vector3(1f, 2f, -3f), new Vector3(10f, 25f, 0f));
        camera.fieldOfView = fov;
        foreach (var local in Points)
        {
            var world = camera.transform.TransformPoint(local);
            var screen = camera.WorldToScreenPoint(world);
            // Screen Z is the depth along the camera's forward axis, not the straight-line
            // distance to the point.
            Assert.Equal(local.Z, screen.Z, 3);
            var ray = camera.ScreenPointToRay(screen);
            // The dot product gives how far along the ray the closest position to the world point
            // lies. If the ray missed the point, GetPoint(along) would be off by the size of the
            // miss. A positive value means the point is ahead of the origin.
            var along = Vector3.Dot(world - ray.origin, ray.direction);
            Near(world, ray.GetPoint(along), 1e-2f);
            Assert.True(along > 0f);
            Near(world, camera.ScreenToWorldPoint(screen), 1e-2f);
        }
    }

    // With tan(fov / 2) = 0.3 the view is 6 units high and 6 × 16 / 9 wide at 10 units out.
    [Theory]
    [InlineData(0f, 0f, 10f, 960f, 540f)]
    [InlineData(3f, 0f, 10f, 1500f, 540f)]
    [InlineData(-3f, 0f, 10f, 420f, 540f)]
    [InlineData(0f, -2f, 10f, 960f, 180f)]
    [InlineData(0f, 3f, 20f, 960f, 810f)]
    public void A_camera_looking_forward_puts_plus_x_right_and_plus_y_up(float x, float y, float z, float screenX, float screenY)
    {
        var camera = MakeCamera("eye", Vector3.Zero, Vector3.Zero);
        // The field of view is the full vertical angle, hence twice the arctangent. At 10 units
        // the half width is 3 × 16 / 9 = 5.33, so x = 3 lands at 960 + 960 × 3 / 5.33 = 1500. At
        // 20 units the half height is 6, so y = 3 lands at 540 + 540 × 3 / 6 = 810.
        camera.fieldOfView = 2f * MathF.Atan(0.3f) * Mathf.Rad2Deg;
        var screen = camera.WorldToScreenPoint(new Vector3(x, y, z));
        Assert.Equal(screenX, screen.X, 1);
        Assert.Equal(screenY, screen.Y, 1);
        Assert.Equal(z, screen.Z, 3);
    }

    [Fact]
    public void Viewport_rect_and_render_target_set_the_pixel_area()
    {
        var camera = MakeCamera("eye", Vector3.Zero, Vector3.Zero);
        // The rect is in fractions of the screen: x covers 960 to 1920 and y covers 0 to 540 from
        // the bottom, so the centre is (1440, 270).
        camera.rect = new Rect(0.5f, 0f, 0.5f, 0.5f);
        Near(new Vector3(1440f, 270f, 10f), camera.WorldToScreenPoint(new Vector3(0f, 0f, 10f)));
        Assert.Equal(1f * 960 / 540, camera.aspect, 4);

        // Once a target is set, its 512 × 256 pixels replace the screen as the base for the rect.
        camera.targetTexture = new RenderTexture(512, 256);
        camera.rect = new Rect(0f, 0f, 1f, 1f);
        Near(new Vector3(256f, 128f, 10f), camera.WorldToScreenPoint(new Vector3(0f, 0f, 10f)));
        Assert.Equal((512, 256), (camera.pixelWidth, camera.pixelHeight));
        Near(new Vector3(0.25f, 0.5f, 2f), camera.ScreenToViewportPoint(new Vector3(128f, 128f, 2f)));
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void The_backend_matrices_project_like_the_camera(int width, int height, float fov)
    {
        Screen.SetSize(width, height);
        var camera = MakeCamera("eye", new Vector3(-2f, 1.5f, 4f), new Vector3(-15f, 140f, 5f));
        camera.fieldOfView = fov;
        camera.farClipPlane = 50f;
        // Vectors are rows here, so the view matrix comes first and the projection second;
        // swapping them breaks every result.
        var viewProjection = GlSpace.View(camera) * GlSpace.Projection(camera);
        foreach (var local in Points)
        {
            var world = camera.transform.TransformPoint(local);
            // World points must go through GlSpace.Point first, because the view matrix expects
            // the backend's mirrored space.
            var clip = Vector4.Transform(new Vector4(GlSpace.Point(world), 1f), viewProjection);
            var ndc = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
            var viewport = camera.WorldToViewportPoint(world);
            // Viewport coordinates run from 0 to 1 and normalised device coordinates from -1 to 1,
            // hence the doubling and the shift.
            Assert.Equal(viewport.X * 2f - 1f, ndc.X, 3);
            Assert.Equal(viewport.Y * 2f - 1f, ndc.Y, 3);
            Assert.True(clip.W > 0f);
            Assert.InRange(ndc.Z, -1f, 1f);
        }
        var beyond = camera.transform.TransformPoint(new Vector3(0f, 0f, 60f));
        var far = Vector4.Transform(new Vector4(GlSpace.Point(beyond), 1f), viewProjection);
        Assert.True(far.Z / far.W > 1f, "a point past the far plane is clipped");
    }

    [Fact]
    public void A_mirrored_model_matrix_places_mirrored_vertices_where_ours_go()
    {
        var go = new GameObject("box");
        go.transform.position = new Vector3(1f, 2f, 3f);
        go.transform.eulerAngles = new Vector3(20f, 70f, -10f);
        go.transform.localScale = new Vector3(2f, 1f, 0.5f);
        // Mirroring a transformed point must equal transforming a mirrored point. The turn on
        // three axes and the uneven scale make a wrong factor order or sign visible.
        var model = GlSpace.Model(go.transform.localToWorldMatrix);
        foreach (var p in Points)
            Near(GlSpace.Point(go.transform.TransformPoint(p)), Vector3.Transform(GlSpace.Point(p), model));
    }

    [Fact]
    public void Main_camera_is_the_first_enabled_one_tagged_main()
    {
        // Left untagged and created first, so being the oldest camera is not enough to become the
        // main one.
        var other = MakeCamera("other", Vector3.Zero, Vector3.Zero);
        var first = MakeCamera("first", Vector3.Zero, Vector3.Zero);
        var second = MakeCamera("second", Vector3.Zero, Vector3.Zero);
        first.tag = second.tag = Camera.MainCameraTag;
        Assert.Same(first, Camera.main);
        first.enabled = false;
        Assert.Same(second, Camera.main);
        second.gameObject.SetActive(false);
        Assert.Null(Camera.main);
        Assert.Equal([other], Camera.allCameras);
    }
}
