/*
 * Checks that a blow costs its whole part in health, so 7.9 takes 7 from 100, while zero or
 * negative blows take nothing.
 */
using Game.Core;
using Game.Player;

namespace Game.Tests.Player;

public class PlayerDamageTests : PlayerTestBase
{
    [Theory]
    [InlineData(7.9f, 93)]
    [InlineData(-0.5f, 100)]
    [InlineData(-5f, 100)]
    [InlineData(0f, 100)]
    [InlineData(130f, -30)]
    public void Health_drops_by_the_whole_blow_never_rises_and_has_no_floor(float blow, int health)
    {
        BootServices();
        Velmora._LifesFull = 100;
        var redraws = 0;
        EventManager.StartListening("changeLifes", _ => redraws++);

        SetupFPSController.Damage(blow, "axe");

        Assert.Equal(health, Velmora._LifesFull);
        // The display is told once even when the blow took no health.
        Assert.Equal(1, redraws);
    }
}
