using System.Collections;

namespace Game.Levels;

/// <summary>
/// The loader of the scene "Game0": it adds the current level's seven map scenes and creates its template, then the
/// mushroom spawner every level shares. A level number it does not know sends the player back to the lobby.
/// </summary>
public class RizaDazaduzezedGame0Load : Behaviour
{
    public const string MushroomTemplate = "__RizaDazaduzezed/Levels/MushroomLoad0";
    public const string LobbyScene = "Lobby";

    private static readonly string[] Common = { "Dop0", "Dop1", "Dop2", "Dop3", "Dop4", "Dop5", "Dop6" };

    /// <summary>A level's map scenes, in load order, and its template; none for a number outside the chain and the side locations.</summary>
    public static (string[] Scenes, string Template)? Level(int level) => level switch
    {
        0 or 1 or 1002 => (Common, Template(level)),
        2 => (With(6, "Dop6station"), Template(level)),
        3 or 4 => (With(5, "Dop5palatki"), Template(level)),
        1001 => (With(3, "Dop3peshera"), Template(level)),
        _ => null,
    };

    public override void Start()
    {
        switch (DarkMultiLobbySceneLoad._Level)
        {
            case 0: _Level_0(); break;
            case 1: _Level_1(); break;
            case 2: _Level_2(); break;
            case 3: _Level_3(); break;
            case 4: _Level_4(); break;
            case 1001: _Level_1001(); break;
            case 1002: _Level_1002(); break;
            default:
                Log.Warning("No level " + DarkMultiLobbySceneLoad._Level + ": back to the lobby");
                LevelScenes.Load(LobbyScene);
                break;
        }
        LevelTemplates.Spawn(MushroomTemplate);
    }

    public void _Level_0() => Load(0);
    public void _Level_1() => Load(1);
    public void _Level_2() => Load(2);
    public void _Level_3() => Load(3);
    public void _Level_4() => Load(4);
    public void _Level_1001() => Load(1001);
    public void _Level_1002() => Load(1002);

    private void Load(int level)
    {
        var (scenes, template) = Level(level)!.Value;
        StartCoroutine(LoadScenesAndGenerateNavMesh(scenes, template));
    }

    public IEnumerator LoadScenesAndGenerateNavMesh(string[] scenes, string levelResource)
    {
        foreach (var scene in scenes) StartCoroutine(LoadSceneAsync(scene));
        LevelTemplates.Spawn(levelResource);
        yield break;
    }

    public IEnumerator LoadSceneAsync(string sceneName)
    {
        if (!SceneManager.IsRegistered(sceneName))
        {
            Log.Error("No map scene " + sceneName);
            yield break;
        }
        var load = SceneManager.LoadSceneAsync(sceneName, LoadSceneMode.Additive);
        while (!load.isDone) yield return null;
    }

    private static string Template(int level) => $"__RizaDazaduzezed/Levels/{level}/{level}";

    private static string[] With(int index, string scene)
    {
        var scenes = (string[])Common.Clone();
        scenes[index] = scene;
        return scenes;
    }
}
