using Engine.Core;

namespace Engine.Raylib;

/// <summary>
/// The shipped fonts in fallback order: each character is drawn with the first font that has it, and marks and
/// joiners stay with the font of the letter they belong to. A character none of them has is shown as the
/// replacement character of the first font, with one warning per character.
/// </summary>
internal sealed class FontSet : IDisposable
{
    public const int Replacement = 0xFFFD;

    /// <summary>Latin, Greek and Cyrillic first, so digits and punctuation inside other scripts come from it too.</summary>
    public static readonly string[] ShippedFiles =
    [
        "assets/fonts/NotoSans-Regular.ttf",
        "assets/fonts/NotoSansArabic-Regular.ttf",
        "assets/fonts/NotoSansDevanagari-Regular.ttf",
        "assets/fonts/NotoSansCJK-Regular.otf",
        "assets/fonts/SymbolaEmoji.ttf",
    ];

    private readonly HashSet<int> _warned = new();

    public FontSet(IReadOnlyList<FontFace> faces)
    {
        if (faces.Count == 0) throw new ArgumentException("a font set needs at least one font", nameof(faces));
        Faces = faces;
    }

    public IReadOnlyList<FontFace> Faces { get; }

    /// <summary>Opens the fonts that ship next to the program; a missing or broken file is logged and left out.</summary>
    public static FontSet LoadShipped()
    {
        var faces = new List<FontFace>();
        foreach (var file in ShippedFiles)
        {
            var path = System.IO.Path.Combine(AppContext.BaseDirectory, file);
            try
            {
                faces.Add(new FontFace(path));
            }
            catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or InvalidOperationException)
            {
                Log.Error($"font '{path}' could not be opened: {e.Message}");
            }
        }
        if (faces.Count == 0) throw new FileNotFoundException("none of the shipped fonts could be opened", ShippedFiles[0]);
        return new FontSet(faces);
    }

    /// <summary>The font to draw <paramref name="codepoint"/> with, preferring <paramref name="current"/>; -1 when no font has it.</summary>
    public int Pick(int codepoint, int current)
    {
        if (current >= 0 && Faces[current].Has(codepoint)) return current;
        for (var i = 0; i < Faces.Count; i++)
        {
            if (Faces[i].Has(codepoint)) return i;
        }
        if (_warned.Add(codepoint)) Log.Warning($"no shipped font draws U+{codepoint:X4}; it is shown as a replacement");
        return -1;
    }

    public void Dispose()
    {
        foreach (var face in Faces) face.Dispose();
    }
}
