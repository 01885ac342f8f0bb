namespace Engine.Core;

/// <summary>
/// Scenes are registered by name with a builder. Loads are carried out at the end of the frame: a single load
/// destroys every object not kept with DontDestroyOnLoad (running their hooks), an additive one adds a scene.
/// </summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action> Builders = new(StringComparer.Ordinal);

    public static event Action<Scene, LoadSceneMode>? sceneLoaded;
    public static event Action<Scene>? sceneUnloaded;

    public static void RegisterScene(string name, Action build) => Builders[name] = build;

    public static bool IsRegistered(string name) => Builders.ContainsKey(name);

    public static IEnumerable<string> RegisteredScenes => Builders.Keys.OrderBy(n => n, StringComparer.Ordinal);

    internal static Action? BuilderFor(string name) => Builders.GetValueOrDefault(name);

    /// <summary>Loads at the end of this frame. An unknown name is logged and ignored.</summary>
    public static void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => World.Current.QueueSceneLoad(name, mode, false);

    /// <summary>Loads at the end of a later frame; the returned operation is done from then on.</summary>
    public static AsyncOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) =>
        World.Current.QueueSceneLoad(name, mode, true);

    public static AsyncOperation UnloadSceneAsync(string name) => World.Current.QueueSceneUnload(name);

    public static Scene GetActiveScene() => World.Current.ActiveScene;

    public static bool SetActiveScene(Scene scene) => World.Current.SetActiveScene(scene);

    public static int sceneCount => World.Current.LoadedScenes.Count;

    public static Scene GetSceneAt(int index) => new(World.Current.LoadedScenes[index]);

    public static Scene GetSceneByName(string name)
    {
        var data = World.Current.LoadedScenes.FirstOrDefault(s => s.Name == name);
        return data is null ? default : new Scene(data);
    }

    internal static void RaiseLoaded(Scene scene, LoadSceneMode mode) => sceneLoaded?.Invoke(scene, mode);

    internal static void RaiseUnloaded(Scene scene) => sceneUnloaded?.Invoke(scene);

    /// <summary>Drops the listeners of an earlier world; a new host starts with none.</summary>
    public static void ClearListeners()
    {
        sceneLoaded = null;
        sceneUnloaded = null;
    }

    /// <summary>Forgets the registered scenes too.</summary>
    public static void Clear()
    {
        Builders.Clear();
        ClearListeners();
    }
}
