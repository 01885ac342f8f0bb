/*
 * Drives the game through a HeadlessHost to check when leaving it writes the save, and how a save
 * problem reaches the screen. Tests change Velmora._Money in memory, send a quit, pause or focus
 * signal, and use SavedMoney to see what the file holds.
 */
using Engine.Hosting;
using Game.Core;
using Game.Core.Save;
using Game.Tests.Items;

namespace Game.Tests.Save;

/// <summary>Progress that lives only in memory (money from a kill) reaches the save when the player leaves the game.</summary>
public class SaveOnLeavingTests : ItemsTest
{
    public static TheoryData<string, Action<HeadlessHost>> Leaving => new()
    {
        { "quit", host => host.Quit() },
        { "paused", host => host.Pause(true) },
        { "lost focus", host => host.Focus(false) },
    };

    /// <summary>
    /// Returns -1 when the file has no money entry, which the tests read as "nothing was saved".
    /// </summary>
    private static int SavedMoney()
    {
        SPlayerPrefs.initialization = false; // read the file again, as the next start will
        return SPlayerPrefs.GetInt("_Money", -1);
    }

    [Theory]
    [MemberData(nameof(Leaving))]
    public void Leaving_the_game_saves_what_was_earned_since_the_last_save(string how, Action<HeadlessHost> leave)
    {
        BootWithPlayer();
        Velmora._Money += 125;
        EventManager.TriggerEvent("changeMoney");

        leave(Host);

        Assert.True(SavedMoney() == 125, $"{how}: the money was not saved");
    }

    [Fact]
    public void Coming_back_saves_nothing_and_nothing_is_saved_before_the_save_was_loaded()
    {
        // Quitting before any boot must neither write money nor log a skipped save.
        Host.Quit();
        Assert.Equal(-1, SavedMoney());
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("Save skipped"));

        BootWithPlayer();
        Velmora._Money = 50;
        // Pause(false) and Focus(true) are the signals for coming back, so the 50 must stay in
        // memory only.
        Host.Pause(false);
        Host.Focus(true);
        Assert.Equal(-1, SavedMoney());
    }

    [Fact]
    public void A_save_problem_is_shown_on_screen_once()
    {
        BootWithPlayer();
        SaveNotice.Report(SaveProblem.SaveFailed);
        // The same problem is reported twice before the host runs, and a single message is
        // expected.
        SaveNotice.Report(SaveProblem.SaveFailed);
        Host.RunFor(1f);

        var message = Assert.Single(EngineObject.FindObjectsOfType<Game.UI.Message>());
        Assert.Equal("The game could not be saved.", message._textTmp?.text);
        // Runs past the display time with 1.5 seconds to spare, which also shows that no second
        // message was waiting behind the first.
        Host.RunFor(SaveNoticeDisplay.MessageSeconds + 1.5f);
        Assert.Empty(EngineObject.FindObjectsOfType<Game.UI.Message>());
    }
}
