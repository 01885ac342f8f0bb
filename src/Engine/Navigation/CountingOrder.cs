namespace Engine.Navigation;

/// <summary>
/// The order of items by a small whole-number key, ties kept in their order, in time proportional to the item and
/// key counts. A bake sorts tens of thousands of surfaces; the framework's sorts over the baker's own types are
/// compiled at run time, so the first bake of a start ran them slowly.
/// </summary>
internal static class CountingOrder
{
    /// <summary>The item indices sorted by <paramref name="keys"/> (each in 0 to <paramref name="keyCount"/> - 1), ties in index order.</summary>
    public static int[] Of(ReadOnlySpan<int> keys, int keyCount)
    {
        var next = new int[keyCount + 1];
        foreach (var key in keys) next[key + 1]++;
        for (var k = 1; k <= keyCount; k++) next[k] += next[k - 1];
        var order = new int[keys.Length];
        for (var i = 0; i < keys.Length; i++) order[next[keys[i]]++] = i;
        return order;
    }
}
