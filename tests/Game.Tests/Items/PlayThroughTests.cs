using Content.Items;
using Game.Core;
using Game.Player;
using Game.UI;

namespace Game.Tests.Items;

/// <summary>The chapter's items played through by its debug start, headless: every step must have had its effect.</summary>
public class PlayThroughTests : ItemsTest
{
    [Fact]
    public void Apple_and_pistol_are_taken_eaten_armed_fired_reloaded_and_the_backpack_opens_and_closes()
    {
        Boot("ChaptersZintra" + ItemsPlayThrough.SceneSuffix);
        RunToFrame(210);
        Assert.Equal(ItemsPlayThrough.StartFood + 2, Velmora._Food);
        Assert.Equal((0, 1, 48), (Count("apple"), Count("glock_17"), Count("ammo_pistols")));

        RunToFrame(300);
        var held = Velmora._FPSController!._valueWeapon;
        Assert.Equal("glock_17", held._name);
        Assert.True(CanvasShoot.instance.Alive());

        RunToFrame(425);
        Assert.Contains(EngineObject.FindObjectsOfType<ShootingTarget>(), t => t.lifes < t.fullLifes && t.lastAttacker == "Player");
        var spent = 48 - Count("ammo_pistols");
        Assert.InRange(spent, 1, 12);
        Assert.Equal(12 - spent, held._magazinCountCurrent);

        RunToFrame(540);
        Assert.Equal(12, held._magazinCountCurrent);
        Assert.False(CanvasShoot.instance!._processReload);

        RunToFrame(570);
        Assert.True(BackPack.instance.Alive());
        RunToFrame(625);
        Assert.False(BackPack.instance.Alive());
        Assert.False(Velmora._GamePause);
        Assert.DoesNotContain(Log.Entries, e => e.Level is LogLevel.Error or LogLevel.Warning);
    }

    // The scene's first frame ran in the boot; the debug start counts its frames from there.
    private void RunToFrame(int frame) => Host.Step(frame - Time.frameCount);
}
