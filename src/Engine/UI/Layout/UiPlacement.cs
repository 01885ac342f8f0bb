using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>An element on screen: its unrotated rectangle in pixels, the point it turns about, the angle and its pixel scale.</summary>
internal readonly record struct UiPlacement(Rect ScreenRect, Vector2 Pivot, float RotationDegrees, Vector2 Scale);
