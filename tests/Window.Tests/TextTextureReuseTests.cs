/*
 * Compares pixels drawn by a renderer that has recycled a texture with those from one that drew
 * the same lines without recycling, so leftovers of the old line would show as a difference. Drawn
 * renders a line offscreen and returns its pixels; the cache counters confirm that recycling took
 * place.
 */
using Engine.Raylib;
using Color = Raylib_cs.Color;
using static Raylib_cs.Raylib;

namespace Window.Tests;

/// <summary>A line's texture, once its line is no longer shown, is drawn over by the next line of its size.</summary>
[Collection(WindowCollection.Name)]
public sealed class TextTextureReuseTests(WindowFixture window)
{
    [WindowFact]
    public void A_reused_texture_shows_the_new_line_and_the_old_line_is_drawn_anew()
    {
        _ = window;
        using var fresh = new RaylibTextRenderer();
        var expectedNew = Drawn(fresh, "4321");
        var expectedOld = Drawn(fresh, "1234");
        Assert.NotEqual(expectedOld, expectedNew);

        using var text = new RaylibTextRenderer();
        Drawn(text, "1234");
        // Only EndFrame is called here, so the line goes undrawn for 200 frames and its texture
        // passes from cached to spare.
        for (var frame = 0; frame < 200; frame++) text.EndFrame();
        Assert.Equal((0, 1), (text.CachedTextures, text.SpareTextures));

        var reused = Drawn(text, "4321");
        Assert.Equal((1, 0), (text.CachedTextures, text.SpareTextures));
        var again = Drawn(text, "1234");

        Assert.Equal(expectedNew, reused);
        Assert.Equal(expectedOld, again);
    }

    private static Color[] Drawn(RaylibTextRenderer renderer, string line)
    {
        const int width = 128, height = 48;
        var target = LoadRenderTexture(width, height);
        try
        {
            BeginTextureMode(target);
            ClearBackground(Color.Black);
            renderer.DrawLine(line, new Vector2(8f, 8f), 20f, Color.White);
            EndTextureMode();
            var image = LoadImageFromTexture(target.Texture);
            var pixels = new Color[width * height];
            for (var y = 0; y < height; y++)
            {
                // Stored row by row, so pixel (3, 2) goes to index 2 * 128 + 3 = 259.
                for (var x = 0; x < width; x++) pixels[y * width + x] = GetImageColor(image, x, y);
            }
            UnloadImage(image);
            return pixels;
        }
        finally
        {
            UnloadRenderTexture(target);
        }
    }
}
