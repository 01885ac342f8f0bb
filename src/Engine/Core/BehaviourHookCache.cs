/*
 * Uses reflection to find which hooks a behaviour type overrides and keeps the flags per type,
 * where the Behaviour constructor reads them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Core;

/// <summary>Which engine hooks a behaviour type overrides, found once per type so empty hooks cost nothing per frame.</summary>
internal static class BehaviourHookCache
{
    private static readonly ConcurrentDictionary<Type, BehaviourHooks> Cache = new();

    public static BehaviourHooks Find(Type type) => Cache.GetOrAdd(type, static t =>
    {
        var hooks = BehaviourHooks.None;
        if (Overrides(t, nameof(Behaviour.Update))) hooks |= BehaviourHooks.Update;
        if (Overrides(t, nameof(Behaviour.FixedUpdate))) hooks |= BehaviourHooks.FixedUpdate;
        if (Overrides(t, nameof(Behaviour.LateUpdate))) hooks |= BehaviourHooks.LateUpdate;
        // The three trigger hooks share one flag, so overriding any one sets it.
        if (Overrides(t, nameof(Behaviour.OnTriggerEnter)) || Overrides(t, nameof(Behaviour.OnTriggerStay)) || Overrides(t, nameof(Behaviour.OnTriggerExit)))
            hooks |= BehaviourHooks.Triggers;
        return hooks;
    });

    private static bool Overrides(Type type, string method)
    {
        // Stops short of Behaviour itself, so a hook overridden in an intermediate base class
        // still counts.
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            var m = t.GetMethod(method, BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
            // A same-named method that hides the hook instead of overriding it has another base
            // definition and is passed over.
            if (m is not null && m.GetBaseDefinition().DeclaringType == typeof(Behaviour)) return true;
        }
        return false;
    }
}
