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

    public void Animation(string boolParameter1, string boolParameter2) =>
        AnimationPair.Set(_Animator, ref _oldAnimation, boolParameter1, boolParameter2);
}
