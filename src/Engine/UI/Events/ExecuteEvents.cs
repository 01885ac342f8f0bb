using Engine.Core;

namespace Engine.UI;

/// <summary>Delivers an event to the components of an object that implement its handler interface.</summary>
public static class ExecuteEvents
{
    /// <summary>Calls every live handler on the object itself; true when at least one was there.</summary>
    public static bool Execute<T>(GameObject? target, Action<T> call) where T : class, IEventSystemHandler
    {
        if (!target.Alive() || !target!.activeInHierarchy) return false;
        var handled = false;
        foreach (var component in target.GetComponents<T>())
        {
            if (component is not Component c || !CanHandle(c)) continue;
            handled = true;
            try
            {
                call(component);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, c);
            }
        }
        return handled;
    }

    /// <summary>Delivers to the nearest object at or above <paramref name="start"/> that handles the event; returns it.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? start, Action<T> call) where T : class, IEventSystemHandler
    {
        var handler = GetEventHandler<T>(start);
        return handler is not null && Execute(handler, call) ? handler : null;
    }

    /// <summary>The nearest object at or above <paramref name="start"/> with a live handler of the event.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? start) where T : class, IEventSystemHandler
    {
        if (!start.Alive()) return null;
        for (var t = start!.transform; t is not null; t = t.parent)
            if (CanHandle<T>(t.gameObject)) return t.gameObject;
        return null;
    }

    public static bool CanHandle<T>(GameObject go) where T : class, IEventSystemHandler
    {
        if (!go.activeInHierarchy) return false;
        foreach (var component in go.GetComponents<T>())
            if (component is Component c && CanHandle(c)) return true;
        return false;
    }

    private static bool CanHandle(Component c) => c.Alive() && (c is not Behaviour b || b.isActiveAndEnabled);
}
