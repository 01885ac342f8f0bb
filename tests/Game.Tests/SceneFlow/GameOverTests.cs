/*
 * Takes the last life in a chapter and follows the game through the game-over scene back to the
 * menu, then checks the closing lines on their own. Setting Velmora._Lifes to 1 and _LifesFull to
 * 0 is what triggers the loss; the running frames do the rest. The tests read the save file, the
 * active scene and the text of the end screen.
 */
using Content.Menus;
using Game.Core;
using Game.World;

namespace Game.Tests.SceneFlow;

/// <summary>The last life lost: the game-over scene saves, shows its closing line and leads back to the menu.</summary>
public class GameOverTests : SceneFlowTest
{
    [Fact]
    public void Losing_the_last_life_saves_shows_the_end_and_its_button_returns_to_the_menu()
    {
        BootChapter();
        Velmora._Lifes = 1;
        Velmora._Money = 4321;
        Velmora._LifesFull = 0;
        RunUntilIn(GameOverContent.SceneName, 2f);

        // Saving comes before the screen: at 1.1 seconds the money is on disk with no screen yet,
        // and a second later the screen is up.
        Host.RunFor(1.1f);
        Assert.Equal(4321, SavedOnDisk("_Money"));
        Assert.Null(EngineObject.FindObjectOfType<ControllerSceneGameOver>());
        Host.RunFor(1f);
        var end = EngineObject.FindObjectOfType<ControllerSceneGameOver>()!;
        // The line varies from run to run, so the text only has to be one of the EndTexts
        // consecutive ids starting at FirstEndText.
        var lines = Enumerable.Range(ControllerSceneGameOver.FirstEndText, ControllerSceneGameOver.EndTexts).Select(InterfaceText.Get);
        Assert.Contains(end._Text!.text, lines);

        Press("ButtonExit");
        Host.RunFor(1.9f);
        Assert.Equal(GameOverContent.SceneName, ActiveScene);
        RunUntilIn(MainMenuContent.SceneName, 0.3f);
        Assert.Empty(Errors());
    }

    [Fact]
    public void The_last_life_lost_while_another_change_is_under_way_ends_the_game_once_that_change_is_done()
    {
        BootChapter();
        // The menu change is already running when the life is lost. The loss must neither cut it
        // short nor be forgotten, so the menu comes first and the game-over scene after it.
        Assert.True(SceneChange.To(MainMenuContent.SceneName, 1f));
        Velmora._Lifes = 1;
        Velmora._LifesFull = 0;
        Host.Step(2);
        Assert.Equal(0, Velmora._Lifes);

        RunUntilIn(MainMenuContent.SceneName, 1.5f);
        RunUntilIn(GameOverContent.SceneName, 2f);
        Assert.Empty(Errors());
    }

    [Fact]
    public void Every_closing_line_comes_up_with_about_equal_chance()
    {
        Boot(GameOverContent.SceneName);
        var prototype = Resources.Load(ControllerGameOver.ScreenTemplate)!;
        var counts = new int[ControllerSceneGameOver.EndTexts];
        for (var i = 0; i < 500; i++)
        {
            var screen = EngineObject.Instantiate(prototype);
            Host.Step();
            var text = screen.GetComponent<ControllerSceneGameOver>()!._Text!.text;
            // Turns the shown text back into its index. Single throws if no line matches or if two
            // lines have the same wording.
            counts[Enumerable.Range(0, counts.Length).Single(n => InterfaceText.Get(ControllerSceneGameOver.FirstEndText + n) == text)]++;
            EngineObject.Destroy(screen);
        }
        // The band is centred on 100, a fifth of the 500 draws; a different number of lines would
        // need other bounds or another number of draws.
        Assert.All(counts, c => Assert.InRange(c, 60, 140));
    }
}
