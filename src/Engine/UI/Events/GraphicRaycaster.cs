using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Lets pointers hit the graphics of its canvas. A canvas without one is only drawn: presses pass through it to
/// whatever lies below (other canvases or the world).
/// </summary>
public sealed class GraphicRaycaster : Behaviour
{
}
