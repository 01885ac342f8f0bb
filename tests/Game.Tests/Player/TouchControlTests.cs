/*
 * Plays the mobile controls with simulated fingers: move stick, look stick, jump button and taps
 * on things in the world. Each test boots the chapter for a mobile device and sends touch down,
 * move and up with host steps between them, so the game sees each stage in a frame of its own.
 * Finger ids keep touches apart, and positions are in screen pixels.
 */
using Content;
using Content.Items;
using Engine.Rendering;
using Game.Core;

namespace Game.Tests.Player;

public class TouchControlTests : ChapterTest
{
    /// <summary>The move stick's centre and the middle of the look area, in screen pixels (the headless screen is the 1920 × 1080 reference).</summary>
    private static readonly Vector2 MoveStick = new(300f, 300f);
    /// <summary>
    /// 70 percent of the width and half the height of the 1920 × 1080 screen.
    /// </summary>
    private static readonly Vector2 LookArea = new(1344f, 540f);

    [Theory]
    [InlineData(40f)]
    [InlineData(150f)]
    public void A_small_push_of_the_move_stick_walks_as_fast_as_a_full_one_and_letting_go_stops_at_once(float push)
    {
        BootChapter("mobile");
        var start = Position;

        Input.TouchDown(0, MoveStick);
        Host.Step();
        Input.TouchMove(0, MoveStick + new Vector2(0f, push));
        Host.RunFor(1f);
        Input.TouchUp(0);
        Host.Step();
        var stopped = Position;
        Host.Step(10);

        // Both pushes must cover the 4 units that full walking speed gives in a second, so the
        // stick sets a direction but not a pace.
        Assert.Equal(start.Z + 4f, stopped.Z, 1);
        // Ten more frames without a finger must not carry him on.
        Assert.Equal(stopped.X, Position.X, 4);
        Assert.Equal(stopped.Z, Position.Z, 4);
    }

    [Fact]
    public void The_look_stick_turns_only_in_frames_where_the_finger_moves()
    {
        BootChapter("mobile");

        Input.TouchDown(0, LookArea);
        Host.Step();
        // Half the background's radius to the right: 0.5 × 30 degrees each time the finger moves.
        Input.TouchMove(0, LookArea + new Vector2(60f, 0f));
        Host.Step();
        // The stick's radius is 120 pixels, so 60 pixels are half of it: 0.5 * 30 = 15 degrees.
        // The ten still frames that follow must add nothing.
        Assert.Equal(15f, Player.bodyRotationX, 2);

        Host.Step(10);
        Assert.Equal(15f, Player.bodyRotationX, 2);

        Input.TouchMove(0, LookArea + new Vector2(61f, 0f));
        Host.Step();
        // One pixel further turns him by the whole deflection again, 61 / 120 * 30 = 15.25, to
        // about 30.25 degrees in all. A turn by the pixel moved alone would stay near 15.
        Assert.True(Player.bodyRotationX > 29f);
        Input.TouchUp(0);
        Host.Step(5);
        // Letting go must not swing the view back, although the stick returns to its centre.
        Assert.True(Player.bodyRotationX > 29f);
    }

    [Fact]
    public void A_window_that_opens_releases_the_held_stick()
    {
        BootChapter("mobile");
        Input.TouchDown(0, MoveStick);
        Host.Step();
        Input.TouchMove(0, MoveStick + new Vector2(0f, 100f));
        Host.Step(5);

        // The finger is still down here, so the stick has to be let go by the call and not by a
        // lift.
        Player._ResetControllMove();

        Assert.Equal(Vector2.Zero, Player.MoveJoystick!.Direction);
    }

    [Fact]
    public void The_jump_button_makes_him_jump()
    {
        BootChapter("mobile");
        var jump = Game.Player.ButtobJump.instance!;
        var centre = jump.GetComponent<Engine.UI.RectTransform>()!.GetScreenRect().center;

        Input.TouchDown(1, centre);
        Host.Step();
        Input.TouchUp(1);
        Host.Step(2);

        Assert.True(Player.isJumping);
        // The tap belongs to the button and must not also reach the 3D world behind it.
        Assert.False(Game.UI.CanvasControll.instance!._Click3DWorld);
    }

    [Theory]
    [InlineData(0f, "", true)]
    [InlineData(60f, "", false)]
    // A weapon in hand swaps the main camera for the first-person one: taps still land on what the screen shows.
    [InlineData(0f, "glock_17", true)]
    [InlineData(0f, "axe", true)]
    public void A_finger_lifted_where_it_landed_on_the_look_area_picks_up_the_item_under_it_and_a_slide_only_looks(float slide, string inHand, bool pickedUp)
    {
        BootChapter("mobile");
        Place(ChapterItems.AtTheTable);
        WaitUntilGrounded();
        if (inHand != "") TakeInHand(inHand);
        Host.Step(3);
        var medkit = EngineObject.FindObjectsOfType<Game.World.Objects>().First(item => item._Name == "med_small");
        // Projected through the main camera even with a weapon in hand, which ties the pickup to
        // the main camera's view.
        var onScreen = Player._cameraMain!.WorldToScreenPoint(medkit.transform.position);
        var point = new Vector2(onScreen.X, onScreen.Y);
        // The look area reaches 576 pixels, 30 percent of the width, to each side of its centre,
        // so it begins at 768. Left of that the tap would test something else.
        Assert.True(point.X > LookArea.X - 576f, "the medkit is not over the look area");

        Input.TouchDown(0, point);
        Host.Step();
        // A slide of 0 repeats the same point, so a tap and a slide go through the same sequence
        // of events.
        Input.TouchMove(0, point + new Vector2(slide, 0f));
        Host.Step();
        Input.TouchUp(0);
        Host.RunFor(0.3f);

        Assert.Equal(pickedUp, Game.UI.BackPack._GetItemCount("med_small") > 0);
    }
}
