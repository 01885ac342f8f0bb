/*
 * Tests a bot that speaks one line at intervals by putting a floating text into the scene. The
 * constructor fills the shared translation list, Talker sets up the bot, and SpokenAt moves the
 * clock to given moments and counts the texts there. A scripted dialog is imitated through the
 * static flag Dialogs._isShowDialog, which each test that sets it puts back to false.
 */
using Game.Bots;
using Game.I18n;
using Game.UI;

namespace Game.Tests.Bots.SimpleBehaviours;

public class TalkingBotTests : SimpleBotsTest
{
    private const int LineId = 3;
    private const string Line = "Have you seen my dog";

    public TalkingBotTests()
    {
        // The list gets its full size, so an id below Translate.Size can be looked up, but only
        // LineId yields a text that the tests can recognise.
        Translate._Translate = Enumerable.Repeat("", Translate.Size).ToList();
        Translate._Translate[LineId] = Line;
    }

    private static BotAnyDialog Talker(float interval, bool once = false)
    {
        var bot = new GameObject("talker");
        var talker = bot.AddComponent<BotAnyDialog>();
        talker._IDtranslate = LineId;
        talker._Interval = interval;
        talker._snowOnce = once;
        // Texts stay up long enough to be counted.
        talker._TimerDestroy = 1000f;
        talker._turnTarget = Marker("listener", new Vector3(0f, 1.6f, -6f));
        return talker;
    }

    /// <summary>
    /// Counts the texts that exist now, which equals the number of lines spoken only while none has
    /// expired yet.
    /// </summary>
    private static int Spoken() => EngineObject.FindObjectsOfType<Message3DV2>().Length;

    /// <summary>The lines shown after each of the given moments (seconds from the start).</summary>
    private int[] SpokenAt(params float[] moments)
    {
        var counts = new List<int>();
        foreach (var moment in moments)
        {
            // Moments are absolute, so after 9.9 a moment of 10.1 runs just 0.2 s; they have to be
            // given in rising order.
            Host.RunFor(moment - Time.time);
            counts.Add(Spoken());
        }
        return counts.ToArray();
    }

    [Fact]
    public void With_a_set_interval_it_speaks_every_interval()
    {
        Talker(10f);
        // Lines fall due at 10, 20 and 30 s, and each is checked shortly before or after its time.
        Assert.Equal(new[] { 0, 1, 1, 2, 3 }, SpokenAt(9.9f, 10.1f, 19.9f, 20.1f, 30.1f));
    }

    [Fact]
    public void Without_an_interval_its_first_line_comes_after_40_to_69_whole_seconds()
    {
        var talker = Talker(BotAnyDialog.RandomInterval);
        Host.Step();
        // After the first frame the timer shows the wait that was drawn, which then predicts when
        // the first line appears.
        var wait = talker._timer;

        Assert.InRange(wait, 40f, 69f);
        Assert.Equal(MathF.Round(wait), wait);
        Assert.Equal(new[] { 0, 1 }, SpokenAt(wait - 0.1f, wait + 0.1f));
    }

    [Fact]
    public void A_line_due_during_a_scripted_dialog_is_skipped_and_the_next_wait_runs_as_usual()
    {
        Talker(10f);
        Dialogs._isShowDialog = true;
        Assert.Equal(new[] { 0 }, SpokenAt(15f));

        Dialogs._isShowDialog = false;

        // The line due at 10 s was dropped, not postponed: a postponed one would have appeared
        // soon after 15 s and made the count at 19.9 s one. The next line comes at 20 s as usual.
        Assert.Equal(new[] { 0, 1 }, SpokenAt(19.9f, 20.1f));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Once_only_it_tries_its_line_a_single_time_shown_or_not(bool dialogRunning, int shown)
    {
        Talker(5f, once: true);
        Dialogs._isShowDialog = dialogRunning;
        // Just past the only attempt at 5 s. A dialog running then uses that attempt up, so the
        // count at 30 s stays 0 even though the dialog has ended.
        Host.RunFor(5.1f);
        Dialogs._isShowDialog = false;

        Assert.Equal(new[] { shown }, SpokenAt(30f));
    }

    [Fact]
    public void The_text_says_the_game_line_two_units_above_the_bot_and_follows_it()
    {
        var talker = Talker(1f);
        talker._TimerDestroy = 7f;
        Host.RunFor(1.1f);
        var speech = Assert.Single(EngineObject.FindObjectsOfType<Message3DV2>());

        Assert.Equal((Line, talker._turnTarget), (speech._text, speech._turnTarget));
        // The line came at about 1 s and the text has counted down for some 0.1 s, leaving about
        // 6.9 of its 7.
        Assert.InRange(speech._TimerDestroy, 6.8f, 7f);
        Assert.Same(talker.transform, speech.transform.parent);
        talker.transform.position = new Vector3(3f, 0f, 4f);
        Host.Step();
        // The text hangs below the bot's transform, so a bot at (3, 0, 4) carries it to (3, 2, 4).
        Assert.Equal(new Vector3(3f, 2f, 4f), speech.transform.position);
    }
}
