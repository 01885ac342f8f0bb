/*
 * Plays through small features of the chapter: the diary, trees that switch off with distance, the
 * crow, the signpost and the spare medkit. Each test boots the chapter, moves the player or lets
 * time run, and looks at the resulting objects. Level and game mode have to be set before the
 * boot, because the chapter's contents depend on them.
 */
using Content;
using Engine.Input;
using Game.Core;
using Game.Tests.Core;
using Game.UI;

namespace Game.Tests.Chapter;

/// <summary>The chapter's small things, met the way a player meets them.</summary>
public class ChapterDetailsTests : GameTestBase
{
    private void BootChapter()
    {
        Velmora._Device = "desktop";
        Boot(ChapterScene.Name);
        Host.Step(2);
    }

    private static void StandAt(Vector3 place) => Velmora._FPSController!._SetPosition(place);

    [Fact]
    public void The_diary_opens_as_a_note_that_pauses_until_it_is_closed()
    {
        BootChapter();
        StandAt(ChapterDetails.DiaryAt + new Vector3(0f, 0f, -1.2f));
        Host.Step(5);
        // The aim is 0.03 above the diary's height, and steps follow both the move and the turn so
        // the game can notice what he looks at before the key goes down.
        PlayerLook.At(ChapterDetails.DiaryAt + new Vector3(0f, ChapterDetails.DiaryHeight + 0.03f, 0f));
        Host.Step(3);
        Input.Press(KeyCode.E);
        Host.Step();
        Input.Release(KeyCode.E);
        Host.Step(3);

        var note = MessageBook.instance;
        Assert.True(note.Alive());
        Assert.Contains("tent", note!._textTmp!.text);
        Assert.True(Velmora._GamePause);
    }

    [Fact]
    public void A_tree_far_behind_the_player_is_switched_off_and_back_on_when_he_returns()
    {
        BootChapter();
        var tree = GameObject.Find("Tree")!;
        // Five beyond the sight distance puts the tree clearly out of range; the 20 steps leave
        // time for the switch.
        StandAt(tree.transform.position + new Vector3(ChapterScene.TreeSightDistance + 5f, 1f, 0f));
        Host.Step(20);
        Assert.False(tree.activeSelf);

        StandAt(tree.transform.position + new Vector3(3f, 1f, 0f));
        Host.Step(20);
        Assert.True(tree.activeSelf);
    }

    [Fact]
    public void The_crow_takes_off_a_while_after_the_start_and_lands_on_its_perch()
    {
        BootChapter();
        var crow = GameObject.Find("CrowTakesOff")!.GetComponent<ActivateObject>()!._object!;
        // Checking 1 s before and 1 s after the set time brackets the take-off.
        Host.RunFor(ChapterDetails.CrowTakesOffAfter - 1f);
        Assert.False(crow.activeSelf);
        Host.RunFor(2f);
        Assert.True(crow.activeSelf);
        Host.RunFor(15f);
        Assert.Equal(ChapterDetails.CrowPerch, crow.transform.position);
    }

    /// <summary>
    /// The columns are level, mode, signpost and spare medkit. NewcomerLevels itself still counts
    /// as a newcomer and one more does not. The last row shows that hard mode removes the medkit
    /// but leaves the signpost.
    /// </summary>
    public static readonly TheoryData<int, string, bool, bool> Players = new()
    {
        { 0, GameModeStates._Norm, true, true },
        { ChapterDetails.NewcomerLevels, GameModeStates._Easy, true, true },
        { ChapterDetails.NewcomerLevels + 1, GameModeStates._Norm, false, true },
        { 0, GameModeStates._Hard, true, false },
    };

    [Theory]
    [MemberData(nameof(Players))]
    public void The_signpost_is_for_newcomers_and_the_spare_medkit_is_not_for_hard(int level, string mode, bool signpost, bool spareMedkit)
    {
        SPlayerPrefs.SetInt("_LevelPlayer", level);
        Velmora._GameMode = mode;
        BootChapter();
        Assert.Equal(signpost, GameObject.Find("Signpost") is not null);
        // The medkit is recognised by its place, within 0.01, since other objects of the same type
        // may lie in the scene.
        var spare = EngineObject.FindObjectsOfType<Game.World.Objects>().Any(o => Vector3.Distance(o.transform.position, ChapterDetails.SpareMedkitAt) < 0.01f);
        Assert.Equal(spareMedkit, spare);
    }
}
