using Engine.UI;
using Game.Core;
using Game.Tests.Core;

namespace Game.Tests.ContentLint;

/// <summary>
/// Presses every button a player can reach in every registered scene, one after another, the windows they open
/// included: no press may log an error, and none may leave the loading overlay up for more than ten seconds. A press
/// that changes scene starts the scene afresh for the buttons left.
/// </summary>
public class ButtonWalkTests : GameTestBase
{
    /// <summary>Long enough for every screen of the slowest scenes (the first menu visit, the win screen's button) to come up.</summary>
    private const float Settle = 7f;
    private const float OverlayLimit = 10f;
    private const int PressLimit = 200;

    public static TheoryData<string> Scenes() => ContentLintTests.Scenes();

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_button_presses_without_errors_and_never_strands_the_loading_overlay(string scene)
    {
        Velmora._Device = "desktop";
        var current = Start(scene);
        var pressed = new HashSet<string>();
        for (var presses = 0; presses < PressLimit; presses++)
        {
            var next = Reachable().FirstOrDefault(b => !pressed.Contains(b.Path));
            if (next.Button is null) return;
            pressed.Add(next.Path);

            next.Button.onClick.Invoke();
            Host.Step();
            var waited = 0f;
            while (GameObject.Find("LoadingCanvas") is not null && waited <= OverlayLimit)
            {
                Host.Step();
                waited += 1f / 60f;
            }
            Assert.True(waited <= OverlayLimit, $"{scene}: \"{next.Path}\" left the loading overlay up for more than {OverlayLimit} s");
            Host.RunFor(0.3f);
            Assert.True(!Errors().Any(), $"{scene}: \"{next.Path}\" logged {string.Join("; ", Errors())}");
            if (SceneManager.GetActiveScene() != current) current = Start(scene);
        }
        Assert.Fail($"{scene}: more than {PressLimit} buttons; a press keeps making new ones");
    }

    private Scene Start(string scene)
    {
        Boot(scene);
        Host.RunFor(Settle);
        Assert.True(!Errors().Any(), $"{scene} logged {string.Join("; ", Errors())} before any press");
        return SceneManager.GetActiveScene();
    }

    /// <summary>
    /// The buttons shown now, each named by its place in the hierarchy: the newest window's first, and within a window
    /// the last placed first, so its close button (placed first) comes after everything else in it.
    /// </summary>
    private static IEnumerable<(Button Button, string Path)> Reachable() =>
        EngineObject.FindObjectsOfType<Button>()
            .Where(b => b.enabled && b.gameObject.activeInHierarchy)
            .Select(b => (Button: b, Path: PathOf(b.transform), Root: b.transform.root.GetSiblingIndex()))
            .OrderByDescending(p => p.Root)
            .ThenByDescending(p => p.Path, StringComparer.Ordinal)
            .Select(p => (p.Button, p.Path));

    private static string PathOf(Transform transform) =>
        transform.parent is null
            ? transform.gameObject.name
            : PathOf(transform.parent) + "/" + transform.GetSiblingIndex() + ":" + transform.gameObject.name;

    private static IEnumerable<string> Errors() => Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.ToString());
}
