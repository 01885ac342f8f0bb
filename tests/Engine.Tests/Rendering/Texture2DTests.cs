/*
 * Checks textures whose pixels are made by a callback on first need. A counter in the callback
 * shows when it runs and that it runs at most once. No engine host is needed, so the class has no
 * base.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class Texture2DTests
{
    private static readonly Color Ink = new(0.2f, 0.4f, 0.6f);

    /// <summary>What is done first, how many paints that takes, then the pixel read afterwards and the paints in all.</summary>
    public static TheoryData<string, Action<Texture2D>, int, Color, int> FirstUses => new()
    {
        { "size only", t => _ = (t.width, t.height, t.version), 0, Ink, 1 },
        { "read one pixel", t => _ = t.GetPixel(1, 0), 1, Ink, 1 },
        { "read all pixels", t => _ = t.GetPixels().Length, 1, Ink, 1 },
        { "change one pixel", t => t.SetPixel(0, 0, Color.red), 1, Ink, 1 },
        { "replace every pixel", t => t.SetPixels(Enumerable.Repeat(Color.green, 6).ToArray()), 0, Color.green, 0 },
    };

    /// <summary>
    /// Reading the size paints nothing, while changing one pixel must paint first to fill the other
    /// five. Replacing all six makes painting pointless, so the count stays 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(FirstUses))]
    public void A_texture_painted_on_first_use_paints_once_and_only_when_its_pixels_are_needed(string use, Action<Texture2D> first,
        int paintsAfterFirst, Color pixelAfter, int paintsInAll)
    {
        var paints = 0;
        var texture = Texture2D.PaintedOnFirstUse(3, 2, "lazy", () =>
        {
            paints++;
            return Enumerable.Repeat(Ink, 6).ToArray();
        });

        first(texture);
        Assert.True(paints == paintsAfterFirst, $"{use}: painted {paints} times");
        // Reads the last pixel of the 3 × 2 texture, which the change at (0, 0) doesn't touch.
        Assert.Equal(pixelAfter, texture.GetPixel(2, 1));
        _ = texture.GetPixels();

        Assert.True(paints == paintsInAll, $"{use}: painted {paints} times in all");
    }

    [Fact]
    public void A_painter_that_makes_the_wrong_number_of_pixels_is_refused()
    {
        // Five pixels for a 3 × 2 texture are one short; creating it succeeds, and the error comes
        // at the first read.
        var texture = Texture2D.PaintedOnFirstUse(3, 2, "short", () => new Color[5]);

        Assert.Throws<InvalidOperationException>(() => texture.GetPixel(0, 0));
    }
}
