/*
 * Plays level 4 as room leader, with two blue keys and a room name set before the boot so that the
 * test can see them cleared.
 */
using Game.Core;
using Game.Levels;
using Game.Online;
using Game.UI;

namespace Game.Tests.Levels;

public class Level4Tests : LevelTest
{
    [Fact]
    public void The_closing_scene_takes_the_key_shows_the_victory_after_ten_seconds_and_leaves_the_room_for_the_menu()
    {
        BackPack._AddItem("key_blue", 2);
        WebManager._Room = "5_Game0_A_30-12-5_1_2_3_4";
        GoOnline(3, leader: true);
        BootLevel(4, skipIntro: false);
        Assert.Equal(0, Count("key_blue"));
        Host.RunFor(9f);
        Assert.Null(EngineObject.FindObjectOfType<CanvasDnWinMulti>());
        Assert.False(CanvasControll.instance!.gameObject.activeSelf);

        // The two runs add up to about 10.5 s, so the ten-second mark falls between the checks
        // before and after.
        Host.RunFor(1.5f);
        var victory = Find<CanvasDnWinMulti>();
        var line = victory._Text!.text;
        // Interface texts 129 to 133 all pass.
        Assert.Contains(line, Enumerable.Range(129, 5).Select(LevelTexts.Interface));
        Assert.True(Velmora._GamePause);

        victory._MainMenu();
        Host.RunFor(CanvasDnWinMulti.LoadDelay + 0.1f);
        Assert.Equal(("", "", false), (WebManager._Room, WebManager._RoomReceived, WebManager._isLeader));
    }
}
