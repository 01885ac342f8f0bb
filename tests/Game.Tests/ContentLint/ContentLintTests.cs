using Game.Tests.Core;

namespace Game.Tests.ContentLint;

/// <summary>
/// Every template and scene the content registers must build and run headless without logging an error: a broken
/// builder or a template path that names nothing shows up here before a player meets it.
/// </summary>
public class ContentLintTests : GameTestBase
{
    public static TheoryData<string> Scenes()
    {
        Content.ContentRegistry.RegisterAll();
        var data = new TheoryData<string>();
        foreach (var name in SceneManager.RegisteredScenes.Where(n => !n.StartsWith("Test/", StringComparison.Ordinal))) data.Add(name);
        return data;
    }

    public static TheoryData<string> Templates()
    {
        Content.ContentRegistry.RegisterAll();
        var data = new TheoryData<string>();
        foreach (var path in Resources.TemplatePaths.Where(p => !p.StartsWith("Test/", StringComparison.Ordinal))) data.Add(path);
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_boots_and_runs_two_seconds_without_errors_and_shows_the_online_status_only_online(string scene)
    {
        Boot(scene);
        Host.RunFor(2f);
        Assert.Empty(Errors());
        // The status line reads the table of the other players: an offline scene has neither.
        var online = EngineObject.FindObjectOfType<Game.Online.WebPlayersManager>() is not null;
        Assert.Equal(online, EngineObject.FindObjectOfType<Game.Online.WebTestCanvas>() is not null);
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void Every_template_builds_and_lives_a_second_in_a_booted_game_scene(string path)
    {
        Boot(Content.CoreContent.BootTestScene);
        Log.Clear();
        var prototype = Resources.Load(path);
        Assert.NotNull(prototype);
        EngineObject.Instantiate(prototype!);
        Host.RunFor(1f);
        Assert.Empty(Errors());
    }

    private static IEnumerable<string> Errors() => Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.ToString());
}
