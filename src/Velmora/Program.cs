using Content;
using Desktop;
using Engine.Raylib;

if (LaunchOptions.Parse(args) is { } error)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(LaunchOptions.Usage);
    return 2;
}
if (LaunchOptions.HelpAsked)
{
    Console.WriteLine(LaunchOptions.Help);
    return 0;
}
Game.Core.SPlayerPrefs.settings = LaunchOptions.SaveSettings();
// A scene named on the command line is checked before any window opens; the player's own start registers the
// content while the window opens.
if (LaunchOptions.DebugStart)
{
    ContentRegistry.RegisterAll();
    if (LaunchOptions.UnknownScene() is { } unknown)
    {
        Console.Error.WriteLine(unknown);
        return 2;
    }
}
// With nobody answering on this machine, the game runs the server itself.
Game.Online.LocalServer.Starter = GameServer.Hosting.BundledServer.TryStartAsync;
return RaylibApp.Run(LaunchOptions.ToAppOptions());
