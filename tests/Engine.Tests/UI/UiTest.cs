/*
 * Prepares shared engine state for UI tests and offers helpers that build canvases, simulate the
 * left mouse button and collect draw commands. The constructor runs before each test, because
 * xUnit creates an instance per test, and Dispose runs after it. Pointer helpers queue input and
 * then step the host, so the UI has handled the event when they return.
 */
using Engine.Core;
using Engine.Input;
using Engine.Platform;
using Engine.Tests.Core;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A fresh host at the reference window size, with helpers to build canvases and rectangles.</summary>
public abstract class UiTest : EngineTest, IDisposable
{
    protected UiTest()
    {
        // Screen size, text metrics and the pointer log are static and outlive a test, so each is
        // set to a known state here.
        Screen.SetSize(1920, 1080);
        TextMetrics.UseFixed();
        PointerLog.Events.Clear();
    }

    protected static List<string> Events => PointerLog.Events;

    /// <summary>Presses the left mouse button at a point for one frame.</summary>
    protected void PressAt(Vector2 point)
    {
        Input.MoveMouseTo(point).Press(KeyCode.Mouse0);
        Host.Step();
    }

    /// <summary>
    /// Moves the pointer before releasing, so the release may land elsewhere than the press.
    /// </summary>
    protected void ReleaseAt(Vector2 point)
    {
        Input.MoveMouseTo(point).Release(KeyCode.Mouse0);
        Host.Step();
    }

    /// <summary>
    /// Press and release fall in two successive frames, so a click advances the host by two.
    /// </summary>
    protected void ClickAt(Vector2 point)
    {
        PressAt(point);
        ReleaseAt(point);
    }

    public void Dispose() => Screen.SetSize(1920, 1080);

    protected static Canvas MakeCanvas(string name = "canvas", int sortingOrder = 0, bool raycaster = true)
    {
        var go = new GameObject(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        if (raycaster) go.AddComponent<GraphicRaycaster>();
        return canvas;
    }

    /// <summary>A child rectangle with point anchors at <paramref name="anchor"/>, placed by its centre.</summary>
    protected static RectTransform MakeRect(string name, Component parent, Vector2 anchor, Vector2 position, Vector2 size) =>
        MakeRect(name, parent, anchor, anchor, position, size);

    /// <summary>
    /// With equal anchors the size is the rectangle's own. With anchors from zero to one it is
    /// added to the parent's size, so a zero size and position fill the parent.
    /// </summary>
    protected static RectTransform MakeRect(string name, Component parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        var rt = go.AddComponent<RectTransform>();
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return rt;
    }

    /// <summary>A centred image of the given size at a position relative to the parent's centre.</summary>
    protected static Image MakeImage(string name, Component parent, Vector2 position, Vector2 size) =>
        MakeRect(name, parent, new Vector2(0.5f), position, size).gameObject.AddComponent<Image>();

    /// <summary>
    /// Starts from an empty list, so the count is that of the current state and does not add up
    /// over calls.
    /// </summary>
    protected static List<UiDrawCommand> Draw()
    {
        var commands = new List<UiDrawCommand>();
        CanvasRenderer.Collect(commands);
        return commands;
    }

    /// <summary>
    /// Compares each component on its own, with a difference equal to the tolerance still accepted.
    /// </summary>
    protected static void AssertRect(Engine.Rendering.Rect expected, Engine.Rendering.Rect actual, float tolerance = 0.01f)
    {
        Assert.True(MathF.Abs(expected.x - actual.x) <= tolerance && MathF.Abs(expected.y - actual.y) <= tolerance
            && MathF.Abs(expected.width - actual.width) <= tolerance && MathF.Abs(expected.height - actual.height) <= tolerance,
            $"expected {expected}, got {actual}");
    }
}
