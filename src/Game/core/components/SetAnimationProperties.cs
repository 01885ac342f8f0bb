using Engine.Animation;

namespace Game.Core;

/// <summary>Plays one state of the object's animator at a chosen speed.</summary>
public class SetAnimationProperties : Behaviour
{
    public string animationName = "";
    public float animationSpeed;
    public Animator? animator;

    public override void Start()
    {
        animator = GetComponent<Animator>();
        if (animator is null)
        {
            Log.Error("Animator не найден на объекте!", this);
            return;
        }
        animator.Play(animationName);
        animator.speed = animationSpeed;
    }
}
