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
        if (Shows(shown, lower, upper)) return;
        shown = lower + "_" + upper;
        if (animator is null) return;
        for (var i = 0; i < animator.parameterCount; i++)
        {
            var parameter = animator.GetParameter(i);
            if (parameter.type == AnimatorControllerParameterType.Bool) animator.SetBool(parameter.name, false);
        }
        animator.SetBool(lower, true);
        if (upper != "") animator.SetBool(upper, true);
    }

    /// <summary>Whether <paramref name="shown"/> is the pair, compared in place: the same pair every frame makes no new text.</summary>
    private static bool Shows(string shown, string lower, string upper) =>
        shown.Length == lower.Length + 1 + upper.Length
        && shown.StartsWith(lower, StringComparison.Ordinal)
        && shown[lower.Length] == '_'
        && shown.EndsWith(upper, StringComparison.Ordinal);
}
