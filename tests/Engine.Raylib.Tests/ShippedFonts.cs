namespace Engine.Raylib.Tests;

/// <summary>The shipped fonts and a shaper over them, opened once for every test: shaping needs no window.</summary>
public sealed class ShippedFonts : IDisposable
{
    public ShippedFonts()
    {
        Fonts = FontSet.LoadShipped();
        Metrics = new FontTextMetrics(new TextShaper(Fonts));
    }

    internal FontSet Fonts { get; }

    internal FontTextMetrics Metrics { get; }

    internal ShapedLine Shape(string text) => Metrics.Shaper.Shape(text);

    internal int FaceOf(string fileName) =>
        Fonts.Faces.Select((f, i) => (f, i)).Single(x => Path.GetFileName(x.f.Path) == fileName).i;

    public void Dispose() => Fonts.Dispose();
}
