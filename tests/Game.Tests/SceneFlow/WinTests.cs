using Content;
using Content.Menus;
using Game.Core;
using Game.UI;
using Game.World;

namespace Game.Tests.SceneFlow;

/// <summary>The win scene: the level's earnings paid once more, the level raised, the screen and the way back.</summary>
public class WinTests : SceneFlowTest
{
    private CanvasWinScene? Screen => EngineObject.FindObjectOfType<CanvasWinScene>();

    /// <summary>Plays the chapter from <paramref name="startMoney"/>, ends it with <paramref name="endMoney"/> and waits for the win screen.</summary>
    private CanvasWinScene Win(int startMoney, int endMoney)
    {
        BootChapter();
        Velmora._Money = startMoney;
        ChangeScene(ChapterScene.Name);
        Velmora._Money = endMoney;
        ChangeScene(WinContent.SceneName);
        return WaitForScreen();
    }

    private CanvasWinScene WaitForScreen()
    {
        Host.RunUntil(() => Screen is not null, 200);
        Host.Step();
        return Screen!;
    }

    /// <summary>Money at the start of the level, money at the win, what the win pays and the money after it.</summary>
    [Theory]
    [InlineData(100, 350, 250, 600)]
    [InlineData(100, 100, 1, 101)]
    [InlineData(100, 40, 1, 41)]
    [InlineData(0, 1, 1, 2)]
    public void A_win_pays_the_level_earnings_again_at_least_one(int start, int end, int paid, int after)
    {
        var screen = Win(start, end);
        Assert.Equal(paid, ControllerSceneWin._moneyWin);
        Assert.Equal(after, Velmora._Money);
        Assert.Equal("+" + paid, screen._CoinsValue!.text);
        Assert.Equal(after, SavedOnDisk("_Money"));
    }

    [Fact]
    public void A_win_pays_once_and_raises_the_level_once_however_often_the_screen_shows()
    {
        BootChapter();
        Velmora._LevelPlayer = 2;
        Win(100, 350);
        Assert.Equal(3, Velmora._LevelPlayer);

        ChangeScene(WinContent.SceneName);
        WaitForScreen();
        EngineObject.Instantiate(Resources.Load(ControllerSceneWin.ScreenTemplate)!);
        Host.Step();
        Assert.Equal((600, 3), (Velmora._Money, Velmora._LevelPlayer));
        Assert.All(EngineObject.FindObjectsOfType<CanvasWinScene>(), s => Assert.Equal("+250", s._CoinsValue!.text));

        Win(600, 700);
        Assert.Equal((800, 4), (Velmora._Money, Velmora._LevelPlayer));
    }

    [Fact]
    public void A_level_that_keeps_the_level_pays_without_raising_it()
    {
        BootChapter();
        Velmora._LevelPlayer = 2;
        Velmora._changeLevelUp = false;
        ChangeScene(WinContent.SceneName);
        WaitForScreen();
        Assert.Equal(2, Velmora._LevelPlayer);
    }

    /// <summary>Seconds played and the clock the screen shows: whole seconds, so it never reads 60.</summary>
    [Theory]
    [InlineData(59.6f, "00:59")]
    [InlineData(119.7f, "01:59")]
    [InlineData(65f, "01:05")]
    [InlineData(3725.9f, "1:02:05")]
    public void The_play_time_shows_in_whole_seconds(float seconds, string shown)
    {
        Boot(WinContent.SceneName);
        LoadGame._TimeGame = seconds;
        Assert.Equal(shown, WaitForScreen()._TimeGameValue!.text);
    }

    [Fact]
    public void The_menu_button_and_the_doubled_coins_show_four_seconds_after_the_screen_and_the_button_leads_to_the_menu()
    {
        var screen = Win(0, 10);
        var lines = Enumerable.Range(CanvasWinScene.FirstVictoryText, CanvasWinScene.VictoryTexts).Select(InterfaceText.Get);
        Assert.Contains(screen._Text!.text, lines);
        Host.RunFor(3.9f);
        Assert.False(screen._Button!.activeSelf || screen._Buttonx2!.activeSelf);
        Host.RunFor(0.2f);
        Assert.True(screen._Button.activeSelf);
        Assert.True(screen._Buttonx2!.activeSelf);

        Press("ButtonOk");
        RunUntilIn(MainMenuContent.SceneName, 2.2f);
        Assert.Empty(Errors());
    }
}
