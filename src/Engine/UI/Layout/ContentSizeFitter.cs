using Engine.Core;

namespace Engine.UI;

/// <summary>Resizes its rectangle to what its content prefers (a list that grows with its entries, a text box).</summary>
public sealed class ContentSizeFitter : Behaviour
{
    public enum FitMode
    {
        Unconstrained,
        PreferredSize,
    }

    public FitMode horizontalFit { get; set; } = FitMode.Unconstrained;
    public FitMode verticalFit { get; set; } = FitMode.Unconstrained;

    internal bool Fits(int axis) => (axis == 0 ? horizontalFit : verticalFit) == FitMode.PreferredSize;
}
