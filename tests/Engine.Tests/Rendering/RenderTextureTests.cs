/*
 * Covers the life of a render texture, from creation through release to destruction, and the
 * reading of its pixels into a Texture2D. A RenderTexture object exists before its image does:
 * Create makes the image and Release drops it, while the object keeps its name and size. Pixel
 * reading goes through the static RenderBackend.Cameras and RenderTexture.active, which the last
 * test fills with a fake backend and a source and then clears.
 */
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class RenderTextureTests : RenderingTest
{
    [Fact]
    public void Release_frees_the_image_and_the_texture_can_be_created_again()
    {
        var texture = new RenderTexture(512, 512, 24, "ScreenMemory");
        Assert.False(texture.IsCreated());
        Assert.True(texture.Create());
        Assert.True(texture.IsCreated());
        // The version is kept to show that releasing changes it, which lets a holder of the old
        // image notice that it is out of date.
        var created = texture.version;
        texture.Release();
        Assert.False(texture.IsCreated());
        Assert.NotEqual(created, texture.version);
        // A second release in a row must do no harm and must not prevent creating the image again.
        texture.Release();
        Assert.True(texture.Create());
        Assert.Equal(("ScreenMemory", 512, 512, 24), (texture.name, texture.width, texture.height, texture.depth));
    }

    [Fact]
    public void Destroying_a_render_texture_releases_it()
    {
        var texture = new RenderTexture(64, 64);
        texture.Create();
        EngineObject.Destroy(texture);
        // No step is run after Destroy, so the image has to be freed at once.
        Assert.False(texture.IsCreated());
        Assert.False(texture.Alive());
    }

    [Fact]
    public void The_size_changes_only_while_released()
    {
        var texture = new RenderTexture(256, 128);
        texture.Create();
        // Resizing a created texture is refused with a logged error and keeps the old size. A zero
        // width in the constructor throws instead.
        texture.SetSize(64, 64);
        Assert.Equal((256, 128), (texture.width, texture.height));
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error);

        texture.Release();
        texture.SetSize(64, 32);
        Assert.Equal((64, 32), (texture.width, texture.height));
        Assert.Throws<ArgumentOutOfRangeException>(() => new RenderTexture(0, 10));
    }

    /// <summary>A backend whose render textures hold the colour (x / 8, y / 8, 0) at each pixel.</summary>
    private sealed class GradientBackend : ICameraRenderer
    {
        public readonly List<Camera> Rendered = new();

        public void Render(Camera camera) => Rendered.Add(camera);

        public bool ReadPixels(RenderTexture source, int x, int y, int width, int height, Span<Color> into)
        {
            for (var row = 0; row < height; row++)
                for (var column = 0; column < width; column++)
                    into[row * width + column] = new Color((x + column) / 8f, (y + row) / 8f, 0f);
            return true;
        }
    }

    [Fact]
    public void ReadPixels_copies_the_part_of_the_active_texture_that_fits_and_Render_asks_the_backend()
    {
        var backend = new GradientBackend();
        RenderBackend.Cameras = backend;
        try
        {
            var camera = new GameObject("eye").AddComponent<Camera>();
            camera.Render();
            Assert.Equal([camera], backend.Rendered);

            var source = new RenderTexture(8, 8);
            var picture = new Texture2D(4, 4);
            // No texture is active yet, so the picture must keep its initial white.
            picture.ReadPixels(new Rect(6f, 6f, 4f, 4f), 1, 1);
            Assert.Equal(Color.white, picture.GetPixel(1, 1));

            RenderTexture.active = source;
            picture.ReadPixels(new Rect(6f, 6f, 4f, 4f), 1, 1);
            // Only 2 × 2 of the asked 4 × 4 lie inside the source.
            Assert.Equal(new Color(6f / 8f, 6f / 8f, 0f), picture.GetPixel(1, 1));
            Assert.Equal(new Color(7f / 8f, 7f / 8f, 0f), picture.GetPixel(2, 2));
            Assert.Equal(Color.white, picture.GetPixel(3, 3));
            Assert.Equal(Color.white, picture.GetPixel(0, 0));
        }
        finally
        {
            // Both settings are static, so they are cleared even after a failed check; otherwise
            // later tests would draw through this fake backend.
            RenderTexture.active = null;
            RenderBackend.Cameras = null;
        }
    }
}
