using System.Collections.Concurrent;
using System.Reflection;
using Engine.Core;

namespace Engine.Animation;

/// <summary>Calls an animation event's method on the behaviours of an object; the method is looked up once per type and name.</summary>
internal static class AnimationEventDispatcher
{
    private static readonly ConcurrentDictionary<(Type, string), Receiver?> Methods = new();
    private static readonly Type[] Accepted = [typeof(string), typeof(int), typeof(float), typeof(AnimationEvent)];

    /// <summary>Returns false when no behaviour of the object has the method.</summary>
    public static bool Dispatch(GameObject target, AnimationEvent e)
    {
        var received = false;
        // Events fire for every walking model: the copy of the component list is a reused one.
        var components = ScratchList<Component>.Rent();
        target.CopyComponentsTo(components);
        foreach (var component in components)
        {
            if (component is not Behaviour behaviour || !behaviour.Alive()) continue;
            var receiver = Methods.GetOrAdd((behaviour.GetType(), e.functionName), static key => Find(key.Item1, key.Item2));
            if (receiver is null) continue;
            received = true;
            try
            {
                receiver.Method.Invoke(behaviour, Arguments(receiver.Argument, e));
            }
            catch (TargetInvocationException ex)
            {
                Log.Exception(ex.InnerException ?? ex, behaviour);
            }
        }
        ScratchList<Component>.Return(components);
        return received;
    }

    /// <summary>A method taking one accepted argument wins over one taking none.</summary>
    private static Receiver? Find(Type type, string name)
    {
        Receiver? best = null;
        foreach (var m in type.GetMethods(BindingFlags.Public | BindingFlags.Instance))
        {
            if (m.Name != name || m.IsGenericMethodDefinition) continue;
            var ps = m.GetParameters();
            if (ps.Length == 0) best ??= new Receiver(m, null);
            else if (ps.Length == 1 && Accepted.Contains(ps[0].ParameterType)) return new Receiver(m, ps[0].ParameterType);
        }
        return best;
    }

    private static object?[]? Arguments(Type? t, AnimationEvent e)
    {
        if (t is null) return null;
        object value = t == typeof(string) ? e.stringParameter
            : t == typeof(int) ? e.intParameter
            : t == typeof(float) ? e.floatParameter
            : e;
        return [value];
    }

    private sealed record Receiver(MethodInfo Method, Type? Argument);
}
