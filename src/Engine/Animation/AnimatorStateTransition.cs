namespace Engine.Animation;

/// <summary>
/// A move from one state (or from any state) to <see cref="destination"/> once every condition holds and, when an exit
/// time is set, the source state has played that far (normalised, counting loops: 1 = the end of the first pass).
/// A transition without conditions or exit time never fires; give it one of them. The move cross-fades over
/// <see cref="duration"/> seconds.
/// </summary>
public sealed class AnimatorStateTransition
{
    private readonly AnimatorController _controller;
    private readonly List<AnimatorCondition> _conditions = new();

    internal AnimatorStateTransition(AnimatorController controller, AnimatorState? from, AnimatorState destination)
    {
        _controller = controller;
        this.from = from;
        this.destination = destination;
    }

    /// <summary>The state it leaves, or null for a transition from any state (which never re-enters its own destination).</summary>
    public AnimatorState? from { get; }

    public AnimatorState destination { get; }

    public IReadOnlyList<AnimatorCondition> conditions => _conditions;

    /// <summary>Cross-fade seconds; 0 switches at once.</summary>
    public float duration { get; private set; }

    public float? exitTime { get; private set; }

    public AnimatorStateTransition If(string parameter) => Add(AnimatorConditionMode.If, parameter, 0f, AnimatorControllerParameterType.Bool, AnimatorControllerParameterType.Trigger);

    public AnimatorStateTransition IfNot(string parameter) => Add(AnimatorConditionMode.IfNot, parameter, 0f, AnimatorControllerParameterType.Bool);

    public AnimatorStateTransition Greater(string parameter, float threshold) => Add(AnimatorConditionMode.Greater, parameter, threshold, AnimatorControllerParameterType.Float, AnimatorControllerParameterType.Int);

    public AnimatorStateTransition Less(string parameter, float threshold) => Add(AnimatorConditionMode.Less, parameter, threshold, AnimatorControllerParameterType.Float, AnimatorControllerParameterType.Int);

    public AnimatorStateTransition IfEquals(string parameter, int value) => Add(AnimatorConditionMode.Equals, parameter, value, AnimatorControllerParameterType.Int);

    public AnimatorStateTransition IfNotEquals(string parameter, int value) => Add(AnimatorConditionMode.NotEqual, parameter, value, AnimatorControllerParameterType.Int);

    public AnimatorStateTransition WithDuration(float seconds)
    {
        duration = Math.Max(0f, seconds);
        return this;
    }

    public AnimatorStateTransition AfterExitTime(float normalizedTime)
    {
        exitTime = Math.Max(0f, normalizedTime);
        return this;
    }

    internal bool IsUsable => _conditions.Count > 0 || exitTime is not null;

    private AnimatorStateTransition Add(AnimatorConditionMode mode, string parameter, float threshold, params AnimatorControllerParameterType[] types)
    {
        var p = _controller.FindParameter(parameter)
            ?? throw new ArgumentException($"controller '{_controller.name}' has no parameter '{parameter}'", nameof(parameter));
        if (!types.Contains(p.type))
            throw new ArgumentException($"parameter '{parameter}' is a {p.type}; {mode} needs {string.Join(" or ", types)}", nameof(parameter));
        _conditions.Add(new AnimatorCondition(mode, parameter, threshold));
        return this;
    }
}
