namespace Engine.Raylib;

/// <summary>
/// Collects one pass's shapes into batches of the same mesh and texture, each drawn as one instanced call with its
/// colours and tilings per copy. The batches and their arrays are kept from frame to frame, so once they have grown
/// a pass allocates nothing.
/// </summary>
internal sealed class ShapeBatches
{
    private sealed class Batch(GpuMesh mesh, uint texture)
    {
        public readonly GpuMesh Mesh = mesh;
        public readonly uint Texture = texture;
        public InstanceData[] Copies = new InstanceData[16];
        public int Count;
    }

    private readonly Dictionary<(GpuMesh Mesh, uint Texture), Batch> _byKey = new();
    private readonly List<Batch> _pending = new();

    public void Add(GpuMesh mesh, uint texture, in InstanceData copy)
    {
        if (!_byKey.TryGetValue((mesh, texture), out var batch)) _byKey[(mesh, texture)] = batch = new Batch(mesh, texture);
        if (batch.Count == 0) _pending.Add(batch);
        if (batch.Count == batch.Copies.Length) Array.Resize(ref batch.Copies, batch.Count * 2);
        batch.Copies[batch.Count++] = copy;
    }

    /// <summary>
    /// Draws every batch collected since the last flush (one call each, the texture bound to slot 0, with the form of
    /// <paramref name="shader"/> for that texture if one is given, else whatever shader is bound), then empties them.
    /// </summary>
    public int Flush(SceneShader? shader = null)
    {
        var calls = _pending.Count;
        foreach (var batch in _pending)
        {
            shader?.UseTexture(batch.Texture);
            Rlgl.ActiveTextureSlot(0);
            Rlgl.EnableTexture(batch.Texture);
            batch.Mesh.Draw(batch.Copies, batch.Count);
            batch.Count = 0;
        }
        _pending.Clear();
        return calls;
    }
}
