/*
 * Turns the collected list of UI commands into Raylib draw calls, once per Paint. Paint sets the
 * clip for a command, then hands it to Fill, Picture or Words by its kind. Fill and Picture get
 * their rectangle and turning point from Place, while Words lays out lines itself and passes them
 * to the text renderer. The scissor state is shared between commands and cleared at the end, so
 * later drawing is not clipped.
 */
using Engine.Platform;
using Engine.Rendering;
using Engine.UI;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// Paints the UI's draw commands over the frame, in their order. Commands are in pixels from the bottom-left corner
/// and turn counter-clockwise; Raylib's 2D space counts from the top-left and turns clockwise. Images are uploaded
/// bottom row first (see <see cref="TextureCache"/>), so every texture is drawn with its source flipped.
/// </summary>
internal sealed class UiPainter
{
    private readonly List<UiDrawCommand> _commands = new();
    private readonly TextureCache _textures;
    private readonly RaylibTextRenderer _text;
    /// <summary>
    /// Mirrors the scissor now set in GL, null meaning off, so commands sharing a clip don't break
    /// the batch.
    /// </summary>
    private Rect? _clip;

    public UiPainter(TextureCache textures, RaylibTextRenderer text)
    {
        _textures = textures;
        _text = text;
    }

    public void Paint()
    {
        CanvasRenderer.Collect(_commands);
        var height = (float)Screen.height;
        foreach (var command in _commands)
        {
            SetClip(command.Clip);
            switch (command.Kind)
            {
                case UiDrawKind.Rect:
                    Fill(command, height);
                    break;
                // A sprite or texture command whose image is null matches no case and draws
                // nothing.
                case UiDrawKind.Sprite when command.Sprite is { } sprite:
                    Picture(command, sprite.texture, sprite.rect, height);
                    break;
                case UiDrawKind.Texture when command.Texture is { } texture:
                    var uv = command.UvRect;
                    Picture(command, texture, new Rect(uv.x * texture.width, uv.y * texture.height, uv.width * texture.width, uv.height * texture.height), height);
                    break;
                case UiDrawKind.Text:
                    Words(command, height);
                    break;
            }
        }
        SetClip(null);
    }

    private void SetClip(Rect? clip)
    {
        if (clip == _clip) return;
        // Raylib queues shapes, so those already queued must be drawn under the old scissor before
        // it changes.
        Rlgl.DrawRenderBatchActive();
        _clip = clip;
        if (clip is not { } r)
        {
            Rlgl.DisableScissorTest();
            return;
        }
        // GL's scissor counts from the bottom-left, as our screen points do.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)MathF.Floor(r.x), (int)MathF.Floor(r.y), Math.Max(0, (int)MathF.Ceiling(r.width)), Math.Max(0, (int)MathF.Ceiling(r.height)));
    }

    /// <summary>The destination rectangle placed by its pivot, and the pivot's offset from its top-left corner.</summary>
    private static (Rectangle Dest, Vector2 Origin) Place(UiDrawCommand command, Rect rect, float height)
    {
        var topLeft = new Vector2(rect.x, height - rect.yMax);
        var pivot = ScreenSpace.ToRaylib(command.Pivot, height);
        // Raylib puts the origin point of the rectangle at Dest's position and rotates around it,
        // so Dest holds the pivot, not the corner.
        return (new Rectangle(pivot.X, pivot.Y, rect.width, rect.height), pivot - topLeft);
    }

    /// <summary>
    /// Only the width shrinks, so the left edge stays: 200 wide at 0.25 becomes 50.
    /// </summary>
    private static Rect Filled(Rect rect, float fill) => rect with { width = rect.width * Math.Clamp(fill, 0f, 1f) };

    private static void Fill(UiDrawCommand command, float height)
    {
        var (dest, origin) = Place(command, Filled(command.ScreenRect, command.FillAmount), height);
        DrawRectanglePro(dest, origin, -command.RotationDegrees, ScreenSpace.ToRaylib(command.Color));
    }

    private void Picture(UiDrawCommand command, Texture texture, Rect source, float height)
    {
        if (_textures.Get(texture) is not { } gpu) return;
        var fill = Math.Clamp(command.FillAmount, 0f, 1f);
        var (dest, origin) = Place(command, Filled(command.ScreenRect, fill), height);
        // The source narrows by the same share as the destination, so a partial fill crops the
        // picture instead of squeezing it.
        var src = new Rectangle(source.x, source.y, source.width * fill, -source.height);
        DrawTexturePro(gpu, src, dest, origin, -command.RotationDegrees, ScreenSpace.ToRaylib(command.Color));
    }

    private void Words(UiDrawCommand command, float height)
    {
        // Lines already broken win over the raw text; null text becomes one empty line.
        var lines = command.Lines ?? (command.Text ?? "").Split('\n');
        if (lines.Count == 0) return;
        var area = command.ScreenRect;
        var size = command.FontSize;
        var metrics = TextMetrics.Current;
        var step = metrics.LineHeight(size) * command.LineSpacing;
        var (alignX, alignY) = AlignmentShares.Of(command.Alignment);
        // With 100 high, a block of 40 and alignY 0.5, the text starts 30 below the area's top.
        var top = area.yMax - (area.height - TextLayout.BlockHeight(lines.Count, size, command.LineSpacing)) * alignY;
        var colour = ScreenSpace.ToRaylib(command.Color);
        var pivot = ScreenSpace.ToRaylib(command.Pivot, height);
        for (var i = 0; i < lines.Count; i++)
        {
            var width = TextLayout.Width(lines[i], size);
            var x = area.x + (area.width - width) * TextDirection.LineShare(alignX, lines[i]);
            var corner = ScreenSpace.ToRaylib(new Vector2(x, top - i * step), height);
            // All lines get the command's one pivot, so rotated text turns as a block.
            _text.DrawLine(lines[i], corner, size, colour, pivot, -command.RotationDegrees);
        }
    }
}
