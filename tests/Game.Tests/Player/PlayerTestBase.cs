using Game.Tests.Core;

namespace Game.Tests.Player;

/// <summary>A game test that also starts from fresh player, HUD and bot singletons.</summary>
public abstract class PlayerTestBase : GameTestBase
{
    protected PlayerTestBase() => PlayerStatics.Reset();
}
