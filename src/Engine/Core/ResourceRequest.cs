namespace Engine.Core;

/// <summary>An asynchronous load; <see cref="asset"/> is set when it is done (null when the path is unknown).</summary>
public sealed class ResourceRequest : AsyncOperation
{
    internal Func<object?> Loader { get; init; } = () => null;

    public object? asset { get; private set; }

    internal void Finish()
    {
        asset = Loader();
        Complete();
    }
}
