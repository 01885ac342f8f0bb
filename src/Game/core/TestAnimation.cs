/*
 * Clears an Animator's bool parameters and then raises the requested ones; Start applies the pair
 * held in the fields, and Animation switches to another.
 */
using Engine.Animation;

namespace Game.Core;

/// <summary>Shows a base and an optional top animation by their bool parameters, one pair at a time.</summary>
public class TestAnimation : Behaviour
{
    public string animBase = "";
    public string animTop = "";
    public string _oldAnimation = "";
    public Animator? _Animator;

    public override void Start() => Animation(animBase, animTop);

    public void Animation(string boolParameter1, string boolParameter2)
    {
        var pair = boolParameter1 + "_" + boolParameter2;
        // Asking again for the pair last requested leaves the parameters untouched.
        if (pair == _oldAnimation) return;
        _oldAnimation = pair;
        if (_Animator is null) return;
        // Without this reset the previous pair would stay on beside the new one.
        foreach (var parameter in _Animator.parameters)
            if (parameter.type == AnimatorControllerParameterType.Bool) _Animator.SetBool(parameter.name, false);
        _Animator.SetBool(boolParameter1, true);
        if (boolParameter2 != "") _Animator.SetBool(boolParameter2, true);
    }
}
