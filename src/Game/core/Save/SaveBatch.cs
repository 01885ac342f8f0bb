namespace Game.Core.Save;

/// <summary>Holds back the store's file writes until it is disposed, then writes once (also when the batch ends by an exception).</summary>
public sealed class SaveBatch : IDisposable
{
    private SaveStore? _store;

    internal SaveBatch(SaveStore store) => _store = store;

    public void Dispose()
    {
        _store?.EndBatch();
        _store = null;
    }
}
