namespace Engine.Core;

/// <summary>
/// While a template or scene is being built, new game objects stay detached, so a builder can set every field
/// before Awake runs, the way content would be loaded from a file.
/// </summary>
internal sealed class BuildScope : IDisposable
{
    [ThreadStatic] private static Stack<BuildScope>? _stack;
    // Every instantiation opens a scope or two: finished ones are kept for the next.
    [ThreadStatic] private static Stack<BuildScope>? _free;

    private readonly List<GameObject> _created = new();
    private bool _isolated;

    public static BuildScope? Current => _stack is { Count: > 0 } s ? s.Peek() : null;

    /// <summary>Starts a scope; an isolated one hands nothing to the scope around it (prototypes are never attached).</summary>
    public static BuildScope Begin(bool isolated = false)
    {
        var scope = _free is { Count: > 0 } free ? free.Pop() : new BuildScope();
        scope._isolated = isolated;
        (_stack ??= new Stack<BuildScope>()).Push(scope);
        return scope;
    }

    public void Add(GameObject go) => _created.Add(go);

    /// <summary>Objects made in this scope that ended up without a parent, in creation order.</summary>
    public IEnumerable<GameObject> Roots => _created.Where(IsRoot);

    private static bool IsRoot(GameObject go) => go.transform.parent is null && !go.IsDestroyed;

    public void Dispose()
    {
        _stack!.Pop();
        var outer = Current;
        if (outer is not null && !_isolated)
            foreach (var go in _created)
                if (IsRoot(go)) outer.Add(go);
        _created.Clear();
        (_free ??= new Stack<BuildScope>()).Push(this);
    }
}
