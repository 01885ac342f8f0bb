using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Engine.Raylib;

/// <summary>
/// Shapes one line with HarfBuzz: the line is split into runs of one direction, each of those into runs of one font,
/// and each run is shaped in the context of the whole line, so Arabic letters take their joined forms and Devanagari
/// clusters become conjuncts. Glyphs come out in the order they are drawn, left to right.
/// </summary>
internal sealed class TextShaper
{
    private readonly FontSet _fonts;
    private readonly Buffer _buffer = new();
    // Working space kept between lines: a ticking counter is shaped anew every time it changes.
    private readonly List<PlacedGlyph> _glyphs = new();
    private readonly HashSet<int> _clusterStarts = new();
    private readonly List<TextDirection.Run> _runs = new();
    private readonly List<(int Start, int Length, int Face)> _pieces = new();
    private readonly List<int> _ends = new();
    private int[] _faces = new int[64];
    private Language? _language;

    public TextShaper(FontSet fonts) => _fonts = fonts;

    public FontSet Fonts => _fonts;

    /// <summary>The language the shaper prefers glyph forms for (a BCP 47 tag such as "ja"); "" for the font's default.</summary>
    public string Language
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            _language?.Dispose();
            _language = value.Length > 0 ? new Language(value) : null;
        }
    } = "";

    public ShapedLine Shape(string text)
    {
        var source = Drawable(text);
        _glyphs.Clear();
        _clusterStarts.Clear();
        var pen = 0f;
        if (TextDirection.Runs(source, _runs)) _runs.Reverse();
        foreach (var run in _runs)
        {
            FontPieces(run);
            if (run.RightToLeft) _pieces.Reverse();
            foreach (var (start, length, face) in _pieces) pen = ShapePiece(source, start, length, face, run.RightToLeft, pen);
        }
        return new ShapedLine(_glyphs.ToArray(), pen, ClusterEnds(text));
    }

    /// <summary>
    /// The text with every character no font has replaced by the replacement character (a pair of surrogates by the
    /// replacement and a zero-width space, so offsets stay those of the text), and the font of every UTF-16 unit.
    /// </summary>
    private string Drawable(string text)
    {
        if (_faces.Length < text.Length) _faces = new int[text.Length];
        var faces = _faces;
        StringBuilder? replaced = null;
        var current = 0;
        for (var i = 0; i < text.Length;)
        {
            var rune = Rune.GetRuneAt(text, i);
            var length = rune.Utf16SequenceLength;
            var keepsFont = IsMarkOrJoiner(rune) || (rune.Value == ' ' && _fonts.Faces[current].Has(' '));
            var face = keepsFont && _fonts.Faces[current].Has(rune.Value) ? current : _fonts.Pick(rune.Value, current);
            if (face < 0)
            {
                replaced ??= new StringBuilder(text);
                replaced[i] = (char)FontSet.Replacement;
                if (length == 2) replaced[i + 1] = '\u200B';
                face = _fonts.Pick(FontSet.Replacement, 0);
                if (face < 0) face = 0;
            }
            for (var k = 0; k < length; k++) faces[i + k] = face;
            current = face;
            i += length;
        }
        return replaced?.ToString() ?? text;
    }

    private static bool IsMarkOrJoiner(Rune rune) =>
        rune.Value is 0x200C or 0x200D
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    /// <summary>Replaces the pieces with the runs of one font within <paramref name="run"/>.</summary>
    private void FontPieces(TextDirection.Run run)
    {
        var faces = _faces;
        _pieces.Clear();
        var end = run.Start + run.Length;
        for (var i = run.Start; i < end;)
        {
            var next = i + 1;
            while (next < end && faces[next] == faces[i]) next++;
            _pieces.Add((i, next - i, faces[i]));
            i = next;
        }
    }

    private float ShapePiece(string text, int start, int length, int faceIndex, bool rightToLeft, float pen)
    {
        var face = _fonts.Faces[faceIndex];
        _buffer.ClearContents();
        _buffer.AddUtf16(text, start, length);
        _buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        if (_language is not null) _buffer.Language = _language;
        _buffer.GuessSegmentProperties();
        face.Shaper.Shape(_buffer);
        var scale = 1f / face.UnitsPerEm;
        var infos = _buffer.GetGlyphInfoSpan();
        var positions = _buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var cluster = (int)infos[i].Cluster;
            _glyphs.Add(new PlacedGlyph(faceIndex, (ushort)infos[i].Codepoint, pen + positions[i].XOffset * scale, positions[i].YOffset * scale, cluster));
            _clusterStarts.Add(cluster);
            pen += positions[i].XAdvance * scale;
        }
        return pen;
    }

    /// <summary>
    /// Where clusters end: only where the shaper started a new cluster, a new user-perceived character starts, and
    /// no virama links the letter before to the one after (a conjunct such as "stri" reads wrongly when split).
    /// </summary>
    private int[] ClusterEnds(string text)
    {
        var ends = _ends;
        ends.Clear();
        var at = 0;
        while (at < text.Length)
        {
            at += Math.Max(1, StringInfo.GetNextTextElementLength(text, at));
            if (at == text.Length || (_clusterStarts.Contains(at) && !LinksConjunct(text, at))) ends.Add(at);
        }
        return ends.ToArray();
    }

    private static bool LinksConjunct(string text, int at) =>
        IsVirama(text[at - 1]) && char.IsLetter(text[at]);

    /// <summary>The viramas of the Indic scripts of the Basic Multilingual Plane (Devanagari to Malayalam).</summary>
    private static bool IsVirama(char c) =>
        c is '\u094D' or '\u09CD' or '\u0A4D' or '\u0ACD' or '\u0B4D' or '\u0BCD' or '\u0C4D' or '\u0CCD' or '\u0D4D';
}
