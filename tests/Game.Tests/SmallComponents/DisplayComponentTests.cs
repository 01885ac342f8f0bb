/*
 * Tests four small display components, each on objects built in the test and stepped through the
 * host. What counts is both the visible effect and what must stay untouched, such as a hidden
 * wall's collider or the capture camera's own target.
 */
using Engine.Physics;
using Engine.Platform;
using Engine.Rendering;
using Engine.UI;
using Game.Core;
using Game.Tests.Core;

namespace Game.Tests.SmallComponents;

/// <summary>The frame counter, hidden shapes, the camera capture and the hidden menu button.</summary>
public class DisplayComponentTests : GameTestBase
{
    [Fact]
    public void Frame_counter_lifts_the_frame_cap_and_shows_the_frames_of_each_full_second()
    {
        var text = new GameObject("FpsText").AddComponent<Text>();
        var fps = new GameObject("FPS").AddComponent<FPS>();
        fps.fpsText = text;

        for (var i = 0; i < 4; i++) Host.Step(0.25f);
        Assert.Equal((160, 0), (Application.targetFrameRate, QualitySettings.vSyncCount));
        // Four steps of 0.25 s still show nothing; the fifth publishes the count of 5 and sets the
        // counter and the timer back to zero.
        Assert.Equal("0", text.text);

        Host.Step(0.25f);
        Assert.Equal(("5", 0, 0f), (text.text, fps._UpdatesCols, fps._TimeUpd));

        for (var i = 0; i < 10; i++) Host.Step(0.1f);
        // Ten more frames read as 10 and not 15, because the count began again after the last
        // update.
        Assert.Equal("10", text.text);
    }

    [Fact]
    public void Hidden_shape_keeps_its_object_and_collider()
    {
        var wall = PrimitiveFactory.CreatePrimitive(PrimitiveType.Cube);
        wall.AddComponent<NoRender>();

        Host.Step();

        Assert.False(wall.GetComponent<MeshRenderer>()!.enabled);
        // Only the renderer is switched off, so the invisible wall still takes part in collisions.
        Assert.True(wall.activeSelf && wall.GetComponent<BoxCollider>()!.enabled);
    }

    [Fact]
    public void Capture_shows_a_512_square_picture_and_gives_the_camera_back()
    {
        var camera = new GameObject("CaptureCamera").AddComponent<Camera>();
        var image = new GameObject("Picture").AddComponent<RawImage>();
        var capture = new GameObject("Capture").AddComponent<CaptureCameraToImage>();
        capture.captureCamera = camera;
        capture.targetImage = image;

        Host.Step();

        // The image ends up with a Texture2D and not the render texture, so the picture stays
        // after the capture target has been let go.
        var picture = Assert.IsType<Texture2D>(image.texture);
        Assert.Equal((512, 512), (picture.width, picture.height));
        Assert.Null(camera.targetTexture);
        Assert.Null(capture.renderTexture);
    }

    [Fact]
    public void Hidden_menu_button_is_off_before_its_first_frame()
    {
        var button = new GameObject("Button").AddComponent<HiddenMenuButton>();

        Host.Step();

        Assert.False(button.gameObject.activeSelf);
    }
}
