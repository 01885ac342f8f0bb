/*
 * Opens the rate window, presses its buttons and checks the stars, the saved answer and the
 * address it asks to open. A recording opener replaces the application's one for the length of a
 * test, so no browser starts. Whether the window may show is read from its survival: Open steps
 * one frame, and a window that must stay away is gone after it.
 */
using Content.Ads;
using Engine.Platform;
using Game.Ads;
using Game.Core;
using Game.Core.Save;
using Game.Tests.Items;

namespace Game.Tests.Ads;

/// <summary>The rate window: stars, the answer written straight to the save, the store page for a good rating, and "later".</summary>
public class RateWindowTests : ItemsTest, IDisposable
{
    private readonly List<Uri> _opened = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this captures the opener before it is
    /// replaced.
    /// </summary>
    private readonly IUrlOpener _previousOpener = Application.UrlOpener;

    private sealed class RecordingOpener(List<Uri> opened) : IUrlOpener
    {
        public void Open(Uri url) => opened.Add(url);
    }

    public RateWindowTests()
    {
        Application.UrlOpener = new RecordingOpener(_opened);
        CanvasRate._StorePage = "https://store.example/app?id=";
        BootWithPlayer();
    }

    /// <summary>
    /// Listing IDisposable again on the class makes xUnit's call land here. The inner Dispose() is
    /// the inherited public method, not this one, so it does not recurse.
    /// </summary>
    void IDisposable.Dispose()
    {
        Application.UrlOpener = _previousOpener;
        Dispose();
    }

    private CanvasRate Open()
    {
        var window = Spawn<CanvasRate>(AdWindowTemplates.RateTemplate);
        Host.Step();
        return window;
    }

    private static int SavedOnDisk()
    {
        // Clearing the flag makes the preferences load again, so the value comes from the save and
        // not from memory. A result of 0 means no answer was stored.
        SPlayerPrefs.initialization = false;
        return SPlayerPrefs.GetInt(CanvasRate.SaveKey, 0);
    }

    [Theory]
    [InlineData(1, CanvasRate.RatedLow, false)]
    [InlineData(3, CanvasRate.RatedLow, false)]
    [InlineData(4, CanvasRate.RatedHigh, true)]
    [InlineData(5, CanvasRate.RatedHigh, true)]
    public void Rating_writes_the_answer_at_once_and_the_window_never_shows_again(int stars, int saved, bool toStore)
    {
        var window = Open();
        window._Rate(stars);
        // Chosen stars are fully opaque and the others nearly transparent: a rating of 3 gives
        // three and two.
        Assert.Equal(stars, window._Stars.Count(s => s.color.a == 1f));
        Assert.Equal(5 - stars, window._Stars.Count(s => s.color.a < 0.2f));

        window._ButtonRate();
        Host.Step();
        Assert.False(window.Alive());
        Assert.Equal(saved, SavedOnDisk());
        // Ratings of 4 and 5 open the store page once, with the application identifier appended;
        // lower ones open nothing.
        Assert.Equal(toStore ? ["https://store.example/app?id=" + Application.identifier] : Array.Empty<string>(),
            _opened.Select(u => u.ToString()));

        Assert.False(Open().Alive());
    }

    [Fact]
    public void Rating_with_no_star_chosen_does_nothing()
    {
        var window = Open();
        Assert.All(window._Stars, s => Assert.True(s.color.a < 0.2f));
        window._ButtonRate();
        Host.Step();
        Assert.True(window.Alive());
        Assert.Equal(0, SavedOnDisk());
    }

    [Fact]
    public void Later_keeps_the_window_away_for_this_run_only()
    {
        Open()._ButtonLater();
        Host.Step();
        Assert.False(Open().Alive());
        Assert.Equal(0, SavedOnDisk());

        // The refusal lives in a static flag and not in the save, so clearing it stands for a new
        // run.
        CanvasRate._DontShow = false;
        Assert.True(Open().Alive());
    }
}
