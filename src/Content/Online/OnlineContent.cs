using Game.Online;

namespace Content.Online;

/// <summary>The online manager the game instantiates to go online, and a debug start that joins a room ("Demo/Online").</summary>
public static class OnlineContent
{
    public const string ManagerTemplate = "Engine/Online/OnlineManager";
    public const string DemoScene = "Demo/Online";

    public static void Register()
    {
        Resources.RegisterTemplate(ManagerTemplate, root => root.AddComponent<WebManager>());
        OnlineDemo.Register();
    }
}
