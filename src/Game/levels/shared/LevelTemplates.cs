using Game.Core;

namespace Game.Levels;

/// <summary>The windows, bots, effects and sounds the levels create by path.</summary>
public static class LevelTemplates
{
    public const string ClickSound = "Sounds/Standart/clickObject";
    public const string CoinSound = "Sounds/Standart/coin";
    public const string UiClickSound = "Sounds/Standart/click";
    public const string InfoMarker = "Engine/FX/Inform";
    public const string TimerTemplate = "Engine/UI/CanvasActionWithTimer";

    /// <summary>A copy of the template; none, with an error naming the path, when it does not load.</summary>
    public static GameObject? Spawn(string path) => Spawn(path, null, Quaternion.Identity);

    public static GameObject? Spawn(string path, Vector3? position, Quaternion rotation)
    {
        var template = PrefabS._Load(path);
        if (template is null)
        {
            Log.Error("No template " + path);
            return null;
        }
        return position is { } at ? EngineObject.Instantiate(template, at, rotation) : EngineObject.Instantiate(template);
    }

    public static T? Spawn<T>(string path) where T : Component => Spawn(path)?.GetComponent<T>();

    public static void Sound(string path, Vector3 position) => PrefabS._LoadAsync(path, position, Quaternion.Identity);

    /// <summary>The info marker over an object another player changed; one at a time, gone after 10 s.</summary>
    public static void ShowInfoMarker(ref GameObject? marker, Vector3 at)
    {
        if (marker.Alive()) return;
        marker = Spawn(InfoMarker, at + new Vector3(0f, 2f, 0f), Quaternion.Identity);
        if (marker?.GetComponent<DestroyObject>() is { } timer) timer._TimeLeft = 10f;
    }

    /// <summary>A copy of a bot template at a point, with a new id of the room; none when the template does not load.</summary>
    public static GameObject? SpawnBot(string path, Vector3 at)
    {
        var bot = Spawn(path, at, Quaternion.Identity);
        if (bot?.GetComponent<Online.BotSendData>() is { } data) data._IdBot = LevelNetwork.NewBotId();
        return bot;
    }

    /// <summary>One point of the list, drawn uniformly; none for an empty list.</summary>
    public static GameObject? Pick(GameObject?[]? points) =>
        points is { Length: > 0 } ? points[Rng.Range(0, points.Length)] : null;

    /// <summary>The bots tagged "BotEnemy" on the scene, a dying one too until it is removed.</summary>
    public static int EnemiesOnScene()
    {
        var count = 0;
        if (Velmora._BotsOnScene is { } bots)
            foreach (var bot in bots)
                if (bot.Alive() && bot.CompareTag("BotEnemy")) count++;
        return count;
    }
}
