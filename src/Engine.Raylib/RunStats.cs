namespace Engine.Raylib;

/// <summary>How a window run went: the wall time of each frame (engine step, drawing and presenting) and the shapes drawn in the last one.</summary>
public sealed record RunStats(IReadOnlyList<double> FrameSeconds, int ShapesInLastFrame);
