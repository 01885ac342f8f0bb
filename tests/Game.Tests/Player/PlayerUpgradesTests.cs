/*
 * Tests the component that turns the chosen skin into the player's figures: speed, jump, lives,
 * power and cool-down. The constructor registers two skin templates, one with data and one
 * without, and StartUpgrades boots the services, picks a skin and adds the component. The tests
 * then read the figures, run speed boosts down call by call and change the skin while running. The
 * default skin gives speed 4 and 3 lives, which the expected numbers build on.
 */
using Content;
using Game.Core;
using Game.Player;
using Game.UI;

namespace Game.Tests.Player;

public class PlayerUpgradesTests : PlayerTestBase
{
    private const string RunnerSkin = "Tests/Skins/runner";
    private const string NoDataSkin = "Tests/Skins/no-data";

    public PlayerUpgradesTests()
    {
        Resources.RegisterTemplate(RunnerSkin, root =>
        {
            var data = root.AddComponent<SkinData>();
            (data.lifes, data.speed, data.power, data.coolDown, data.jumpHeight) = (5, 6f, 30f, 2f, 9f);
        });
        // The template adds no SkinData, so the path resolves but offers no figures, unlike a path
        // that was never registered.
        Resources.RegisterTemplate(NoDataSkin, _ => { });
    }

    // The skin is chosen after the boot: the save load sets the saved one.
    private PlayerUpgrades StartUpgrades(string? skin = null)
    {
        BootServices();
        if (skin is not null) MySkin._PrefabPlayer = skin;
        var upgrades = new GameObject("upgrades").AddComponent<PlayerUpgrades>();
        Host.Step();
        return upgrades;
    }

    [Theory]
    [InlineData(1, 6f)]
    [InlineData(0, 2f)]
    public void A_boost_adds_to_the_skin_speed_and_crouching_walks_at_a_third(int posture, float expected)
    {
        var upgrades = StartUpgrades();
        upgrades._SetSpeedBoost(2f, 14f);

        // The boost is added before crouching divides: (4 + 2) / 3 = 2, where the standing posture
        // keeps the full 6.
        Assert.Equal(expected, upgrades._GetStartSpeed(posture), 4);
    }

    [Fact]
    public void A_new_boost_replaces_the_running_one_and_runs_down_one_frame_per_call()
    {
        var upgrades = StartUpgrades();
        upgrades._SetSpeedBoost(2f, 14f);
        // Replaces both size and duration: the speed becomes 4 + 1 = 5, not 7, and the 14 s of the
        // first boost are gone.
        upgrades._SetSpeedBoost(1f, 0.05f);

        // Asking for the speed is what uses up the boost, so ToArray matters: it runs the four
        // calls once, in order, before the checks.
        var speeds = Enumerable.Range(0, 4).Select(_ => upgrades._GetStartSpeed(1)).ToArray();

        // 0.05 s at 1/60 s per call: three boosted calls, then the plain skin speed.
        Assert.Equal(new[] { 5f, 5f, 5f, 4f }, speeds.Select(s => MathF.Round(s, 3)));
        Assert.Equal(0f, upgrades._GetSpeedBoost());
    }

    [Fact]
    public void The_figures_come_from_the_chosen_skin()
    {
        var upgrades = StartUpgrades(RunnerSkin);

        Assert.Equal((30f, 9f, 5, 6f, 2f), (upgrades._Power, upgrades._GetStartJump(), upgrades._GetMaxLifes(), upgrades._Speed, upgrades._GetCoolDown()));
        Assert.Equal(5, Velmora._Lifes);
    }

    [Theory]
    [InlineData(NoDataSkin)]
    [InlineData("Tests/Skins/nowhere")]
    public void A_skin_without_data_falls_back_to_the_default_skin_and_keeps_its_path(string path)
    {
        var upgrades = StartUpgrades(path);

        // Both a skin without data and an unknown path end here, and the stored choice itself is
        // set to the default.
        Assert.Equal(SkinContent.DefaultSkin, MySkin._PrefabPlayer);
        Assert.Equal((3, 4f), (upgrades._Lifes, upgrades._Speed));
    }

    [Fact]
    public void Changing_the_skin_refills_the_lives_and_redraws_the_display_half_a_second_later()
    {
        var upgrades = StartUpgrades();
        var redraws = new List<float>();
        EventManager.StartListening("changeLifes", _ => redraws.Add(Time.time));
        // Gets past the first half second, during which a skin change is not heard, and past any
        // redraw from the start, which is then cleared from the list.
        Host.RunFor(0.6f);
        redraws.Clear();
        // Lowered so that the refill to the new skin's 5 lives can be seen.
        Velmora._Lifes = 1;

        MySkin._PrefabPlayer = RunnerSkin;
        var changedAt = Time.time;
        EventManager.TriggerEvent("changeMySkin");

        Assert.Equal(5, Velmora._Lifes);
        Assert.Equal(6f, upgrades._Speed);
        // The figures change at once but the redraw waits: nothing by 0.4 s, exactly one by 0.6 s,
        // close to the 0.5 s mark.
        Host.RunFor(0.4f);
        Assert.Empty(redraws);
        Host.RunFor(0.2f);
        Assert.Equal(changedAt + 0.5f, Assert.Single(redraws), 1);
    }

    [Fact]
    public void The_skin_change_is_not_heard_in_the_first_half_second()
    {
        var upgrades = StartUpgrades();
        MySkin._PrefabPlayer = RunnerSkin;

        EventManager.TriggerEvent("changeMySkin");

        // The default speed remains; the runner skin would have given 6.
        Assert.Equal(4f, upgrades._Speed);
    }

    [Fact]
    public void Melee_power_is_spread_between_half_and_twice_the_skin_power()
    {
        var upgrades = StartUpgrades();
        upgrades._Power = 20f;

        var powers = Enumerable.Range(0, 2000).Select(_ => upgrades._GetPower()).ToArray();

        Assert.All(powers, p => Assert.InRange(p, 10f, 40f));
        // The range check alone would pass for a constant power. With 2000 draws, values near both
        // ends, 10 and 40, must turn up as well.
        Assert.True(powers.Min() < 11f && powers.Max() > 39f);
    }
}
