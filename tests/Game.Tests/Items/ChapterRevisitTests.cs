using Content.Items;
using Engine.Input;
using Game.Core;
using Game.World;

namespace Game.Tests.Items;

/// <summary>Taking the chapter's pistol and coming back to the chapter, as a player does through the menu's Play.</summary>
public class ChapterRevisitTests : ItemsTest
{
    [Fact]
    public void An_item_the_backpack_holds_is_not_laid_out_again_and_the_others_are()
    {
        Velmora._Device = "desktop";
        Boot(Content.ChapterScene.Name);
        Host.Step(2);
        TakeThePistol();
        Assert.Equal(1, Count("glock_17"));
        Assert.DoesNotContain("glock_17", ItemsInTheScene());

        ChangeScene("Main");
        ChangeScene(Content.ChapterScene.Name);

        Assert.Equal(1, Count("glock_17"));
        var laidOut = ItemsInTheScene();
        Assert.DoesNotContain("glock_17", laidOut);
        Assert.Contains("apple", laidOut);
        Assert.Contains("ak47", laidOut);
    }

    /// <summary>Stands at the table, looks at the pistol and presses the action key.</summary>
    private void TakeThePistol()
    {
        var player = Velmora._FPSController!;
        player._SetPosition(ChapterItems.AtTheTable);
        Host.Step(5);
        Chapter.PlayerLook.At(ChapterItems.PistolPosition + new Vector3(0f, 0.07f, 0f));
        Host.Step(5);
        Input.Press(KeyCode.E);
        Host.Step();
        Input.Release(KeyCode.E);
        Host.Step(3);
    }

    private static string[] ItemsInTheScene() => EngineObject.FindObjectsOfType<Objects>().Select(o => o._Name).ToArray();
}
