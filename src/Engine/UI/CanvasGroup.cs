using Engine.Core;

namespace Engine.UI;

/// <summary>Fades and locks a whole subtree: alpha multiplies down the tree, the two flags are and-ed.</summary>
public sealed class CanvasGroup : Behaviour
{
    public float alpha { get; set; } = 1f;
    /// <summary>False makes every control below unresponsive (and drawn disabled).</summary>
    public bool interactable { get; set; } = true;
    /// <summary>False lets pointers pass through every graphic below.</summary>
    public bool blocksRaycasts { get; set; } = true;
}
