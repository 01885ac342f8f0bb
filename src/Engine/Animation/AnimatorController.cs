/*
 * Builds an animation graph step by step, with names as the keys that tie its pieces together.
 * Parameter calls return the controller so they can be chained, while state and transition calls
 * return the new object so events or conditions can be added to it. Order matters: both states
 * must exist before a transition names them, and a parameter must exist before a condition tests
 * it, because each name is looked up at once and a missing one throws.
 */
namespace Engine.Animation;

/// <summary>
/// A state machine built by content and shared by every animator that uses it: parameters, states (the first one
/// added is the default), transitions. Animators keep their own parameter values and playback.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorControllerParameter> _parameters = new();
    /// <summary>
    /// Maps a name to its position in _parameters; the two must grow together, and no method
    /// removes or reorders entries, so an index stays valid.
    /// </summary>
    private readonly Dictionary<string, int> _parameterIndex = new();
    private readonly List<AnimatorState> _states = new();
    private readonly List<AnimatorStateTransition> _transitions = new();
    private AnimatorState? _defaultState;

    public AnimatorController(string name) => this.name = name ?? "";

    public string name { get; }

    public IReadOnlyList<AnimatorControllerParameter> parameters => _parameters;

    public IReadOnlyList<AnimatorState> states => _states;

    /// <summary>Checked in the order they were added, any-state transitions before the current state's own.</summary>
    public IReadOnlyList<AnimatorStateTransition> transitions => _transitions;

    /// <summary>Where every animator using this controller starts.</summary>
    public AnimatorState? defaultState
    {
        get => _defaultState;
        // Membership is by reference, so a same-named state of another controller is refused. Null
        // is accepted, and the next AddState then fills the gap.
        set => _defaultState = value is null || _states.Contains(value) ? value
            : throw new ArgumentException($"state '{value.name}' belongs to another controller");
    }

    public AnimatorController AddBool(string parameter, bool defaultValue = false) =>
        AddParameter(parameter, AnimatorControllerParameterType.Bool, defaultValue ? 1f : 0f);

    public AnimatorController AddFloat(string parameter, float defaultValue = 0f) =>
        AddParameter(parameter, AnimatorControllerParameterType.Float, defaultValue);

    /// <summary>
    /// The value is widened to float, which holds whole numbers exactly up to 16,777,216.
    /// </summary>
    public AnimatorController AddInt(string parameter, int defaultValue = 0) =>
        AddParameter(parameter, AnimatorControllerParameterType.Int, defaultValue);

    public AnimatorController AddTrigger(string parameter) =>
        AddParameter(parameter, AnimatorControllerParameterType.Trigger, 0f);

    public AnimatorState AddState(string stateName, float length, bool loop = true)
    {
        if (FindState(stateName) is not null) throw new ArgumentException($"controller '{name}' already has a state '{stateName}'", nameof(stateName));
        // The constructor throws on a bad length before the list is touched, so a failed call adds
        // nothing.
        var state = new AnimatorState(stateName, length, loop);
        _states.Add(state);
        _defaultState ??= state;
        return state;
    }

    public AnimatorStateTransition AddTransition(string fromState, string toState) =>
        Add(new AnimatorStateTransition(this, Required(fromState), Required(toState)));

    public AnimatorStateTransition AddAnyStateTransition(string toState) =>
        Add(new AnimatorStateTransition(this, null, Required(toState)));

    public AnimatorState? FindState(string stateName) => _states.Find(s => s.name == stateName);

    public AnimatorControllerParameter? FindParameter(string parameter) =>
        _parameterIndex.TryGetValue(parameter, out var i) ? _parameters[i] : null;

    /// <summary>
    /// Gives -1 for an unknown name, since 0 is the first parameter's index.
    /// </summary>
    internal int IndexOfParameter(string parameter) => _parameterIndex.GetValueOrDefault(parameter, -1);

    private AnimatorController AddParameter(string parameter, AnimatorControllerParameterType type, float value)
    {
        if (string.IsNullOrEmpty(parameter) || _parameterIndex.ContainsKey(parameter))
            throw new ArgumentException($"controller '{name}': parameter name '{parameter}' is empty or taken", nameof(parameter));
        // Count is read before the Add below, so the first parameter gets 0 and the second 1.
        _parameterIndex[parameter] = _parameters.Count;
        _parameters.Add(new AnimatorControllerParameter(parameter, type, value));
        return this;
    }

    private AnimatorStateTransition Add(AnimatorStateTransition transition)
    {
        _transitions.Add(transition);
        return transition;
    }

    /// <summary>
    /// Throws instead of passing null on, because a null source means "any state" and a misspelt
    /// name would otherwise widen the transition.
    /// </summary>
    private AnimatorState Required(string stateName) =>
        FindState(stateName) ?? throw new ArgumentException($"controller '{name}' has no state '{stateName}'", nameof(stateName));

    public override string ToString() => $"{name} (AnimatorController)";
}
