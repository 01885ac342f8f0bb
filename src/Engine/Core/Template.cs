namespace Engine.Core;

/// <summary>
/// A registered builder of a game object tree. Every instantiation builds a fresh tree; <see cref="Prototype"/> is a
/// detached copy, built once, for reading the data components (prices, icons, stats) without running any hook.
/// Instantiating the template itself builds no prototype, so code that only places copies should do that.
/// </summary>
public sealed class Template : EngineObject
{
    private readonly Action<GameObject> _build;
    private GameObject? _prototype;

    public Template(string path, Action<GameObject> build)
    {
        this.path = path;
        name = path[(path.LastIndexOf('/') + 1)..];
        _build = build;
    }

    public string path { get; }

    public GameObject Prototype => _prototype ??= Build(isolated: true);

    /// <summary>Builds a new detached tree; nothing runs until the tree is attached to the world.</summary>
    internal GameObject Build(bool isolated = false)
    {
        using var scope = BuildScope.Begin(isolated);
        var root = new GameObject(name);
        _build(root);
        root.Template = this;
        return root;
    }
}
