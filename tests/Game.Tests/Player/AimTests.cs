/*
 * Checks what aiming at the explosive barrel does on a desktop and on a phone. FaceTheBarrel
 * places the player and tilts the view, then a few frames let the aim find its target. The result
 * is read from the Outline component on the barrel, the HUD's hint button and the timer bar that
 * the E key opens.
 */
using Content;
using Engine.Input;
using Engine.Rendering;
using Game.UI;

namespace Game.Tests.Player;

public class AimTests : ChapterTest
{
    private static GameObject Barrel => GameObject.Find("ExplosiveBarrel")!;

    /// <summary>
    /// Looked up afresh at each use, so it turns null once the outline has been removed from the
    /// barrel.
    /// </summary>
    private static Outline? BarrelOutline => Barrel.GetComponent<Outline>();

    private static bool HintShown => CanvasControll.instance!._helpButtonClick!.activeSelf;

    /// <summary>Stands <paramref name="distance"/> south of the barrel and looks down at it.</summary>
    private void FaceTheBarrel(float distance)
    {
        Place(ChapterScene.BarrelPosition + new Vector3(0f, 0.05f, -distance));
        // Tilts the view to a point 0.9 below the eye; negative is down. At a distance of 2 this
        // is about -24 degrees, at 3.8 about -13.
        Player.camRotationY = -MathF.Atan2(0.9f, distance) * Mathf.Rad2Deg;
        WaitUntilGrounded();
        Host.Step(3);
    }

    [Fact]
    public void On_desktop_the_aimed_object_is_outlined_and_hinted_and_both_go_when_the_aim_leaves()
    {
        BootChapter();

        FaceTheBarrel(2f);

        Assert.NotNull(BarrelOutline);
        Assert.Equal(Color.white, BarrelOutline!.OutlineColor);
        // On a desktop the outline has at most 0.2 seconds to live once the aim is gone. That is
        // why the hint is off one frame after the mouse moves, while the outline gets 0.25 seconds
        // to disappear.
        Assert.True(BarrelOutline._TimeDelete <= 0.2f);
        Assert.True(HintShown);

        Input.MoveMouseBy(new Vector2(300f, 0f));
        Host.Step();
        Assert.False(HintShown);
        Host.RunFor(0.25f);
        Assert.Null(BarrelOutline);
    }

    [Fact]
    public void An_object_already_looked_into_is_outlined_red()
    {
        BootChapter();
        Barrel.GetComponent<ExplosiveBarrel>()!.Viewed = true;

        FaceTheBarrel(2f);

        Assert.Equal(Color.red, BarrelOutline!.OutlineColor);
    }

    [Theory]
    [InlineData("desktop")]
    [InlineData("mobile")]
    public void Beyond_three_units_nothing_is_outlined(string device)
    {
        BootChapter(device);

        FaceTheBarrel(3.8f);

        Assert.Null(BarrelOutline);
        Assert.False(HintShown);
    }

    [Fact]
    public void On_desktop_the_e_key_acts_on_the_aimed_object()
    {
        BootChapter();
        FaceTheBarrel(2f);

        Tap(KeyCode.E);

        var bar = Assert.Single(EngineObject.FindObjectsOfType<CanvasActionWithTimer>());
        // The key does not act on the barrel directly: it opens a timer bar, and the bar must hold
        // the aimed barrel as its target.
        Assert.Same(Barrel.GetComponent<ExplosiveBarrel>(), bar._interactableObject);
    }

    [Fact]
    public void On_a_phone_the_aim_only_outlines_for_five_seconds_and_the_e_key_does_nothing()
    {
        BootChapter("mobile");
        FaceTheBarrel(2f);

        Assert.NotNull(BarrelOutline);
        // Only a few frames have passed since the aim met the barrel, so nearly all of the five
        // seconds must be left.
        Assert.True(BarrelOutline!._TimeDelete > 4.9f);
        Assert.False(HintShown);
        Tap(KeyCode.E);
        Assert.Empty(EngineObject.FindObjectsOfType<CanvasActionWithTimer>());
    }
}
