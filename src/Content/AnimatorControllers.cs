using Engine.Animation;

namespace Content;

/// <summary>
/// The models' state machines: one boolean parameter per animation, named after it, and a state of the same name
/// entered from any state while its parameter is set (the game sets exactly one at a time).
/// </summary>
public static class AnimatorControllers
{
    public const string StepEvent = nameof(Game.Player.ModelSounds._Step);

    public static readonly AnimatorController Player = Build("Player",
        ("idle", 2f), ("idleSit", 2f), ("walk", 0.8f), ("walkSit", 1.2f), ("jump", 0.6f), ("idleWeapon", 2f), ("walkWeapon", 0.8f));

    public static readonly AnimatorController Bot = Build("Bot",
        ("idle", 2f), ("walk", 0.8f), ("waving", 1.5f), ("death", 1.2f), ("attack", 0.8f), ("idleWeapon", 2f), ("walkWeapon", 0.8f));

    /// <summary>
    /// The first-person arm of a held weapon: melee swings and shots play once and end where they began, so the arm
    /// is at rest again until the next press; the holds and the reload stand still.
    /// </summary>
    public static readonly AnimatorController Arm = BuildArm();

    public const float SwingSeconds = 0.5f;

    private static AnimatorController BuildArm()
    {
        var controller = new AnimatorController("Arm");
        foreach (var hold in new[] { "meleeIdle", "HandsGun", "pistol", "rifle" }) controller.AddState(hold, 2f);
        controller.AddState("meleeAttack", SwingSeconds, loop: false);
        controller.AddState("HandsGunShoot", 0.12f, loop: false);
        controller.AddState("HandsGunReload", 1f, loop: false);
        return controller;
    }

    internal static AnimatorController Build(string name, params (string State, float Length)[] states)
    {
        var controller = new AnimatorController(name);
        foreach (var (state, length) in states)
        {
            controller.AddBool(state);
            var added = controller.AddState(state, length, loop: state != "death");
            // Two footfalls a stride; the model's footstep sounds answer them.
            if (state.StartsWith("walk", StringComparison.Ordinal)) added.AddEvent(0.25f, StepEvent).AddEvent(0.75f, StepEvent);
        }
        foreach (var (state, _) in states) controller.AddAnyStateTransition(state).If(state).WithDuration(0.1f);
        return controller;
    }
}
