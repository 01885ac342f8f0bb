using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>One pointer (the mouse, or a finger) as the event system tracks it from frame to frame.</summary>
public sealed class PointerEventData : BaseEventData
{
    public enum InputButton { Left, Right, Middle }

    /// <summary>-1 for the mouse, the finger id for touches.</summary>
    public int pointerId { get; set; }
    /// <summary>Screen pixels, origin bottom-left.</summary>
    public Vector2 position { get; set; }
    /// <summary>Movement since the last frame.</summary>
    public Vector2 delta { get; set; }
    public Vector2 pressPosition { get; set; }
    public Vector2 scrollDelta { get; set; }
    public InputButton button { get; set; }
    /// <summary>The object that took the press (a press handler, else a click handler); it gets the release.</summary>
    public GameObject? pointerPress { get; set; }
    /// <summary>The object the press actually hit, handler or not.</summary>
    public GameObject? rawPointerPress { get; set; }
    /// <summary>The drag handler above the pressed object, if any.</summary>
    public GameObject? pointerDrag { get; set; }
    /// <summary>The object the pointer is over, as last told by enter/exit.</summary>
    public GameObject? pointerEnter { get; set; }
    public RaycastResult pointerCurrentRaycast { get; set; }
    public RaycastResult pointerPressRaycast { get; set; }
    public bool eligibleForClick { get; set; }
    public bool dragging { get; set; }
    /// <summary>False starts the drag with the first movement instead of after the threshold.</summary>
    public bool useDragThreshold { get; set; } = true;
    public float clickTime { get; set; }

    public bool IsPointerMoving() => delta != Vector2.Zero;
}
