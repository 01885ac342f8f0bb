/*
 * Tests the jump and sit buttons without a player or the full HUD. StartButtons boots the core
 * services, adds both buttons to one object and lets 0.2 s pass, after which the tests tap by
 * _Click or by key and read the flags. The flags stay set until a consumer clears them, a part the
 * tests play themselves.
 */
using Engine.Input;
using Game.Core;
using Game.Player;

namespace Game.Tests.Player;

public class MoveButtonTests : PlayerTestBase
{
    private (ButtobJump Jump, ButtonSit Sit) StartButtons()
    {
        BootServices();
        var hud = new GameObject("buttons");
        var buttons = (hud.AddComponent<ButtobJump>(), hud.AddComponent<ButtonSit>());
        Host.RunFor(0.2f);
        return buttons;
    }

    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(0.15f, 2)]
    public void Taps_closer_than_a_tenth_of_a_second_count_once(float gap, int presses)
    {
        var (jump, _) = StartButtons();
        var taken = 0;

        jump._Click();
        if (jump._clickJump) taken++;
        // Without this the flag of the first tap would still be up and the second would count even
        // when refused: at a 0.05 s gap the total must stay 1.
        jump._clickJump = false;
        Host.RunFor(gap);
        jump._Click();
        if (jump._clickJump) taken++;

        Assert.Equal(presses, taken);
    }

    [Fact]
    public void An_accepted_tap_marks_the_moment_as_a_hud_tap()
    {
        var (_, sit) = StartButtons();

        sit._Click();

        Assert.True(sit._clickSit);
        Assert.Equal(Time.time, Velmora._ClickUiTime);
    }

    [Theory]
    [InlineData(KeyCode.Space, true, false)]
    [InlineData(KeyCode.C, false, true)]
    [InlineData(KeyCode.E, false, false)]
    public void The_keys_press_the_buttons_on_every_device(KeyCode key, bool jumped, bool sat)
    {
        var (jump, sit) = StartButtons();

        Input.Press(key);
        Host.Step();

        // The pair is compared as a whole, so a key that also pressed the other button would fail;
        // E must press neither.
        Assert.Equal((jumped, sat), (jump._clickJump, sit._clickSit));
    }

    [Fact]
    public void Nothing_registers_while_the_game_is_paused()
    {
        var (jump, sit) = StartButtons();
        Velmora._GamePause = true;

        Input.Press(KeyCode.Space, KeyCode.C);
        Host.Step();
        // The direct tap is tried too, as the pause has to stop both ways in.
        jump._Click();

        Assert.False(jump._clickJump || sit._clickSit);
        Assert.Equal(0f, Velmora._ClickUiTime);
    }
}
