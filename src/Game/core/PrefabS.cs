using System.Collections;

namespace Game.Core;

/// <summary>
/// The scene's template cache: each resource path is loaded at most once per scene (a path that does not resolve is
/// remembered as missing), and one-shot sounds and effects can be loaded in the background and placed when ready.
/// </summary>
public class PrefabS : Behaviour
{
    /// <summary>A cache entry: the path exactly as asked for and the template it gave (null when it gave none).</summary>
    public class poolObjects
    {
        public string name = "";
        public GameObject? _gameObject;
    }

    public static PrefabS? instance;

    public List<poolObjects> _poolObjects = new();

    public void _Initialization()
    {
        if (instance.Alive()) return;
        instance = this;
        _poolObjects = new List<poolObjects>();
    }

    /// <summary>The template at the path, from the cache or loaded and cached now; null when the path has none. Never instantiates.</summary>
    public static GameObject? _Load(string _prefabTmp)
    {
        var registry = Registry(_prefabTmp);
        if (registry is null) return Resources.Load(_prefabTmp);
        if (registry.TryFind(_prefabTmp, out var cached)) return cached;
        var loaded = Resources.Load(_prefabTmp);
        registry.Remember(_prefabTmp, loaded);
        return loaded;
    }

    /// <summary>Creates the template at the given place: at once when it is cached, otherwise once a background load is done.</summary>
    public static void _LoadAsync(string _prefabTmp, Vector3 _positionTmp, Quaternion _quaternionTmp)
    {
        var registry = Registry(_prefabTmp);
        if (registry is null) return;
        // A cached template is placed at once, as the load's first step would place it, without a coroutine: steps
        // and one-shot sounds come several times a second. An inactive registry starts no coroutine, so it goes
        // that way and is told.
        if (registry.gameObject.activeInHierarchy && registry.TryFind(_prefabTmp, out var cached))
        {
            if (cached is not null) Instantiate(cached, _positionTmp, _quaternionTmp);
            return;
        }
        registry.StartCoroutine(registry.AsyncLoadResources(_prefabTmp, _positionTmp, _quaternionTmp));
    }

    private IEnumerator AsyncLoadResources(string path, Vector3 position, Quaternion rotation)
    {
        if (!TryFind(path, out var template))
        {
            var request = Resources.LoadAsync(path);
            while (!request.isDone) yield return null;
            template = request.asset as GameObject;
            Remember(path, template);
        }
        if (template is not null) Instantiate(template, position, rotation);
    }

    private bool TryFind(string path, out GameObject? template)
    {
        foreach (var entry in _poolObjects)
        {
            if (entry.name != path) continue;
            template = entry._gameObject;
            return true;
        }
        template = null;
        return false;
    }

    private void Remember(string path, GameObject? template) =>
        _poolObjects.Add(new poolObjects { name = path, _gameObject = template });

    private static PrefabS? Registry(string path)
    {
        if (instance.Alive()) return instance;
        Log.Warning($"No resource registry in this scene for \"{path}\"");
        return null;
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
