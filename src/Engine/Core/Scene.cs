/*
 * Wraps a reference to the world's SceneData, so copies of a handle see the same live state.
 * Equality compares that record, not the name, and without a record the properties return empty
 * values instead of throwing.
 */
namespace Engine.Core;

/// <summary>A handle to a loaded scene; the default value is no scene.</summary>
public readonly struct Scene : IEquatable<Scene>
{
    private readonly SceneData? _data;

    internal Scene(SceneData data) => _data = data;

    public string name => _data?.Name ?? "";
    public int handle => _data?.Handle ?? 0;
    public bool isLoaded => _data is { IsLoaded: true };
    /// <summary>
    /// Counts destroyed roots still in the list, which GetRootGameObjects filters out.
    /// </summary>
    public int rootCount => _data?.Roots.Count ?? 0;

    public bool IsValid() => _data is not null;

    public GameObject[] GetRootGameObjects() => _data?.Roots.Where(r => !r.IsDestroyed).ToArray() ?? [];

    public bool Equals(Scene other) => ReferenceEquals(_data, other._data);
    public override bool Equals(object? obj) => obj is Scene s && Equals(s);
    public override int GetHashCode() => handle;
    public static bool operator ==(Scene a, Scene b) => a.Equals(b);
    public static bool operator !=(Scene a, Scene b) => !a.Equals(b);
}
