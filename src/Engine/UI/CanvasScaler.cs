using Engine.Core;

namespace Engine.UI;

/// <summary>How a canvas's units map to the window's pixels.</summary>
public sealed class CanvasScaler : Behaviour
{
    public enum ScaleMode
    {
        /// <summary>One canvas unit is <see cref="scaleFactor"/> pixels whatever the window size.</summary>
        ConstantPixelSize,
        /// <summary>The reference resolution is scaled to the window.</summary>
        ScaleWithScreenSize,
    }

    public enum ScreenMatchMode
    {
        /// <summary>Blend between fitting the width (0) and the height (1) of the reference.</summary>
        MatchWidthOrHeight,
        /// <summary>The whole reference stays visible: the canvas grows in the window's longer direction.</summary>
        Expand,
        /// <summary>The canvas never exceeds the reference in either direction.</summary>
        Shrink,
    }

    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;

    /// <summary>Used when a canvas has no scaler: the reference fits the window halfway between width and height.</summary>
    public const float DefaultMatch = 0.5f;

    public ScaleMode uiScaleMode { get; set; } = ScaleMode.ScaleWithScreenSize;
    public System.Numerics.Vector2 referenceResolution { get; set; } = new(ReferenceWidth, ReferenceHeight);
    public ScreenMatchMode screenMatchMode { get; set; } = ScreenMatchMode.MatchWidthOrHeight;
    /// <summary>0 fits the reference width, 1 its height; values between blend geometrically.</summary>
    public float matchWidthOrHeight { get; set; } = DefaultMatch;
    /// <summary>Pixels per unit in <see cref="ScaleMode.ConstantPixelSize"/>.</summary>
    public float scaleFactor { get; set; } = 1f;

    public static float DefaultScale(int screenWidth, int screenHeight) =>
        Match(screenWidth / ReferenceWidth, screenHeight / ReferenceHeight, DefaultMatch);

    public float ScaleFor(int screenWidth, int screenHeight)
    {
        if (uiScaleMode == ScaleMode.ConstantPixelSize) return Positive(scaleFactor);
        var reference = referenceResolution;
        var byWidth = screenWidth / Positive(reference.X);
        var byHeight = screenHeight / Positive(reference.Y);
        return screenMatchMode switch
        {
            ScreenMatchMode.Expand => MathF.Min(byWidth, byHeight),
            ScreenMatchMode.Shrink => MathF.Max(byWidth, byHeight),
            _ => Match(byWidth, byHeight, Mathf.Clamp01(matchWidthOrHeight)),
        };
    }

    // Blending in log space keeps a 2x wider and a 2x taller window symmetrical around the reference.
    private static float Match(float byWidth, float byHeight, float match) =>
        MathF.Pow(2f, Mathf.LerpUnclamped(MathF.Log2(byWidth), MathF.Log2(byHeight), match));

    private static float Positive(float v) => v > 0f ? v : 1f;
}
