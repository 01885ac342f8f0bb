namespace Engine.Animation;

/// <summary>
/// A call made when a state's playback passes <see cref="time"/> (normalised, 0..1 of the state's length): the public
/// method <see cref="functionName"/> is called on every behaviour of the animator's object that has one. The method
/// may take no argument, or one string, int, float or <see cref="AnimationEvent"/>, which gets the matching value here.
/// </summary>
public sealed class AnimationEvent
{
    public AnimationEvent(float time, string functionName)
    {
        if (string.IsNullOrEmpty(functionName)) throw new ArgumentException("an animation event needs a method name", nameof(functionName));
        this.time = Math.Clamp(time, 0f, 1f);
        this.functionName = functionName;
    }

    public float time { get; }
    public string functionName { get; }
    public string stringParameter { get; init; } = "";
    public int intParameter { get; init; }
    public float floatParameter { get; init; }

    public override string ToString() => $"{functionName}@{time:0.###}";
}
