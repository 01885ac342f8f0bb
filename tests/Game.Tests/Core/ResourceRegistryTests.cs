/*
 * Checks PrefabS, a cache of loaded templates, through its two static lookups: _Load returns the
 * template within the call, while _LoadAsync creates an object from it, at once if the path is
 * cached and on a later frame if not. The constructor registers a template and a live registry for
 * each test. Results are read from two sides: Entries lists what the cache holds, and Created
 * finds the objects made.
 */
using Game.Core;

namespace Game.Tests.Core;

public class ResourceRegistryTests : GameTestBase
{
    private const string Sound = "Tests/Sounds/click";
    private const string Missing = "Tests/Sounds/none";

    public ResourceRegistryTests()
    {
        Resources.RegisterTemplate(Sound, root => root.AddComponent<Marker>());
        NewRegistry();
    }

    /// <summary>
    /// The template adds this component, so counting markers counts the instances made from the
    /// template.
    /// </summary>
    private sealed class Marker : Behaviour
    {
    }

    private static PrefabS NewRegistry()
    {
        var registry = new GameObject("Velmora").AddComponent<PrefabS>();
        registry._Initialization();
        return registry;
    }

    private static IEnumerable<string> Entries() => PrefabS.instance!._poolObjects.Select(e => e.name);

    private static Marker[] Created() => EngineObject.FindObjectsOfType<Marker>();

    [Fact]
    public void A_path_is_loaded_once_and_never_instantiated_by_the_lookup()
    {
        var first = PrefabS._Load(Sound);
        var second = PrefabS._Load(Sound);

        Assert.NotNull(first);
        Assert.Same(first, second);
        Assert.Equal(new[] { Sound }, Entries());
        Assert.Empty(Created());
    }

    [Fact]
    public void A_missing_path_is_remembered_as_missing()
    {
        Assert.Null(PrefabS._Load(Missing));
        Assert.Null(PrefabS._Load(Missing));
        // For a path already known as missing, the background call must neither add a second entry
        // nor create anything, even after extra frames.
        PrefabS._LoadAsync(Missing, Vector3.Zero, Quaternion.Identity);
        Host.Step(3);

        var entry = Assert.Single(PrefabS.instance!._poolObjects);
        Assert.Equal(Missing, entry.name);
        Assert.Null(entry._gameObject);
        Assert.Empty(Created());
    }

    [Fact]
    public void A_cached_path_is_created_within_the_call()
    {
        PrefabS._Load(Sound);
        var at = new Vector3(1f, 2f, 3f);

        PrefabS._LoadAsync(Sound, at, Quaternion.Identity);

        // No frame has run since the call, so the object must have been created inside it.
        var created = Assert.Single(Created());
        Assert.Equal(at, created.transform.position);
        Assert.Single(Entries());
    }

    [Fact]
    public void A_new_path_is_created_on_a_later_frame_where_it_was_asked_for()
    {
        var at = new Vector3(4f, 0f, -2f);
        var rotation = Quat.Euler(0f, 90f, 0f);

        PrefabS._LoadAsync(Sound, at, rotation);
        Assert.Empty(Created());

        Host.RunUntil(() => Created().Length > 0, maxFrames: 5);
        var created = Assert.Single(Created());
        Assert.Equal(at, created.transform.position);
        Assert.True(Quat.Angle(rotation, created.transform.rotation) < 0.01f);
        Assert.Equal(new[] { Sound }, Entries());

        // The first load has left its entry by now, so this call creates its object without a
        // frame in between.
        PrefabS._LoadAsync(Sound, at, rotation);
        Assert.Equal(2, Created().Length);
        Assert.Single(Entries());
    }

    [Fact]
    public void Overlapping_background_loads_both_load_and_both_create()
    {
        PrefabS._LoadAsync(Sound, Vector3.Zero, Quaternion.Identity);
        PrefabS._LoadAsync(Sound, Vector3.One, Quaternion.Identity);
        PrefabS._Load(Sound);

        Host.Step(3);

        // None of the three calls reuses another's entry, so the path is listed three times; only
        // the two background calls create an object.
        Assert.Equal(new[] { Sound, Sound, Sound }, Entries());
        Assert.Equal(2, Created().Length);
    }

    [Fact]
    public void A_new_scene_starts_with_an_empty_cache()
    {
        var oldRegistry = PrefabS.instance!;
        PrefabS._Load(Sound);
        // The old registry has to be gone before the next is made, because a second registry does
        // not replace a live one.
        EngineObject.Destroy(oldRegistry.gameObject);
        Host.Step();

        var fresh = NewRegistry();
        PrefabS._Load(Sound);

        Assert.Same(fresh, PrefabS.instance);
        Assert.Single(Entries());
    }

    [Fact]
    public void A_second_registry_leaves_the_live_one_in_charge()
    {
        var live = PrefabS.instance!;
        PrefabS._Load(Sound);

        // Neither setting up the extra registry nor destroying it may disturb the shared instance.
        var extra = NewRegistry();
        EngineObject.Destroy(extra.gameObject);
        Host.Step();

        Assert.Same(live, PrefabS.instance);
        Assert.Single(Entries());
    }
}
