using System.Numerics;

namespace Engine.Core;

/// <summary>
/// Base of everything that lives in the engine's world: game objects and their components.
/// Liveness is explicit: a destroyed object stays a valid reference but is no longer <see cref="EngineObjectExtensions.Alive"/>.
/// </summary>
public abstract class EngineObject
{
    private string _name = "";

    /// <summary>True once the end-of-frame destroy has run for this object.</summary>
    internal bool IsDestroyed { get; set; }

    /// <summary>True from the moment Destroy was asked for (the object stays alive until the end of the frame).</summary>
    internal bool DestroyRequested { get; set; }

    public virtual string name
    {
        get => _name;
        set => _name = value ?? "";
    }

    /// <summary>Frees what an asset holds (a render target, say) when it is destroyed; objects in the world have their own destroy.</summary>
    internal virtual void ReleaseAsset() { }

    public override string ToString() => $"{name} ({GetType().Name})";

    public static GameObject Instantiate(GameObject original) =>
        World.Current.Instantiate(original, null, null, null, false);

    public static GameObject Instantiate(GameObject original, Transform? parent, bool instantiateInWorldSpace = false) =>
        World.Current.Instantiate(original, null, null, parent, instantiateInWorldSpace);

    public static GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation) =>
        World.Current.Instantiate(original, position, rotation, null, true);

    public static GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation, Transform? parent) =>
        World.Current.Instantiate(original, position, rotation, parent, true);

    public static GameObject Instantiate(Template template) =>
        World.Current.Instantiate(template, null, null, null, false);

    public static GameObject Instantiate(Template template, Transform? parent, bool instantiateInWorldSpace = false) =>
        World.Current.Instantiate(template, null, null, parent, instantiateInWorldSpace);

    public static GameObject Instantiate(Template template, Vector3 position, Quaternion rotation) =>
        World.Current.Instantiate(template, position, rotation, null, true);

    public static GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent) =>
        World.Current.Instantiate(template, position, rotation, parent, true);

    /// <summary>Instantiates the game object that carries <paramref name="original"/> and returns the matching component of the copy.</summary>
    public static T Instantiate<T>(T original) where T : Component
    {
        var copy = Instantiate(original.gameObject);
        return (T)copy.CorrespondingComponent(original.gameObject, original);
    }

    /// <summary>Destroys a game object or a component at the end of the frame, or once <paramref name="delay"/> seconds of game time have passed.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (obj is null || obj.IsDestroyed) return;
        World.Current.RequestDestroy(obj, delay);
    }

    /// <summary>Destroys at once; meant for detached objects and tests, never for objects mid-frame.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed) return;
        World.Current.DestroyNow(obj);
    }

    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var go = obj as GameObject ?? (obj as Component)?.gameObject;
        if (go is null) return;
        World.Current.MarkDontDestroyOnLoad(go.transform.root.gameObject);
    }

    /// <summary>Every live, active component of type T (interfaces too), in creation order.</summary>
    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        World.Current.FindObjectsOfType<T>(includeInactive);

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        World.Current.FindObjectOfType<T>(includeInactive);
}
