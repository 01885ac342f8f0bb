/*
 * Exercises scene changes and the resource registry, with Recorder objects as scene content and
 * template payload. The constructor registers three scenes and three templates for each test; a
 * scene's builder runs only when that scene is loaded. LoadSceneNow takes effect before it returns
 * and serves as setup, while LoadScene and LoadSceneAsync need the host to step before their
 * result shows.
 */
using Engine.Core;

namespace Engine.Tests.Core;

public class SceneAndResourceTests : EngineTest
{
    /// <summary>
    /// Static so that the test can show a scene change leaves static state as it was.
    /// </summary>
    private static int _staticCounter;

    public SceneAndResourceTests()
    {
        SceneManager.RegisterScene("Test/A", () => MakeRecorder("a-object"));
        SceneManager.RegisterScene("Test/B", () => MakeRecorder("b-object"));
        SceneManager.RegisterScene("Test/Extra", () => MakeRecorder("extra-object"));
        Resources.RegisterTemplate("Test/Things/Cube", root => root.AddComponent<Recorder>().value = 3);
        Resources.RegisterTemplate("Test/Things/Ball", root => root.AddComponent<Recorder>().value = 5);
        Resources.RegisterTemplate("Test/Other/Cone", root => root.AddComponent<Recorder>());
    }

    [Fact]
    public void Single_load_keeps_DontDestroyOnLoad_objects_and_statics_and_destroys_the_rest_with_hooks()
    {
        Host.World.LoadSceneNow("Test/A");
        var keeper = MakeRecorder("keeper");
        EngineObject.DontDestroyOnLoad(keeper.gameObject);
        _staticCounter = 12;
        var a = GameObject.Find("a-object")!;

        SceneManager.LoadScene("Test/B");
        // LoadScene only queues the change, so the old scene is intact until the next step.
        Assert.True(a.Alive());
        Host.Step();

        Assert.False(a.Alive());
        Assert.Contains("a-object.OnDestroy", Journal);
        Assert.True(keeper.gameObject.Alive());
        // Marking the object moves it into a scene of its own, which is why unloading Test/A does
        // not reach it.
        Assert.Equal("DontDestroyOnLoad", keeper.gameObject.scene.name);
        Assert.Equal("Test/B", SceneManager.GetActiveScene().name);
        Assert.NotNull(GameObject.Find("b-object"));
        Assert.Equal(12, _staticCounter);
    }

    [Fact]
    public void Scene_objects_are_fully_built_before_any_Awake_runs()
    {
        SceneManager.RegisterScene("Test/Fields", () =>
        {
            var r = MakeRecorder("configured");
            // Within a scene builder AddComponent does not wake the component; Awake and OnEnable
            // wait until the builder has returned, so value is set before either runs.
            Assert.Empty(Journal);
            r.value = 9;
        });
        Host.World.LoadSceneNow("Test/Fields");
        Assert.Equal(["configured.Awake", "configured.OnEnable"], Journal);
        Host.Step();
        Assert.Equal(9, GameObject.Find("configured")!.GetComponent<Recorder>()!.valueSeenInStart);
    }

    [Fact]
    public void Additive_async_load_is_done_on_a_later_frame_and_keeps_the_first_scene()
    {
        Host.World.LoadSceneNow("Test/A");
        var loaded = new List<string>();
        // Subscribed after Test/A has loaded, so only the additive load is recorded.
        SceneManager.sceneLoaded += (scene, mode) => loaded.Add($"{scene.name}:{mode}");

        var loader = new GameObject("loader").AddComponent<AdditiveLoader>();
        Host.Step();
        var op = loader.operation!;
        // The load is requested in this frame's Update and completes during the following step.
        Assert.False(op.isDone);
        Host.Step();
        Assert.True(op.isDone);
        Assert.Equal(["Test/Extra:Additive"], loaded);
        Assert.NotNull(GameObject.Find("a-object"));
        Assert.NotNull(GameObject.Find("extra-object"));
        Assert.Equal("Test/A", SceneManager.GetActiveScene().name);
        Assert.Equal(2, SceneManager.sceneCount);
    }

    private sealed class AdditiveLoader : Behaviour
    {
        public AsyncOperation? operation;

        /// <summary>
        /// The null check makes the request happen once, although Update runs again in the second
        /// frame.
        /// </summary>
        public override void Update() => operation ??= SceneManager.LoadSceneAsync("Test/Extra", LoadSceneMode.Additive);
    }

    [Fact]
    public void Unknown_scene_is_logged_and_ignored()
    {
        Host.World.LoadSceneNow("Test/A");
        SceneManager.LoadScene("Nowhere");
        Host.Step();
        Assert.Equal("Test/A", SceneManager.GetActiveScene().name);
        // The error has to name the missing scene, and no exception reaches the caller.
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Nowhere"));
    }

    [Fact]
    public void LoadAsync_is_not_done_in_the_calling_frame()
    {
        var request = Resources.LoadAsync("Test/Things/Cube");
        Assert.False(request.isDone);
        // The asset stays null until the request is done, so callers must wait before reading it.
        Assert.Null(request.asset);
        Host.Step();
        Assert.True(request.isDone);
        Assert.IsType<GameObject>(request.asset);
        Assert.Null(Resources.LoadAsync("Test/Missing").asset);
    }

    [Fact]
    public void Load_returns_the_prototype_or_nothing_and_LoadAll_lists_a_folder_in_path_order()
    {
        Assert.Equal(3, Resources.Load("Test/Things/Cube")!.GetComponent<Recorder>()!.value);
        // Repeated loads hand out the same prototype object, not a copy per call.
        Assert.Same(Resources.Load("Test/Things/Cube"), Resources.Load<GameObject>("Test/Things/Cube"));
        Assert.Null(Resources.Load("Test/Things/Nope"));

        var all = Resources.LoadAll<GameObject>("Test/Things");
        // Cube was registered first, so this order comes from the paths. Cone is absent because it
        // is under another folder, and each object's name is the last path segment.
        Assert.Equal(["Ball", "Cube"], all.Select(g => g.name));

        Resources.Register("Test/Sprites/a", "sprite-a");
        Assert.Equal("sprite-a", Resources.Load<string>("Test/Sprites/a"));
        // A path that exists but holds another type gives null instead of a failed cast.
        Assert.Null(Resources.Load<string>("Test/Things/Cube"));
    }

    [Fact]
    public void Instantiating_a_live_template_object_rebuilds_it_from_the_template()
    {
        var first = EngineObject.Instantiate(Resources.Load("Test/Things/Cube")!);
        first.GetComponent<Recorder>()!.value = 100;
        var second = EngineObject.Instantiate(first);
        // The changed value 100 is not carried over: an object that came from a template is built
        // anew, so the copy has the template's 3. Trees built in code have their fields copied
        // instead.
        Assert.Equal(3, second.GetComponent<Recorder>()!.value);
        Assert.NotSame(first, second);
    }
}
