namespace Engine.UI;

/// <summary>The seam between the UI and the painter: what every enabled canvas wants drawn this frame.</summary>
public static class CanvasRenderer
{
    private static readonly List<UiElement> Elements = new();

    /// <summary>
    /// Replaces the list's contents with the draw commands of every enabled root canvas, back to front, in screen
    /// pixels with the origin at the bottom-left, for the current window size. Canvases are laid out first, so the
    /// commands reflect everything changed during the frame. Commands are values, so a frame's list allocates nothing.
    /// </summary>
    public static void Collect(List<UiDrawCommand> into)
    {
        into.Clear();
        var elements = Elements;
        foreach (var canvas in EventSystem.current.RootCanvases())
        {
            UiLayout.Run(canvas);
            elements.Clear();
            UiTree.Flatten(canvas, elements);
            foreach (var element in elements) element.Graphic.Draw(into, element);
        }
    }
}
