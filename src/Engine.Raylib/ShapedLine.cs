namespace Engine.Raylib;

/// <summary>One glyph placed on a shaped line, in pixels at a font size of 1: x from the line's left edge, y up from the baseline.</summary>
internal readonly record struct PlacedGlyph(int Face, ushort Glyph, float X, float Y, int Cluster);

/// <summary>
/// A line of text as the shaper laid it out: glyphs in visual order (left to right on screen, whatever the script's
/// direction), its width and where its clusters end, all at a font size of 1 so any size is a multiple.
/// </summary>
internal sealed class ShapedLine
{
    public ShapedLine(PlacedGlyph[] glyphs, float width, int[] clusterEnds)
    {
        Glyphs = glyphs;
        Width = width;
        ClusterEnds = clusterEnds;
    }

    public PlacedGlyph[] Glyphs { get; }

    public float Width { get; }

    /// <summary>UTF-16 offsets where a cluster ends, ascending, the last being the text's length.</summary>
    public int[] ClusterEnds { get; }
}
