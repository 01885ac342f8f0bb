namespace Engine.Animation;

/// <summary>One pose cycle of a controller: how long it lasts, whether it repeats, and the events on its timeline.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimationEvent> _events = new();

    internal AnimatorState(string name, float length, bool loop)
    {
        if (!(length > 0f) || float.IsInfinity(length))
            throw new ArgumentOutOfRangeException(nameof(length), length, $"state '{name}' needs a positive length in seconds");
        this.name = name;
        this.length = length;
        this.loop = loop;
    }

    public string name { get; }

    /// <summary>Seconds of one pass at speed 1.</summary>
    public float length { get; }

    public bool loop { get; }

    /// <summary>Events in time order (events at the same time keep the order they were added in).</summary>
    public IReadOnlyList<AnimationEvent> events => _events;

    public AnimatorState AddEvent(AnimationEvent animationEvent)
    {
        var at = _events.FindLastIndex(e => e.time <= animationEvent.time) + 1;
        _events.Insert(at, animationEvent);
        return this;
    }

    public AnimatorState AddEvent(float time, string functionName) => AddEvent(new AnimationEvent(time, functionName));

    public override string ToString() => name;
}
