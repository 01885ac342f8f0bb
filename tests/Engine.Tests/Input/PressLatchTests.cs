using Engine.Hosting;
using Engine.Input;

namespace Engine.Tests.Input;

public class PressLatchTests
{
    /// <summary>
    /// Button events a window reports before each frame ("+L" press left, "-L" release left, R for right), and what
    /// each frame reports for the left button: D went down, H held, U came up, "." nothing.
    /// </summary>
    public static TheoryData<string, string[], string> Clicks => new()
    {
        { "click between two frames", ["+L -L", ""], "DU" },
        { "press held over frames", ["+L", "", "-L", ""], "DHU." },
        { "click while the right button is held", ["+R", "+L -L", "", "-R"], ".DU." },
        { "click one frame after another", ["+L -L", "", "+L -L", ""], "DUDU" },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void A_press_reported_between_frames_goes_down_in_the_next_frame_and_up_in_the_one_after(string _, string[] eventsBeforeEachFrame, string expected)
    {
        var window = new ButtonWindow();
        var host = new HeadlessHost(window, seed: 1);
        var reported = "";

        foreach (var events in eventsBeforeEachFrame)
        {
            window.Report(events);
            host.Step();
            reported += Engine.Input.Input.GetMouseButtonDown(0) ? "D"
                : Engine.Input.Input.GetMouseButtonUp(0) ? "U"
                : Engine.Input.Input.GetMouseButton(0) ? "H"
                : ".";
        }

        Assert.Equal(expected, reported);
    }

    /// <summary>Reads its buttons as down or up once a frame, as a window does, and latches the presses in between.</summary>
    private sealed class ButtonWindow : IInputSource
    {
        private readonly HashSet<KeyCode> _down = new();
        private readonly PressLatch _presses = new();
        private readonly InputFrame _frame = new();

        public void Report(string events)
        {
            foreach (var e in events.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var button = e[1] == 'L' ? KeyCode.Mouse0 : KeyCode.Mouse1;
                if (e[0] == '+')
                {
                    _down.Add(button);
                    _presses.Press(button);
                }
                else
                {
                    _down.Remove(button);
                }
            }
        }

        public InputFrame Poll()
        {
            _frame.HeldKeys.Clear();
            _frame.HeldKeys.UnionWith(_down);
            _presses.MoveInto(_frame.HeldKeys);
            return _frame;
        }
    }
}
