using Engine.Animation;

namespace Game.Core;

/// <summary>Models that show a lower-body and an optional upper-body animation through their bool flags, one pair at a time.</summary>
public static class AnimationPair
{
    /// <summary>
    /// Clears every flag and sets the pair; the pair already shown (kept in <paramref name="shown"/>) changes nothing.
    /// </summary>
    public static void Set(Animator? animator, ref string shown, string lower, string upper)
    {
        var pair = lower + "_" + upper;
        if (pair == shown) return;
        shown = pair;
        if (animator is null) return;
        foreach (var parameter in animator.parameters)
            if (parameter.type == AnimatorControllerParameterType.Bool) animator.SetBool(parameter.name, false);
        animator.SetBool(lower, true);
        if (upper != "") animator.SetBool(upper, true);
    }
}
