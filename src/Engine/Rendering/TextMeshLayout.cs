namespace Engine.Rendering;

/// <summary>A 3D text laid out in its own plane, in font pixels with y up: each line, and the block around them all.</summary>
public sealed record TextMeshLayout(IReadOnlyList<TextMeshLine> Lines, Rect Block, float FontSize, float LineHeight);
