using Engine.Animation;

namespace Game.Core;

/// <summary>Starts a looping state at a random point of its cycle, so copies of one model do not move in step.</summary>
public class RandomAnimation : Behaviour
{
    public string _nameAnimation = "";
    public Animator? _Animator;

    public override void Start() => _Animator?.Play(_nameAnimation, 0, Rng.Range(0f, 1f));
}
