/*
 * Works out whether the caret shows at this moment and builds the draw command that puts it after
 * the last laid-out line, using the same placement, alignment and rotation data as the text.
 */
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>The blinking bar at the end of the text an input field is editing.</summary>
internal static class Caret
{
    /// <summary>Blinks per second.</summary>
    private const float BlinkRate = 0.85f;

    /// <summary>
    /// Unscaled time keeps it blinking while game time is stopped; at 0.85 blinks a second it shows
    /// for about 0.59 s, then hides as long.
    /// </summary>
    public static bool Visible => Time.unscaledTime * BlinkRate * 2f % 2f < 1f;

    public static UiDrawCommand Command(in UiPlacement placement, TextLayoutResult layout, TextAnchor alignment, Color color, Rect? clip)
    {
        var area = placement.ScreenRect;
        var lines = layout.Lines;
        var last = lines.Count == 0 ? "" : lines[^1];
        var lastWidth = TextLayout.Width(last, layout.FontSize);
        var lineHeight = layout.LineHeight;
        var (alignX, alignY) = AlignmentShares.Of(alignment);
        var x = area.x + (area.width - lastWidth) * alignX + lastWidth;
        // Y grows upwards, so unused height is taken off the top: area top 100, height 100, text
        // height 20 and share 0.5 give 60.
        var blockTop = area.yMax - (area.height - layout.Size.Y) * alignY;
        var lastBottom = blockTop - Math.Max(0, lines.Count - 1) * lineHeight * layout.LineSpacing - lineHeight;
        var width = MathF.Max(1f, layout.FontSize * 0.08f);
        return new UiDrawCommand
        {
            Kind = UiDrawKind.Rect,
            ScreenRect = new Rect(x, lastBottom, width, lineHeight),
            Color = color,
            RotationDegrees = placement.RotationDegrees,
            Pivot = placement.Pivot,
            Clip = clip,
        };
    }
}
