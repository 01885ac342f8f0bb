using Game.Core;
using Game.Tests.Core;

namespace Game.Tests.Player;

/// <summary>A game test with a scene of the core services to boot into.</summary>
public abstract class PlayerTestBase : GameTestBase
{
    /// <summary>A scene with the core services (event bus, registry, text tables) and nothing else: no HUD, no player.</summary>
    protected const string ServicesScene = "Tests/Services";

    protected PlayerTestBase()
    {
        SceneManager.RegisterScene(ServicesScene, () => new GameObject("LoadPromo").AddComponent<LoadPromo>());
    }

    protected void BootServices() => Boot(ServicesScene);
}
