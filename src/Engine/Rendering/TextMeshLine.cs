using System.Numerics;

namespace Engine.Rendering;

/// <summary>One line of a 3D text: its top-left corner in the text's plane (font pixels, y up) and its width.</summary>
public readonly record struct TextMeshLine(string Text, Vector2 TopLeft, float Width);
