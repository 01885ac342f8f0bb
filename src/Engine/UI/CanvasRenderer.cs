namespace Engine.UI;

/// <summary>The seam between the UI and the painter: what every enabled canvas wants drawn this frame.</summary>
public static class CanvasRenderer
{
    /// <summary>
    /// Replaces the list's contents with the draw commands of every enabled root canvas, back to front, in screen
    /// pixels with the origin at the bottom-left, for the current window size. Canvases are laid out first, so the
    /// commands reflect everything changed during the frame.
    /// </summary>
    public static void Collect(List<UiDrawCommand> into)
    {
        into.Clear();
        var elements = new List<UiElement>();
        foreach (var canvas in EventSystem.current.RootCanvases())
        {
            UiLayout.Run(canvas);
            elements.Clear();
            UiTree.Flatten(canvas, elements);
            foreach (var element in elements) element.Graphic.Draw(into, element);
        }
    }
}
