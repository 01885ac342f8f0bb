namespace Engine.Core;

/// <summary>
/// A node of the world: a name, a tag, a layer, an active flag, a transform and a list of components.
/// Created while a template or scene is being built, it stays detached (no hooks) until the build is attached to the world.
/// </summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    internal World? World { get; set; }
    internal Template? Template { get; set; }
    internal SceneData? SceneData { get; set; }
    internal bool ActiveInHierarchyCache { get; set; } = true;
    internal long CreationIndex { get; set; }

    public Transform transform { get; }
    public string tag { get; set; } = "Untagged";
    public int layer { get; set; }

    public GameObject() : this("New Game Object") { }

    public GameObject(string name, params Type[] components)
    {
        this.name = name;
        transform = new Transform();
        transform.SetOwner(this);
        _components.Add(transform);
        World.Current.OnGameObjectCreated(this);
        foreach (var type in components) AddComponent(type);
    }

    public bool activeSelf => _activeSelf;

    public bool activeInHierarchy => ActiveInHierarchyCache && !IsDestroyed;

    public Scene scene => SceneData is null ? default : new Scene(SceneData);

    /// <summary>True while the object belongs to a template prototype or an unfinished build rather than to the running world.</summary>
    public bool isDetached => World is null;

    internal IReadOnlyList<Component> Components => _components;

    /// <summary>The components as they are now, for a walk whose hooks may add or remove some.</summary>
    internal void CopyComponentsTo(List<Component> into)
    {
        into.Clear();
        into.AddRange(_components);
    }

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        _activeSelf = value;
        var parentActive = transform.parent is null || transform.parent.gameObject.ActiveInHierarchyCache;
        Core.World.RefreshActive(this, parentActive);
    }

    public bool CompareTag(string value) => tag == value;

    public T AddComponent<T>() where T : Component, new() => (T)Attach(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type == typeof(Transform))
            throw new ArgumentException($"{type.Name} cannot be added as a component", nameof(type));
        return Attach((Component)Activator.CreateInstance(type)!);
    }

    private Component Attach(Component component)
    {
        if (IsDestroyed) throw new InvalidOperationException($"AddComponent on destroyed object {name}");
        component.SetOwner(this);
        _components.Add(component);
        World?.OnComponentAdded(component);
        return component;
    }

    /// <summary>Adds a copied component without constructing it again.</summary>
    internal void AdoptClone(Component clone) => Attach(clone);

    internal void RemoveComponent(Component component) => _components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy && !isDetached) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        for (var i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i).gameObject;
            if (!includeInactive && !child.activeSelf) continue;
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    private void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeSelf) return;
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) into.Add(t);
        for (var i = 0; i < transform.childCount; i++)
            transform.GetChild(i).gameObject.CollectInChildren(into, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The component of this object that sits where <paramref name="originalComponent"/> sits in <paramref name="original"/>.</summary>
    internal Component CorrespondingComponent(GameObject original, Component originalComponent)
    {
        var index = original._components.IndexOf(originalComponent);
        return index >= 0 && index < _components.Count ? _components[index] : throw new InvalidOperationException("component not found in copy");
    }

    /// <summary>Finds an active object by name, or by a path of names separated by '/'.</summary>
    public static GameObject? Find(string name) => Core.World.Current.FindByName(name);

    public static GameObject? FindWithTag(string tag) => Core.World.Current.FindWithTag(tag);

    public static GameObject? FindGameObjectWithTag(string tag) => FindWithTag(tag);

    public static GameObject[] FindGameObjectsWithTag(string tag) => Core.World.Current.FindAllWithTag(tag);
}
