using Game.Online;

namespace Content.Online;

/// <summary>The online manager the game instantiates to go online, the remote players and chat, and the debug starts that join a room.</summary>
public static class OnlineContent
{
    public const string ManagerTemplate = "Engine/Online/OnlineManager";
    public const string DemoScene = "Demo/Online";
    public const string ChatDemoScene = "Demo/OnlineChat";

    public static void Register()
    {
        Resources.RegisterTemplate(ManagerTemplate, root =>
        {
            root.AddComponent<WebManager>();
            root.AddComponent<OnlineEntry>();
        });
        RemotePlayerTemplates.Register();
        ChatTemplates.Register();
        OnlineDemo.Register();
    }

    /// <summary>
    /// What a debug start needs to be played online in its own scene: a manager that connects (not the menu's, which
    /// goes on to the character selection), and the tables of other players, bots and object states.
    /// </summary>
    public static void AddToScene()
    {
        AddManager();
        AddTables();
    }

    /// <summary>A manager that connects and stays in the scene it was made in.</summary>
    public static WebManager AddManager() => new GameObject("OnlineManager").AddComponent<WebManager>();

    /// <summary>The tables of other players, bots and object states, for a scene reached online through the menu's manager, and the status line that reads them.</summary>
    public static void AddTables()
    {
        var tables = new GameObject("OnlineTables");
        tables.AddComponent<WebPlayersManager>();
        tables.AddComponent<WebBotsManager>();
        tables.AddComponent<WebObjectsManager>();
        ChatTemplates.AddStatusLine();
    }
}
