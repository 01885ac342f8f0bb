using System.Globalization;
using Engine.Core;
using Engine.Raylib;
using Game.Core.Save;

namespace Desktop;

/// <summary>
/// What the desktop app was started with. The game reads <see cref="Device"/> to choose between keys and mouse
/// ("desktop") and the touch HUD driven by the mouse ("mobile").
/// </summary>
public static class LaunchOptions
{
    /// <summary>The consent scene: every start passes through it, straight on to the menu once consent is saved.</summary>
    public static string DefaultScene => "Policy";

    public const string Usage =
        "usage: Velmora [--scene NAME] [--frames N] [--screenshot FILE.png] [--seed N] [--device mobile|desktop] [--size WxH] [--server ws(s)://HOST:PORT] [--help]";

    /// <summary>The help text of --help: the usage line and what each option does.</summary>
    public const string Help = Usage + """


          --scene NAME         open this scene instead of the game's own start (a debug start: it keeps a save of
                               its own, away from the player's)
          --frames N           exit after N frames
          --screenshot FILE    save the last frame as a PNG
          --seed N             seed of the game's random numbers
          --device KIND        desktop (keys and mouse, the default) or mobile (the touch controls, driven by the mouse)
          --size WxH           window size, 1280x720 by default
          --server URL         the game server of this run (wss://, or ws:// on this machine only)
          --help               print this and exit
        """;

    public static string Scene { get; private set; } = DefaultScene;
    /// <summary>A scene was named on the command line: a debug start, which must never touch the player's save.</summary>
    public static bool DebugStart { get; private set; }
    public static bool HelpAsked { get; private set; }
    public static int? Frames { get; private set; }
    public static string? ScreenshotPath { get; private set; }
    public static int Seed { get; private set; }
    /// <summary>"desktop" unless started with --device mobile.</summary>
    public static string Device { get; private set; } = "desktop";
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;

    /// <summary>Reads the command line; returns what is wrong with it, or null when every option was understood.</summary>
    public static string? Parse(IReadOnlyList<string> args)
    {
        if (args.Contains("--help") || args.Contains("-h"))
        {
            HelpAsked = true;
            return null;
        }
        for (var i = 0; i < args.Count; i++)
        {
            var option = args[i];
            if (i + 1 >= args.Count) return option.StartsWith("--", StringComparison.Ordinal) ? $"{option} needs a value" : $"unexpected argument '{option}'";
            var value = args[++i];
            var error = option switch
            {
                "--scene" => Set(() => (Scene, DebugStart) = (value, true)),
                "--frames" => PositiveInt(option, value, n => Frames = n),
                "--screenshot" => Screenshot(value),
                "--seed" => int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed) ? Set(() => Seed = seed) : $"--seed needs a whole number, not '{value}'",
                "--device" => value is "mobile" or "desktop" ? Set(() => Device = value) : $"--device is mobile or desktop, not '{value}'",
                "--size" => Size(value),
                "--server" => Game.Online.ServerAddress.Problem(value) is { } problem ? "--server: " + problem : Set(() => Game.Core.SetupWeb._Server = value),
                _ => $"unknown option '{option}'",
            };
            if (error is not null) return error;
        }
        return null;
    }

    /// <summary>
    /// The player's own start: once consent is saved the consent scene would only pass the player on, so the menu.
    /// Read on the worker that builds the first scene, as reading the save first derives its key.
    /// </summary>
    private static string PlayersStart() => Game.Core.Policy.Given ? Content.Menus.MainMenuContent.SceneName : DefaultScene;

    /// <summary>An error when the chosen scene is not registered; call after the content has registered its scenes.</summary>
    public static string? UnknownScene() => SceneManager.IsRegistered(Scene)
        ? null
        : $"unknown scene '{Scene}'; known scenes: {string.Join(", ", SceneManager.RegisteredScenes)}";

    /// <summary>Where the run keeps its save: the player's data folder, or a folder of its own for a debug start.</summary>
    public static SaveSettings SaveSettings() =>
        DebugStart ? new SaveSettings { Folder = Game.Core.Save.SaveSettings.DefaultFolder() + "-debug" } : new SaveSettings();

    public static RaylibAppOptions ToAppOptions() => new()
    {
        Title = "Velmora",
        Width = Width,
        Height = Height,
        Scene = Scene,
        ChooseScene = DebugStart ? null : PlayersStart,
        RegisterContent = Content.ContentRegistry.RegisterAll,
        Frames = Frames,
        ScreenshotPath = ScreenshotPath,
        Seed = Seed,
        Started = Started,
        StartupProfileFolder = StartupProfile.DefaultFolder(),
    };

    /// <summary>
    /// Tells the game which input branch to run (keys and mouse, or the touch HUD with the mouse as the finger), and
    /// takes a debug start of the co-operative scenes online.
    /// </summary>
    private static void Started()
    {
        Game.Core.Velmora._Device = Device;
        Engine.Input.Input.simulateTouchWithMouse = Device == "mobile";
        if (DebugStart) Content.Online.OnlineDebugStart.Prepare(Scene);
    }

    private static string? Set(Action apply)
    {
        apply();
        return null;
    }

    private static string? PositiveInt(string option, string value, Action<int> apply) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? Set(() => apply(n))
            : $"{option} needs a positive whole number, not '{value}'";

    private static string? Screenshot(string value) =>
        value.EndsWith(".png", StringComparison.OrdinalIgnoreCase) ? Set(() => ScreenshotPath = value) : $"--screenshot needs a .png file name, not '{value}'";

    private static string? Size(string value)
    {
        var parts = value.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is >= 320 and <= 16384 && h is >= 180 and <= 16384)
            return Set(() => (Width, Height) = (w, h));
        return $"--size needs WIDTHxHEIGHT (at least 320x180), not '{value}'";
    }
}
