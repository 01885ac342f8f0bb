namespace Engine.Core;

/// <summary>
/// While a template or scene is being built, new game objects stay detached, so a builder can set every field
/// before Awake runs, the way content would be loaded from a file.
/// </summary>
internal sealed class BuildScope : IDisposable
{
    [ThreadStatic] private static Stack<BuildScope>? _stack;

    private readonly List<GameObject> _created = new();
    private bool _isolated;

    public static BuildScope? Current => _stack is { Count: > 0 } s ? s.Peek() : null;

    /// <summary>Starts a scope; an isolated one hands nothing to the scope around it (prototypes are never attached).</summary>
    public static BuildScope Begin(bool isolated = false)
    {
        var scope = new BuildScope { _isolated = isolated };
        (_stack ??= new Stack<BuildScope>()).Push(scope);
        return scope;
    }

    public void Add(GameObject go) => _created.Add(go);

    /// <summary>Objects made in this scope that ended up without a parent, in creation order.</summary>
    public IEnumerable<GameObject> Roots => _created.Where(g => g.transform.parent is null && !g.IsDestroyed);

    public void Dispose()
    {
        _stack!.Pop();
        var outer = Current;
        if (outer is null || _isolated) return;
        foreach (var root in Roots) outer.Add(root);
    }
}
