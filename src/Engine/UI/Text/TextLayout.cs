using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Breaks text into lines with <see cref="TextMetrics.Current"/>, so a headless run and the window backend break the
/// same text the same way. Lines break at spaces; a word longer than a whole line is broken between clusters, never
/// inside one (a conjunct or a letter with its marks stays whole).
/// </summary>
public static class TextLayout
{
    private const float Tolerance = 1e-3f;

    public static TextLayoutResult Layout(string? text, in TextLayoutSettings settings)
    {
        var source = Normalize(text);
        var scale = settings.Scale > 0f ? settings.Scale : 1f;
        var width = settings.Width * scale;
        var height = settings.Height * scale;
        var fontSize = settings.BestFit ? BestFitSize(source, settings, scale, width, height) * scale : settings.FontSize * scale;
        var lines = Break(source, fontSize, width, settings.HorizontalOverflow == HorizontalWrapMode.Wrap, out _);
        if (settings.VerticalOverflow == VerticalWrapMode.Truncate)
        {
            var keep = Math.Max(1, LinesFitting(height, fontSize, settings.LineSpacing));
            if (lines.Count > keep) lines.RemoveRange(keep, lines.Count - keep);
        }
        var size = new Vector2(WidestLine(lines, fontSize), BlockHeight(lines.Count, fontSize, settings.LineSpacing));
        return new TextLayoutResult(lines, fontSize, size, settings.LineSpacing);
    }

    /// <summary>The width of the widest line when nothing is wrapped.</summary>
    public static float PreferredWidth(string? text, float fontSize) =>
        WidestLine(Normalize(text).Split('\n'), fontSize);

    /// <summary>Height of <paramref name="lines"/> lines: one line height plus the spaced baselines below it.</summary>
    public static float BlockHeight(int lines, float fontSize, float lineSpacing) =>
        lines <= 0 ? 0f : TextMetrics.Current.LineHeight(fontSize) * (1f + (lines - 1) * lineSpacing);

    public static float Width(string text, float fontSize) => TextMetrics.Current.Width(text, fontSize);

    private static int BestFitSize(string text, in TextLayoutSettings s, float scale, float width, float height)
    {
        var low = Math.Max(1, Math.Min(s.MinSize, s.MaxSize));
        var high = Math.Max(low, s.MaxSize);
        var best = low;
        var wrap = s.HorizontalOverflow == HorizontalWrapMode.Wrap;
        while (low <= high)
        {
            var mid = (low + high) / 2;
            var fontSize = mid * scale;
            var lines = Break(text, fontSize, width, wrap, out var brokeWord);
            var fits = !brokeWord
                && WidestLine(lines, fontSize) <= width + Tolerance
                && BlockHeight(lines.Count, fontSize, s.LineSpacing) <= height + Tolerance;
            if (fits)
            {
                best = mid;
                low = mid + 1;
            }
            else high = mid - 1;
        }
        return best;
    }

    private static List<string> Break(string text, float fontSize, float width, bool wrap, out bool brokeWord)
    {
        brokeWord = false;
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            if (!wrap) lines.Add(paragraph);
            else brokeWord |= BreakParagraph(paragraph, fontSize, width, lines);
        }
        return lines;
    }

    /// <summary>Greedy breaking: as many words per line as fit. Returns true when a word had to be split.</summary>
    private static bool BreakParagraph(string paragraph, float fontSize, float width, List<string> lines)
    {
        var split = false;
        var space = Width(" ", fontSize);
        var line = new System.Text.StringBuilder();
        var lineWidth = 0f;
        var started = false;
        foreach (var word in paragraph.Split(' '))
        {
            var wordWidth = Width(word, fontSize);
            var needed = started ? lineWidth + space + wordWidth : wordWidth;
            if (needed <= width + Tolerance)
            {
                if (started) line.Append(' ');
                line.Append(word);
                lineWidth = needed;
                started = true;
                continue;
            }
            if (started) lines.Add(line.ToString());
            line.Clear();
            var rest = word;
            while (Width(rest, fontSize) > width + Tolerance && ClustersFitting(rest, fontSize, width) is var take && take < rest.Length)
            {
                lines.Add(rest[..take]);
                rest = rest[take..];
                split = true;
            }
            line.Append(rest);
            lineWidth = Width(rest, fontSize);
            started = true;
        }
        lines.Add(line.ToString());
        return split;
    }

    /// <summary>
    /// The longest run of whole clusters from the start of <paramref name="text"/> that fits <paramref name="width"/>,
    /// measured as drawn (shaped on its own); at least one cluster, so breaking always moves on.
    /// </summary>
    private static int ClustersFitting(string text, float fontSize, float width)
    {
        var ends = new List<int>();
        TextMetrics.Current.ClusterEnds(text, ends);
        var fitting = ends[0];
        for (var i = 1; i < ends.Count; i++)
        {
            if (Width(text[..ends[i]], fontSize) > width + Tolerance) break;
            fitting = ends[i];
        }
        return fitting;
    }

    private static int LinesFitting(float height, float fontSize, float lineSpacing)
    {
        var lineHeight = TextMetrics.Current.LineHeight(fontSize);
        if (height + Tolerance < lineHeight) return 0;
        var step = lineHeight * lineSpacing;
        return step <= 0f ? int.MaxValue : 1 + (int)MathF.Floor((height + Tolerance - lineHeight) / step);
    }

    private static float WidestLine(IEnumerable<string> lines, float fontSize)
    {
        var widest = 0f;
        foreach (var line in lines) widest = MathF.Max(widest, Width(line, fontSize));
        return widest;
    }

    private static string Normalize(string? text) => (text ?? "").Replace("\r\n", "\n").Replace('\r', '\n');
}
