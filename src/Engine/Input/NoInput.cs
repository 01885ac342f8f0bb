namespace Engine.Input;

/// <summary>An input source on which nothing is ever pressed.</summary>
public sealed class NoInput : IInputSource
{
    private readonly InputFrame _frame = new();

    public InputFrame Poll() => _frame;
}
