/*
 * Opens the difficulty window, picks modes and checks the shared Velmora._GameMode, the
 * description text and the position of the mark. OpenWindow boots the scene and hands back the
 * window; choices are then made either by pressing a named button or by calling the window's
 * handler directly. The final test follows a choice through the scene change into the chapter.
 */
using Content;
using Content.Menus;
using Game.Core;
using Game.I18n;
using Game.UI;

namespace Game.Tests.SceneFlow;

/// <summary>The difficulty window: the choice, its own description, the mark, and the chapter it starts.</summary>
public class GameModeTests : SceneFlowTest
{
    private CanvasGameMode OpenWindow()
    {
        Boot(GameModeContent.SceneName);
        Host.Step();
        return EngineObject.FindObjectOfType<CanvasGameMode>()!;
    }

    /// <summary>
    /// Button name, the mode it sets and the text id of its description: Button37, for example,
    /// sets Hard and shows text 62.
    /// </summary>
    public static readonly TheoryData<string, string, int> Modes = new()
    {
        { "Button35", GameModeStates._Ghost, 59 },
        { "Button17", GameModeStates._Easy, 60 },
        { "Button36", GameModeStates._Norm, 61 },
        { "Button37", GameModeStates._Hard, 62 },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void Each_difficulty_sets_the_mode_its_own_description_and_the_mark(string button, string mode, int description)
    {
        var window = OpenWindow();
        Press(button);
        Host.Step();

        Assert.Equal(mode, Velmora._GameMode);
        Assert.Equal(Translate.Text(description), window._DesckMode!.text);
        // The mark is an image that hangs under the chosen button, so its parent's name tells
        // which button is marked.
        Assert.Equal(button, window._checkImg!.transform.parent!.gameObject.name);
    }

    [Fact]
    public void The_descriptions_are_texts_of_their_own_not_the_chapter_lines()
    {
        OpenWindow();
        int[] ids = [SetupMain._IdTranslateDescGhost, SetupMain._IdTranslateDescEasy, SetupMain._IdTranslateDescNorm, SetupMain._IdTranslateDescHard];
        var texts = ids.Select(Translate.Text).ToArray();
        // Two modes sharing a text would leave three or fewer distinct entries.
        Assert.Equal(4, texts.Distinct().Count());
        Assert.All(texts, t => Assert.NotEqual("empty", t));
        Assert.DoesNotContain(Translate.Text(23), texts);
    }

    [Fact]
    public void Opening_resets_to_normal_and_the_last_choice_wins()
    {
        // Hard is set before the window opens, so finding Norm afterwards shows that opening did
        // the reset.
        Velmora._GameMode = GameModeStates._Hard;
        var window = OpenWindow();
        Assert.Equal(GameModeStates._Norm, Velmora._GameMode);

        // No frame runs between the two choices, so the second must overwrite both mode and
        // description at once.
        window._selectHard(null);
        window._selectGhost(null);
        Assert.Equal(GameModeStates._Ghost, Velmora._GameMode);
        Assert.Equal(Translate.Text(SetupMain._IdTranslateDescGhost), window._DesckMode!.text);
    }

    [Fact]
    public void The_chosen_difficulty_starts_the_chapter()
    {
        OpenWindow();
        Press("Button37");
        Press("ButtonPlay");
        // The chapter must not load before 1.9 seconds and has to be there by 2.2.
        Host.RunFor(1.9f);
        Assert.Equal(GameModeContent.SceneName, ActiveScene);
        RunUntilIn(ChapterScene.Name, 0.3f);
        // Waits up to ten frames for the player controller, so the mode is read once the chapter
        // is running and a reset during its start would be noticed.
        Host.RunUntil(() => Velmora._FPSController is not null, 10);
        Assert.Equal(GameModeStates._Hard, Velmora._GameMode);
    }
}
