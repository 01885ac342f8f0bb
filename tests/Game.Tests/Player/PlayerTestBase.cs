using Game.Core;
using Game.Tests.Core;

namespace Game.Tests.Player;

/// <summary>A game test that also starts from fresh player, HUD and bot singletons.</summary>
public abstract class PlayerTestBase : GameTestBase
{
    /// <summary>A scene with the core services (event bus, registry, text tables) and nothing else: no HUD, no player.</summary>
    protected const string ServicesScene = "Tests/Services";

    protected PlayerTestBase()
    {
        PlayerStatics.Reset();
        SceneManager.RegisterScene(ServicesScene, () => new GameObject("LoadPromo").AddComponent<LoadPromo>());
    }

    protected void BootServices() => Boot(ServicesScene);
}
