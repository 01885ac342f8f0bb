namespace Engine.Core;

/// <summary>
/// The content registry, keyed by resource path and kind. Templates build game objects; sprites, materials, clips
/// and other assets are registered as values or lazy factories by content at start-up.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, Template> Templates = new(StringComparer.Ordinal);
    private static readonly Dictionary<ResourceKey, Lazy<object>> Assets = new();

    public static void RegisterTemplate(string path, Action<GameObject> build) => Templates[path] = new Template(path, build);

    public static void Register<T>(string path, T asset) where T : class => Assets[new ResourceKey(path, typeof(T))] = new Lazy<object>(asset);

    public static void Register<T>(string path, Func<T> factory) where T : class =>
        Assets[new ResourceKey(path, typeof(T))] = new Lazy<object>(() => factory());

    public static bool Exists(string path) => Templates.ContainsKey(path) || Assets.Keys.Any(k => k.Path == path);

    public static Template? LoadTemplate(string path) => Templates.GetValueOrDefault(path);

    /// <summary>The template's detached prototype, ready to pass to Instantiate; null when nothing is registered there.</summary>
    public static GameObject? Load(string path) => LoadTemplate(path)?.Prototype;

    public static T? Load<T>(string path) where T : class => (T?)LoadObject(path, typeof(T));

    private static object? LoadObject(string path, Type kind)
    {
        if (kind == typeof(GameObject) || kind == typeof(EngineObject) || kind == typeof(object))
        {
            var template = LoadTemplate(path);
            if (template is not null) return template.Prototype;
            if (kind == typeof(GameObject)) return null;
        }
        if (kind == typeof(Template)) return LoadTemplate(path);
        if (Assets.TryGetValue(new ResourceKey(path, kind), out var exact)) return exact.Value;
        foreach (var (key, value) in Assets)
            if (key.Path == path && kind.IsAssignableFrom(key.Kind)) return value.Value;
        return null;
    }

    public static ResourceRequest LoadAsync(string path) => LoadAsync<GameObject>(path);

    /// <summary>Starts a load that completes at the start of a later frame, never in the calling one.</summary>
    public static ResourceRequest LoadAsync<T>(string path) where T : class
    {
        var request = new ResourceRequest { RequestFrame = Time.frameCount, Loader = () => LoadObject(path, typeof(T)) };
        World.Current.QueueAsync(request);
        return request;
    }

    /// <summary>Everything of kind T registered under the folder, in path order.</summary>
    public static T[] LoadAll<T>(string folder) where T : class
    {
        var prefix = folder.Length == 0 || folder.EndsWith('/') ? folder : folder + "/";
        IEnumerable<string> paths = typeof(T) == typeof(GameObject)
            ? Templates.Keys
            : Assets.Keys.Where(k => typeof(T).IsAssignableFrom(k.Kind)).Select(k => k.Path);
        return paths.Where(p => p.StartsWith(prefix, StringComparison.Ordinal))
            .Distinct()
            .OrderBy(p => p, StringComparer.Ordinal)
            .Select(p => Load<T>(p))
            .OfType<T>()
            .ToArray();
    }

    public static IEnumerable<string> TemplatePaths => Templates.Keys.OrderBy(p => p, StringComparer.Ordinal);

    public static void Clear()
    {
        Templates.Clear();
        Assets.Clear();
    }
}
