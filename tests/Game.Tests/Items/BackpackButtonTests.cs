/*
 * Checks the HUD's backpack button: opening the panel by releasing Q or by calling the button, and
 * the icon's pulse when the backpack changes. Velmora._openedWindows decides whether Q may open
 * the panel, and BackPack.instance tells whether one is open.
 */
using Engine.Input;
using Game.Core;
using Game.UI;

namespace Game.Tests.Items;

public class BackpackButtonTests : ItemsTest
{
    public BackpackButtonTests() => BootWithPlayer();

    private static BackPackOnce Button() => EngineObject.FindObjectOfType<BackPackOnce>()!;

    private void TapQ()
    {
        // The press and the release need separate frames, because the button reacts to the
        // release; two more frames let the panel appear.
        Input.Press(KeyCode.Q);
        Host.Step();
        Input.Release(KeyCode.Q);
        Host.Step(2);
    }

    [Fact]
    public void Releasing_Q_opens_the_backpack_unless_another_window_is_open()
    {
        // Any entry in the list blocks opening, whatever kind of window it stands for.
        Velmora._openedWindows.Add(new GameObject("Container window"));
        TapQ();
        Assert.Null(BackPack.instance);

        Velmora._openedWindows.Clear();
        TapQ();
        Assert.NotNull(BackPack.instance);
    }

    [Fact]
    public void The_button_opens_one_panel_at_a_time()
    {
        Button()._ShowBackPack();
        // The second call comes before a frame has passed, so the guard cannot depend on the first
        // panel having started.
        Button()._ShowBackPack();
        Host.Step();

        Assert.Single(EngineObject.FindObjectsOfType<BackPack>());
    }

    [Fact]
    public void Closing_with_Q_and_releasing_it_after_the_panel_has_gone_opens_it_again()
    {
        TapQ();
        var first = BackPack.instance;
        // Q stays down while the panel closes, so the later release finds no open window and
        // counts as a new request.
        Input.Press(KeyCode.Q);
        Host.RunFor(0.3f);
        Assert.False(first.Alive());

        Input.Release(KeyCode.Q);
        Host.Step(2);
        Assert.True(BackPack.instance.Alive());
        Assert.NotSame(first, BackPack.instance);
    }

    [Fact]
    public void Changes_close_together_make_one_pulse_of_two_beats()
    {
        var icon = Button()._image!.transform;
        var scales = new List<float>();

        EventManager.TriggerEvent("updateBackPack");
        Host.RunFor(0.1f);
        EventManager.TriggerEvent("updateBackPack");
        for (var frame = 0; frame < 90; frame++)
        {
            Host.Step();
            scales.Add(icon.localScale.X);
        }

        // A peak is higher than the frame before and not lower than the one after, so a flat top
        // counts once. Two separate pulses would give four peaks.
        var peaks = scales.Where((s, i) => i > 0 && i < scales.Count - 1 && s > scales[i - 1] && s >= scales[i + 1]).ToList();
        Assert.Equal(2, peaks.Count);
        Assert.All(peaks, p => Assert.Equal(1.2f, p, 3));
        Assert.Equal(1f, scales[^1]);
        Assert.False(Button().isAnimating);
    }
}
