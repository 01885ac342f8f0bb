/*
 * Checks how Message3dCorrect fits a text mesh into a maximum width by wrapping it and shrinking
 * its font. Label builds an unfitted label, the first frame asks for a fit, and the fit runs some
 * time later, within FitWait; _isProcess is true in between. Result gathers the line count, font
 * size and text that the fit leaves behind. The expected numbers rest on the fixed text metrics
 * that the base class switches on.
 */
using Engine.Rendering;
using Game.UI;

namespace Game.Tests.Messages;

/// <summary>
/// Labels at character size 1 and font size 10: with the fixed metrics an "a" is 0.55 units wide and a space 0.3,
/// so "aaaa aaaa aaaa aaaa" measures 9.7 units on one line.
/// </summary>
public class LabelFitTests : MessagesTest
{
    private const string FourWords = "aaaa aaaa aaaa aaaa";
    private const float FitWait = 0.35f;

    /// <summary>
    /// The axis letter sets one of three flags, and a letter such as '-' leaves them all false. No
    /// frame runs here, so a test can still change the label before its first fit is asked for.
    /// </summary>
    private static Message3dCorrect Label(string text, float maxWidth, char axis = 'x', int fontSize = 10)
    {
        var go = new GameObject("Label");
        var mesh = go.AddComponent<TextMesh>();
        mesh.text = text;
        mesh.fontSize = fontSize;
        go.AddComponent<MeshRenderer>();
        var fit = go.AddComponent<Message3dCorrect>();
        fit._TextMesh = mesh;
        fit._MaxWidth = maxWidth;
        fit._X = axis == 'x';
        fit._Y = axis == 'y';
        fit._Z = axis == 'z';
        return fit;
    }

    /// <summary>The label's first frame, then the wait until the fit it asked for has run.</summary>
    private void FirstFit()
    {
        Host.Step();
        Host.RunFor(FitWait);
    }

    private static (int Stroke, int FontSize, string Text) Result(Message3dCorrect fit) =>
        (fit._Stroke, fit._TextMesh!.fontSize, fit._TextMesh.text);

    /// <summary>
    /// The line count is the measured size over the maximum, rounded up: 9.7 / 20 gives 1, 9.7 / 5
    /// gives 2, 9.7 / 2 gives 5. The font loses 3 per line and stops at 1, so 10 becomes 7, 4 or 1.
    /// Four words fill four lines at most, however many are asked for, and a count too large for an
    /// int ends at int.MaxValue. With no lines the font stays 10, yet the text still passes through
    /// the wrapping, hence the trailing space and the split "abcd".
    /// </summary>
    public static TheoryData<string, float, char, int, int, string> Fits => new()
    {
        // text, max width, axis, lines, font size, text shown
        { FourWords, 20f, 'x', 1, 7, "aaaa aaaa aaaa aaaa " },
        { FourWords, 5f, 'x', 2, 4, "aaaa aaaa\naaaa aaaa " },
        { FourWords, 2f, 'x', 5, 1, "aaaa\naaaa\naaaa\naaaa " },
        { FourWords, 0.0001f, 'x', 97000, 1, "aaaa\naaaa\naaaa\naaaa " },
        { FourWords, 1e-30f, 'x', int.MaxValue, 1, "aaaa\naaaa\naaaa\naaaa " },
        { "aaaa aaaa", 1f, 'y', 2, 4, "aaaa\naaaa " },
        { FourWords, 1f, 'z', 0, 10, "aaaa aaaa aaaa aaaa " },
        { FourWords, 1f, '-', 0, 10, "aaaa aaaa aaaa aaaa " },
        { "abcd", 1f, '-', 0, 10, "ab\ncd" },
        { "", 1f, 'x', 0, 10, "" },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void A_label_is_wrapped_into_the_lines_its_width_needs_and_shrunk_per_line(
        string text, float maxWidth, char axis, int lines, int fontSize, string shown)
    {
        var fit = Label(text, maxWidth, axis);
        Host.Step();
        // After one frame the fit is pending and the text must still be as given.
        Assert.True(fit._isProcess);
        Assert.Equal(text, fit._TextMesh!.text);

        Host.RunFor(FitWait);

        Assert.Equal((lines, fontSize, shown), Result(fit));
        Assert.False(fit._isProcess);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_label_without_a_usable_width_is_left_as_it_is(float maxWidth)
    {
        var fit = Label(FourWords, maxWidth);
        FirstFit();

        // A count of -1 and a text without the trailing space show that neither measuring nor
        // wrapping took place, unlike a label measured at 0 lines.
        Assert.Equal((-1, 10, FourWords), Result(fit));
        Assert.False(fit._isProcess);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("cannot be fitted"));
    }

    [Fact]
    public void A_zero_sized_label_keeps_its_font_and_gains_no_line_break()
    {
        var fit = Label(FourWords, 1f);
        // Zero scale makes the measured width 0, so 0 / 1 asks for 0 lines and the font loses
        // nothing.
        fit.transform.localScale = Vector3.Zero;
        FirstFit();
        Assert.Equal((0, 10, "aaaa aaaa aaaa aaaa "), Result(fit));
    }

    [Fact]
    public void Fitting_again_starts_from_the_text_as_given_not_from_the_wrapped_one()
    {
        var fit = Label(FourWords, 5f);
        FirstFit();
        var first = Result(fit);

        fit._ChangeRender();
        Host.RunFor(FitWait);
        // The label now holds wrapped text at size 4. Fitting from that would shrink it further,
        // so an equal result proves that the given text and size were used.
        Assert.Equal(first, Result(fit));

        // A translator puts a new text in and asks for a fit: it is measured on one line at the label's own size.
        fit._TextMesh!.text = "bbbb bbbb";
        fit._ChangeRender();
        Host.RunFor(FitWait);
        // "bbbb bbbb" measures 4.7 units, and 4.7 / 5 rounds up to 1 line. Size 7 is 10 less 3, so
        // the count starts from the label's own size and not from the 4 of the last fit.
        Assert.Equal((1, 7, "bbbb bbbb "), Result(fit));
    }

    [Fact]
    public void A_new_text_is_wrapped_at_once_like_the_last_fit_and_ignored_while_a_fit_is_pending()
    {
        var fit = Label(FourWords, 5f);
        Host.Step();
        fit._SetText("ignored while pending");
        Assert.Equal(FourWords, fit._TextMesh!.text);
        Host.RunFor(FitWait);

        fit._SetText("cccc cccc cccc cccc cccc cccc");
        // The last fit found 2 lines, so six words are split three and three before anything is
        // measured. The fit that follows corrects this to three lines.
        Assert.Equal("cccc cccc cccc\ncccc cccc cccc ", fit._TextMesh.text);
        Assert.True(fit._isProcess);
        fit._SetText("ignored too");
        Host.RunFor(FitWait);

        // 24 letters and 5 spaces: 14.7 units, three lines of 5.
        Assert.Equal((3, 1, "cccc cccc\ncccc cccc\ncccc cccc "), Result(fit));
    }

    [Fact]
    public void A_fit_interrupted_by_hiding_the_label_runs_when_it_is_shown_again()
    {
        var fit = Label(FourWords, 5f);
        Host.Step();
        fit.gameObject.SetActive(false);
        // Far longer than FitWait, so a fit that kept running while the label was hidden would
        // have changed the text.
        Host.RunFor(1f);
        Assert.Equal(FourWords, fit._TextMesh!.text);

        fit.gameObject.SetActive(true);
        Host.RunFor(FitWait);
        Assert.Equal((2, 4, "aaaa aaaa\naaaa aaaa "), Result(fit));
        fit._SetText("dddd");
        // The new text is accepted and starts another fit, so the interruption did not leave the
        // label stuck as pending.
        Assert.True(fit._isProcess);
    }

    [Fact]
    public void The_debug_switch_logs_the_measurement()
    {
        var fit = Label(FourWords, 5f);
        fit._Debug = true;
        FirstFit();
        // The message opens with the measured width and closes with the maximum and the line
        // count; further digits after 9.7 are left open.
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Info && e.Message.StartsWith("9.7") && e.Message.EndsWith(" / 5 = 2"));
    }
}
