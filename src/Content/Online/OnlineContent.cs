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
        Resources.RegisterTemplate(ManagerTemplate, root => root.AddComponent<WebManager>());
        RemotePlayerTemplates.Register();
        ChatTemplates.Register();
        OnlineDemo.Register();
    }

    /// <summary>What a scene needs to be played online: the manager that connects, and the tables of other players, bots and object states.</summary>
    public static void AddToScene()
    {
        if (Resources.Load(ManagerTemplate) is { } manager) EngineObject.Instantiate(manager);
        AddTables();
    }

    /// <summary>The tables of other players, bots and object states, for a scene reached online through the menu's manager.</summary>
    public static void AddTables()
    {
        var tables = new GameObject("OnlineTables");
        tables.AddComponent<WebPlayersManager>();
        tables.AddComponent<WebBotsManager>();
        tables.AddComponent<WebObjectsManager>();
    }
}
