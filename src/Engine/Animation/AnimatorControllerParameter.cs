namespace Engine.Animation;

/// <summary>A named value of a controller that transitions test; each animator holds its own value, starting at the default.</summary>
public sealed class AnimatorControllerParameter
{
    internal AnimatorControllerParameter(string name, AnimatorControllerParameterType type, float defaultValue)
    {
        this.name = name;
        this.type = type;
        DefaultValue = defaultValue;
    }

    public string name { get; }

    public AnimatorControllerParameterType type { get; }

    /// <summary>Bools and triggers as 0 or 1, ints as whole numbers.</summary>
    internal float DefaultValue { get; }

    public bool defaultBool => DefaultValue != 0f;
    public float defaultFloat => DefaultValue;
    public int defaultInt => (int)DefaultValue;

    public override string ToString() => $"{name} ({type})";
}
