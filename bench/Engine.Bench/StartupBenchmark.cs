using System.Diagnostics;
using System.Globalization;
using Content;
using Engine.Raylib;
using Game.Core;
using Game.Core.Save;
using static Raylib_cs.Raylib;

namespace Engine.Bench;

/// <summary>
/// Process start to the first presented frame of the scene the app opens by default (the policy screen) and of the
/// first chapter, against a bare Raylib window presenting one empty frame. Each is a fresh process of this program (needs a display); the time runs from starting the process
/// until it reports its first frame on standard output.
/// </summary>
public static class StartupBenchmark
{
    public const string GameChild = "--startup-game";
    public const string BareChild = "--startup-bare";
    private const string Presented = "first frame presented";
    private const int Runs = 5;

    public static void Run()
    {
        // Shared by the runs, as a player's starts share the cache folder: the first run of each scene writes its profile.
        var profiles = Path.Combine(Path.GetTempPath(), "velmora-bench-profiles-" + Guid.NewGuid().ToString("N"));
        var menu = Spread.Measure(Runs, () => TimeChild(GameChild, Content.Menus.PolicyContent.SceneName, profiles));
        var chapter = Spread.Measure(Runs, () => TimeChild(GameChild, SetupMain._StartSceneGameMode, profiles));
        var bare = Spread.Measure(Runs, () => TimeChild(BareChild));
        if (Directory.Exists(profiles)) Directory.Delete(profiles, recursive: true);
        Console.WriteLine($"startup: default scene {menu.Format("s", "F2")}; first chapter {chapter.Format("s", "F2")}; " +
                          $"bare Raylib window {bare.Format("s", "F2")}; medians {Ratio(menu, bare)} and {Ratio(chapter, bare)} " +
                          "the bare window's (goals 1.5x and 2.5x)");
    }

    private static string Ratio(Spread game, Spread bare) => (game.Median / bare.Median).ToString("F2", CultureInfo.InvariantCulture) + "x";

    private static double TimeChild(string mode, string? scene = null, string? profiles = null)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(typeof(StartupBenchmark).Assembly.Location);
        start.ArgumentList.Add(mode);
        if (scene is not null) start.ArgumentList.Add(scene);
        if (profiles is not null) start.ArgumentList.Add(profiles);
        var watch = Stopwatch.StartNew();
        using var child = Process.Start(start)!;
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        double? seconds = null;
        while (child.StandardOutput.ReadLine() is { } line)
            if (seconds is null && line == Presented) seconds = watch.Elapsed.TotalSeconds;
        child.WaitForExit();
        return seconds ?? throw new InvalidOperationException($"the {mode} child never presented a frame (exit code {child.ExitCode})");
    }

    /// <summary>What the desktop app does to open a scene, for one frame, reporting when that frame is on screen.</summary>
    public static int Game(string scene, string profiles)
    {
        var saveFolder = Path.Combine(Path.GetTempPath(), "velmora-bench-" + Guid.NewGuid().ToString("N"));
        SPlayerPrefs.settings = new SaveSettings { Folder = saveFolder };
        Velmora._Device = "desktop";
        var code = RaylibApp.Run(new RaylibAppOptions
        {
            Title = "startup benchmark",
            Scene = scene,
            Frames = 1,
            FirstFramePresented = Report,
            StartupProfileFolder = profiles,
            RegisterContent = ContentRegistry.RegisterAll,
        });
        if (Directory.Exists(saveFolder)) Directory.Delete(saveFolder, recursive: true);
        return code;
    }

    public static int Bare()
    {
        SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        if (!RaylibWindow.Open(1280, 720, "startup benchmark: bare Raylib")) return 1;
        BeginDrawing();
        ClearBackground(new Raylib_cs.Color(80, 90, 107, 255));
        EndDrawing();
        Report();
        CloseWindow();
        return 0;
    }

    private static void Report()
    {
        Console.WriteLine(Presented);
        Console.Out.Flush();
    }
}
