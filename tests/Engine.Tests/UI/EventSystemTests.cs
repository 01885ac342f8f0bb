/*
 * Checks how the event system routes clicks to buttons, and how it behaves across worlds, copies
 * and templates. Most tests build a button, click at a screen position through the base class's
 * ClickAt, and look at what the listeners recorded. Positions are in pixels of a 1920 × 1080
 * screen, where canvas units and pixels agree.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.UI;

namespace Engine.Tests.UI;

public class EventSystemTests : UiTest
{
    private static readonly Vector2 Centre = new(960f, 540f);

    /// <summary>
    /// Notes the frame in which the click arrives and, in Update, whether that is the current
    /// frame. If Update ran before the routing, it would still see the old clickFrame and
    /// seenInUpdate would stay at -1.
    /// </summary>
    private sealed class ClickWatcher : Behaviour
    {
        public Button? button;
        public int clickFrame = -1;
        public int seenInUpdate = -1;

        public override void Start() => button!.onClick.AddListener(() => clickFrame = Time.frameCount);

        public override void Update()
        {
            if (clickFrame == Time.frameCount) seenInUpdate = Time.frameCount;
        }
    }

    [Fact]
    public void Pointers_are_routed_before_behaviours_update_in_the_same_frame()
    {
        var canvas = MakeCanvas();
        var button = MakeImage("b", canvas, Vector2.Zero, new Vector2(100f, 100f)).gameObject.AddComponent<Button>();
        var watcher = new GameObject("watcher").AddComponent<ClickWatcher>();
        watcher.button = button;
        // Start adds the listener, so a frame must pass before the click.
        Host.Step();

        ClickAt(Centre);
        Assert.Equal(Time.frameCount, watcher.clickFrame);
        Assert.Equal(watcher.clickFrame, watcher.seenInUpdate);
    }

    [Fact]
    public void Each_world_has_its_own_event_system_and_starts_with_the_camera_ray()
    {
        var first = EventSystem.current;
        // Marks the first system with a raycaster that hits nothing; the new world must not take
        // it over.
        first.WorldRaycaster = _ => null;
        Assert.Same(first, EventSystem.current);
        Assert.Contains(first, World.Current.Systems);

        // Creating a host makes a new world current, and with it another event system.
        _ = new HeadlessHost(Input);
        Assert.NotSame(first, EventSystem.current);
        Assert.Equal(Engine.Rendering.ScreenRaycast.PickObject, EventSystem.current.WorldRaycaster);
    }

    [Fact]
    public void A_copied_button_keeps_its_listeners_but_new_ones_stay_its_own()
    {
        var canvas = MakeCanvas();
        var original = MakeImage("b", canvas, new Vector2(-400f, 0f), new Vector2(100f, 100f)).gameObject.AddComponent<Button>();
        var clicks = new List<string>();
        original.onClick.AddListener(() => clicks.Add("shared"));

        var copy = EngineObject.Instantiate(original);
        copy.transform.SetParent(canvas.transform, false);
        copy.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(400f, 0f);
        copy.onClick.AddListener(() => clicks.Add("copy only"));

        // The original sits 400 left of the centre, at 960 - 400 = 560, and the copy at 1360. This
        // click reports only "shared", so the listener added to the copy did not reach the
        // original.
        ClickAt(new Vector2(560f, 540f));
        Assert.Equal(["shared"], clicks);
        ClickAt(new Vector2(1360f, 540f));
        Assert.Equal(["shared", "shared", "copy only"], clicks);
    }

    /// <summary>
    /// Registers a builder under a path, then loads and instantiates it. The listener added inside
    /// the builder must still work on the instance, which the closed count shows.
    /// </summary>
    [Fact]
    public void A_window_built_by_a_template_works_once_instantiated()
    {
        var closed = 0;
        Resources.RegisterTemplate("UI/TestWindow", root =>
        {
            var canvas = root.AddComponent<Canvas>();
            canvas.sortingOrder = 3;
            root.AddComponent<GraphicRaycaster>();
            var close = MakeImage("close", canvas, Vector2.Zero, new Vector2(200f, 80f));
            close.color = Engine.Rendering.Color.red;
            close.gameObject.AddComponent<Button>().onClick.AddListener(() => closed++);
        });

        var window = EngineObject.Instantiate(Resources.Load("UI/TestWindow")!);
        ClickAt(Centre);
        Assert.Equal(1, closed);
        var drawn = Assert.Single(Draw());
        Assert.Equal(new Engine.Rendering.Rect(860f, 500f, 200f, 80f), drawn.ScreenRect);
        // After the click the button remains selected, so the red image is tinted with its
        // selected colour.
        Assert.Equal(window.GetComponentInChildren<Button>()!.colors.selectedColor * Engine.Rendering.Color.red, drawn.Color);
    }
}
