using Engine.Core;

namespace Engine.Animation;

/// <summary>
/// Plays a model's <see cref="AnimatorController"/>: holds this model's parameter values, takes the first transition
/// whose conditions hold each frame, advances the state by frame time × <see cref="speed"/> and calls the events it
/// passes. Every event fires once per pass over its time, in time order, however large the frame step; an event
/// handler that switches state ends the old state's events for that frame. Only the state faded into fires events.
/// There is one layer: layer -1 and 0 both mean it.
/// </summary>
public sealed class Animator : Behaviour
{
    /// <summary>Frame steps summed in floats land a hair short of a pass end; this much short still counts as there.</summary>
    private const float ExitTolerance = 1e-4f;

    private AnimatorController? _controller;
    private float[] _values = [];
    private AnimatorState? _state;
    private int _loops;
    private float _phase;
    private AnimatorState? _previous;
    private float _previousTime;
    private float _fadeDuration;
    private float _fadeElapsed;
    private int _playVersion;
    private bool _atEntry;
    private HashSet<string> _warned = new();

    public AnimatorController? runtimeAnimatorController
    {
        get => _controller;
        set
        {
            if (ReferenceEquals(_controller, value)) return;
            _controller = value;
            _values = value?.parameters.Select(p => p.DefaultValue).ToArray() ?? [];
            _previous = null;
            Enter(value?.defaultState, 0f);
        }
    }

    /// <summary>Playback rate of states and fades; 0 or below holds the pose.</summary>
    public float speed { get; set; } = 1f;

    public AnimatorControllerParameter[] parameters => _controller?.parameters.ToArray() ?? [];

    public int parameterCount => _controller?.parameters.Count ?? 0;

    /// <summary>The parameter at <paramref name="index"/> (0 to <see cref="parameterCount"/> − 1), read without copying the list as <see cref="parameters"/> does.</summary>
    public AnimatorControllerParameter GetParameter(int index) =>
        _controller is { } controller && index >= 0 && index < controller.parameters.Count
            ? controller.parameters[index]
            : throw new ArgumentOutOfRangeException(nameof(index), $"the animator has {parameterCount} parameters");

    /// <summary>What the renderer shows now.</summary>
    public AnimatorPose pose => _state is null
        ? new AnimatorPose("", 0f, null, 0f, 1f)
        : new AnimatorPose(_state.name, CycleTime(_state, _loops + _phase), _previous?.name,
            _previous is null ? 0f : CycleTime(_previous, _previousTime), FadeWeight);

    private float FadeWeight => _previous is null ? 1f : Math.Clamp(_fadeElapsed / _fadeDuration, 0f, 1f);

    public bool GetBool(string name) => Read(name, AnimatorControllerParameterType.Bool, AnimatorControllerParameterType.Trigger) != 0f;

    public void SetBool(string name, bool value) => Write(name, value ? 1f : 0f, AnimatorControllerParameterType.Bool, AnimatorControllerParameterType.Trigger);

    public float GetFloat(string name) => Read(name, AnimatorControllerParameterType.Float);

    public void SetFloat(string name, float value) => Write(name, value, AnimatorControllerParameterType.Float);

    public int GetInteger(string name) => (int)Read(name, AnimatorControllerParameterType.Int);

    public void SetInteger(string name, int value) => Write(name, value, AnimatorControllerParameterType.Int);

    public void SetTrigger(string name) => Write(name, 1f, AnimatorControllerParameterType.Trigger);

    public void ResetTrigger(string name) => Write(name, 0f, AnimatorControllerParameterType.Trigger);

    /// <summary>Jumps to a state at once, at <paramref name="normalizedTime"/> (1.5 = half way through the second pass).</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        var state = FindState(stateName, layer);
        if (state is null) return;
        _previous = null;
        Enter(state, normalizedTime);
    }

    /// <summary>Starts a state and fades into it from the current pose over <paramref name="duration"/> seconds.</summary>
    public void CrossFade(string stateName, float duration, int layer = -1, float normalizedTime = 0f)
    {
        var state = FindState(stateName, layer);
        if (state is not null) FadeTo(state, duration, normalizedTime);
    }

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer) =>
        _state is null ? default : new AnimatorStateInfo(_state.name, _loops + _phase, _state.length, _state.loop);

    public bool IsInTransition(int layer) => _previous is not null;

    public override void OnEnable() => Rendering.RenderWorld.Of(this).Animators.Add(this);

    public override void OnDisable() => Rendering.RenderWorld.Of(this).Animators.Remove(this);

    public override void Update()
    {
        if (_state is null || _controller is null) return;
        TakeTransition(_controller);
        var dt = Time.deltaTime * Math.Max(0f, speed);
        if (dt > 0f) Advance(dt);
    }

    internal override void OnCloned()
    {
        base.OnCloned();
        _values = (float[])_values.Clone();
        _warned = new HashSet<string>();
    }

    private void TakeTransition(AnimatorController controller)
    {
        var transitions = controller.transitions;
        for (var pass = 0; pass < 2; pass++)
        {
            // Index loops: a foreach over the read-only lists would box an enumerator every frame.
            for (var k = 0; k < transitions.Count; k++)
            {
                var t = transitions[k];
                var fromAny = t.from is null;
                if (fromAny != (pass == 0) || !Allows(t, fromAny)) continue;
                var taken = t.conditions;
                for (var n = 0; n < taken.Count; n++)
                {
                    var i = controller.IndexOfParameter(taken[n].parameter);
                    if (controller.parameters[i].type == AnimatorControllerParameterType.Trigger) _values[i] = 0f;
                }
                FadeTo(t.destination, t.duration, 0f);
                return;
            }
        }
    }

    private bool Allows(AnimatorStateTransition t, bool fromAny)
    {
        if (!t.IsUsable) return false;
        if (fromAny ? t.destination == _state : t.from != _state) return false;
        if (t.exitTime is { } exit && _loops + _phase < exit - ExitTolerance) return false;
        var conditions = t.conditions;
        for (var n = 0; n < conditions.Count; n++)
            if (!conditions[n].Holds(_values[_controller!.IndexOfParameter(conditions[n].parameter)])) return false;
        return true;
    }

    private void FadeTo(AnimatorState state, float duration, float normalizedTime)
    {
        if (duration > 0f && _state is not null)
        {
            _previous = _state;
            _previousTime = _loops + _phase;
            _fadeDuration = duration;
            _fadeElapsed = 0f;
        }
        else
        {
            _previous = null;
        }
        Enter(state, normalizedTime);
    }

    private void Enter(AnimatorState? state, float normalizedTime)
    {
        _state = state;
        var t = float.IsFinite(normalizedTime) ? Math.Max(0f, normalizedTime) : 0f;
        _loops = state is { loop: true } ? (int)MathF.Floor(t) : 0;
        _phase = t - _loops;
        _playVersion++;
        _atEntry = true;
    }

    private void Advance(float dt)
    {
        if (_previous is not null)
        {
            _previousTime += dt / _previous.length;
            _fadeElapsed += dt;
            if (_fadeElapsed >= _fadeDuration) _previous = null;
        }
        var state = _state!;
        var from = _phase;
        var to = _phase + dt / state.length;
        if (state.loop)
        {
            var wraps = (int)MathF.Floor(to);
            _loops += wraps;
            _phase = to - wraps;
        }
        else
        {
            _phase = to;
        }
        var includeFrom = _atEntry;
        _atEntry = false;
        FireEvents(state, from, to, includeFrom);
    }

    /// <summary>
    /// Fires the events whose time, repeated each pass, falls in (from, to] — [from, to] on the first step after
    /// entering, so an event at the entry point fires too. <paramref name="from"/> lies within the current pass.
    /// </summary>
    private void FireEvents(AnimatorState state, float from, float to, bool includeFrom)
    {
        var events = state.events;
        if (events.Count == 0) return;
        var version = _playVersion;
        var lastPass = state.loop ? (int)MathF.Floor(to) : 0;
        for (var pass = 0; pass <= lastPass; pass++)
        {
            for (var k = 0; k < events.Count; k++)
            {
                var e = events[k];
                // compared in the pass's own frame, so the boundary matches the wrapped phase the next step starts from
                var lo = from - pass;
                if (e.time > to - pass || e.time < lo || (e.time == lo && !includeFrom)) continue;
                if (!AnimationEventDispatcher.Dispatch(gameObject, e) && _warned.Add("event:" + e.functionName))
                    Log.Warning($"animation event '{e.functionName}' of state '{state.name}' has no receiver", this);
                if (version != _playVersion || !this.Alive()) return;
            }
        }
    }

    private static float CycleTime(AnimatorState state, float normalizedTime) =>
        state.loop ? normalizedTime - MathF.Floor(normalizedTime) : Math.Min(1f, normalizedTime);

    private AnimatorState? FindState(string stateName, int layer)
    {
        if (layer is not (-1 or 0)) return Warn($"layer:{layer}", $"animator has one layer; layer {layer} ignored");
        if (_controller is null) return Warn("controller", "animator has no controller");
        return _controller.FindState(stateName) ?? Warn("state:" + stateName, $"state '{stateName}' not found in '{_controller.name}'");
    }

    private float Read(string name, params ReadOnlySpan<AnimatorControllerParameterType> types)
    {
        var i = Index(name, types);
        return i < 0 ? 0f : _values[i];
    }

    private void Write(string name, float value, params ReadOnlySpan<AnimatorControllerParameterType> types)
    {
        var i = Index(name, types);
        if (i >= 0) _values[i] = value;
    }

    private int Index(string name, ReadOnlySpan<AnimatorControllerParameterType> types)
    {
        var i = _controller?.IndexOfParameter(name) ?? -1;
        if (i < 0)
        {
            Warn("param:" + name, $"parameter '{name}' does not exist");
            return -1;
        }
        if (types.Contains(_controller!.parameters[i].type)) return i;
        Warn("param:" + name, $"parameter '{name}' is a {_controller.parameters[i].type}");
        return -1;
    }

    private AnimatorState? Warn(string key, string message)
    {
        if (_warned.Add(key)) Log.Warning(message, this);
        return null;
    }
}
