using Engine.Rendering;
using Engine.UI;

namespace Game.Core;

/// <summary>Takes one picture from a camera before the first frame and shows it in a UI image.</summary>
public class CaptureCameraToImage : Behaviour
{
    public const int Size = 512;
    public const int DepthBits = 24;

    public Camera? captureCamera;
    public RawImage? targetImage;
    /// <summary>The temporary render target; gone again once the picture is taken.</summary>
    public RenderTexture? renderTexture;

    public override void Start()
    {
        if (captureCamera is null) return;
        renderTexture = new RenderTexture(Size, Size, DepthBits, "CaptureCameraToImage");
        renderTexture.Create();
        captureCamera.targetTexture = renderTexture;

        captureCamera.Render();
        var picture = new Texture2D(Size, Size, "CapturedCamera");
        var previous = RenderTexture.active;
        RenderTexture.active = renderTexture;
        picture.ReadPixels(new Rect(0f, 0f, Size, Size), 0, 0);
        picture.Apply();
        RenderTexture.active = previous;

        if (targetImage is not null) targetImage.texture = picture;
        captureCamera.targetTexture = null;
        renderTexture.Release();
        Destroy(renderTexture);
        renderTexture = null;
    }
}
