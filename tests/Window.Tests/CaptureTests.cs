/*
 * Checks CaptureCameraToImage by placing a red cube before a blue background, running one host
 * step and reading pixels from the texture that the component put on its RawImage.
 */
using Engine.UI;
using Game.Core;

namespace Window.Tests;

[Collection(WindowCollection.Name)]
public sealed class CaptureTests(WindowFixture window)
{
    [WindowFact]
    public void CaptureCameraToImage_shows_what_its_camera_sees()
    {
        _ = window;
        var stage = new Stage();
        stage.Shape(PrimitiveType.Cube, new Vector3(0f, 0.5f, 0f), new Color(0.9f, 0.1f, 0.1f), 1.5f);
        var eye = new GameObject("Capture Camera");
        eye.transform.position = new Vector3(0f, 0.5f, -4f);
        var camera = eye.AddComponent<Camera>();
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = new Color(0f, 0f, 1f);
        // Switched off, so that the picture has to come from the capture component and not from
        // the camera's ordinary drawing.
        camera.enabled = false;
        var image = new GameObject("Picture").AddComponent<RawImage>();
        var capture = new GameObject("Capture").AddComponent<CaptureCameraToImage>();
        capture.captureCamera = camera;
        capture.targetImage = image;

        stage.Host.Step();

        var picture = Assert.IsType<Texture2D>(image.texture);
        var middle = picture.GetPixel(picture.width / 2, picture.height / 2);
        var corner = picture.GetPixel(2, picture.height - 3);
        // Lighting changes the cube's brightness, so red is judged by its ratio to green and blue;
        // the unlit background can be held to near its exact value.
        Assert.True(middle.r > 0.2f && middle.r > 2f * middle.g && middle.r > 2f * middle.b, $"middle {middle}");
        Assert.True(corner.b > 0.9f && corner.r < 0.1f, $"corner {corner}");
        Assert.Null(camera.targetTexture);
    }
}
