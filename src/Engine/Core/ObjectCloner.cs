/*
 * Clones in two passes that share one map from each original object to its copy. CopyTree first
 * builds the whole hierarchy and fills the map, then Remap redirects the copied components'
 * reference fields through it. The order matters because a component may refer to an object that
 * is copied after it. FieldsOf finds the fields by reflection and caches them per type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Core;

/// <summary>
/// Copies a game object tree that was built in code (no template): components are copied field by field, and
/// references into the original tree are pointed at the matching parts of the copy.
/// </summary>
internal static class ObjectCloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = new();
    private static readonly MethodInfo MemberwiseCloneMethod =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public static GameObject Clone(GameObject original)
    {
        // Keys match by instance, whatever equality the engine objects define.
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(original, map);
        foreach (var (_, target) in map)
            if (target is Component c and not Transform) Remap(c, map);
        return copy;
    }

    private static GameObject CopyTree(GameObject original, Dictionary<EngineObject, EngineObject> map)
    {
        var copy = new GameObject(original.name) { tag = original.tag, layer = original.layer };
        map[original] = copy;
        // The new object already has its own Transform, so that one is mapped and given the local
        // values rather than cloned.
        map[original.transform] = copy.transform;
        copy.transform.localPosition = original.transform.localPosition;
        copy.transform.localRotation = original.transform.localRotation;
        copy.transform.localScale = original.transform.localScale;
        foreach (var component in original.Components)
        {
            if (component is Transform || component.IsDestroyed) continue;
            // The copy is shallow: destroy flags come along and are reset below, and lists or
            // arrays are still shared with the original when OnCloned runs.
            var clone = (Component)MemberwiseCloneMethod.Invoke(component, null)!;
            clone.IsDestroyed = false;
            clone.DestroyRequested = false;
            clone.OnCloned();
            copy.AdoptClone(clone);
            map[component] = clone;
        }
        for (var i = 0; i < original.transform.childCount; i++)
        {
            var child = CopyTree(original.transform.GetChild(i).gameObject, map);
            child.transform.SetParent(copy.transform, false);
        }
        // Applied last, after components and children are attached.
        if (!original.activeSelf) copy.SetActive(false);
        return copy;
    }

    private static void Remap(Component component, Dictionary<EngineObject, EngineObject> map)
    {
        foreach (var field in FieldsOf(component.GetType()))
        {
            // References outside the cloned tree are not in the map and keep their target.
            if (field.GetValue(component) is EngineObject value && map.TryGetValue(value, out var replacement))
                field.SetValue(component, replacement);
        }
    }

    private static FieldInfo[] FieldsOf(Type type) => ReferenceFields.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // Walks up the base types because GetFields does not return a base class's private fields.
        // Only writable fields declared as an EngineObject type qualify, so references inside
        // collections are not remapped.
        for (var x = t; x is not null && x != typeof(Component); x = x.BaseType)
            fields.AddRange(x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(f => typeof(EngineObject).IsAssignableFrom(f.FieldType) && !f.IsInitOnly));
        return fields.ToArray();
    });
}
