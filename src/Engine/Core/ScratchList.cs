namespace Engine.Core;

/// <summary>
/// Reused working lists for the world's walks over trees and component lists, so that making, moving and removing
/// objects in a running game allocates no lists of its own. Walks nest (an Awake can instantiate), hence a stack.
/// </summary>
internal static class ScratchList<T>
{
    [ThreadStatic] private static Stack<List<T>>? _free;

    public static List<T> Rent() => _free is { Count: > 0 } free ? free.Pop() : new List<T>();

    public static void Return(List<T> list)
    {
        list.Clear();
        (_free ??= new Stack<List<T>>()).Push(list);
    }
}
