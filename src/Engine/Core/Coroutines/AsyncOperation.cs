namespace Engine.Core;

/// <summary>Work that finishes on a later frame: an asynchronous resource load or scene load. Yield it to wait.</summary>
public class AsyncOperation : CustomYieldInstruction
{
    private Action<AsyncOperation>? _completed;

    internal int RequestFrame { get; init; }

    public bool isDone { get; private set; }

    public float progress => isDone ? 1f : 0f;

    public bool allowSceneActivation { get; set; } = true;

    public int priority { get; set; }

    public override bool keepWaiting => !isDone;

    /// <summary>Called when the operation finishes, at once if it already has.</summary>
    public event Action<AsyncOperation> completed
    {
        add
        {
            if (isDone) value(this);
            else _completed += value;
        }
        remove => _completed -= value;
    }

    internal void Complete()
    {
        if (isDone) return;
        isDone = true;
        _completed?.Invoke(this);
        _completed = null;
    }
}
