/*
 * Moves the player through the chapter's tunnel, ladder, stairs and table with scripted keys and
 * checks where he ends up. Each test boots the chapter, places him near the obstacle, waits until
 * he stands where the ground matters, and then holds keys for a set time. Distances follow from
 * the speed, about 4 units a second upright and a third of that crouched. In _StateSitUp, 1 is
 * standing and 0 is crouched.
 */
using Content;
using Content.Items;
using Engine.Input;
using Game.Core;

namespace Game.Tests.Player;

public class CrouchAndClimbTests : ChapterTest
{
    /// <summary>
    /// Two units in front of the entrance and slightly above the ground, so that he settles onto it
    /// instead of starting inside it.
    /// </summary>
    private static readonly Vector3 BeforeTunnel = ChapterScene.TunnelEntrance + new Vector3(0f, 0.05f, -2f);

    // Presses closer than a tenth of a second count once.
    private void Crouch()
    {
        Tap(KeyCode.C);
        Host.RunFor(0.15f);
    }

    [Fact]
    public void Standing_he_cannot_enter_the_tunnel()
    {
        BootChapter();
        Place(BeforeTunnel);
        WaitUntilGrounded();

        // At full speed 1.5 seconds would cover some 6 units, far beyond the entrance 2 units
        // ahead, so it is the opening's height that stops him.
        Hold(1.5f, KeyCode.W);

        Assert.True(Position.Z < ChapterScene.TunnelEntrance.Z - 0.2f);
        Assert.Equal(1, Player._StateSitUp);
    }

    [Fact]
    public void Crouched_he_stays_out_from_under_a_table_so_his_eye_never_enters_its_top()
    {
        BootChapter();
        Place(ChapterItems.AtTheTable);
        WaitUntilGrounded();
        Crouch();

        Hold(1.5f, KeyCode.W);

        // The table's front edge lies 0.4 before its centre. The eye is compared rather than the
        // body, since it is the view that must not enter the table top.
        var frontEdge = ChapterItems.TableCentre.Z - 0.4f;
        Assert.True(Player._cameraR!.position.Z < frontEdge, $"the eye is at {Player._cameraR.position.Z}, under the table's edge at {frontEdge}");
    }

    [Fact]
    public void Crouched_he_walks_in_at_a_third_of_the_speed_and_cannot_stand_up_under_the_ceiling()
    {
        BootChapter();
        Place(BeforeTunnel);
        WaitUntilGrounded();
        Crouch();
        Assert.Equal(0, Player._StateSitUp);
        Assert.Equal(SetupPlayerView._CameraPositionSit, Player._cameraR!.localPosition);

        var start = Position.Z;
        // A third of 4 units a second over 2.25 seconds makes 3 units: 2 up to the entrance and 1
        // inside, under the ceiling.
        Hold(2.25f, KeyCode.W);
        Assert.Equal(start + 3f, Position.Z, 1);
        Assert.True(Position.Z > ChapterScene.TunnelEntrance.Z + 0.5f);

        // This press asks him to stand. The ceiling refuses it, so the low capsule stays and the
        // button's pressed flag must not remain set.
        Crouch();
        Assert.Equal(0, Player._StateSitUp);
        Assert.Equal(0.2f, Player.m_CharacterController!.height);
        Assert.False(Game.Player.ButtonSit.instance!._clickSit);
    }

    [Fact]
    public void Out_in_the_open_he_stands_up_again()
    {
        BootChapter();
        Crouch();

        Crouch();

        Assert.Equal(1, Player._StateSitUp);
        Assert.Equal(1.6f, Player.m_CharacterController!.height);
        Assert.Equal(SetupPlayerView._CharacterControllerCenterStay, Player.m_CharacterController.center);
        Assert.Equal(SetupPlayerView._CameraPosition, Player._cameraR!.localPosition);
    }

    [Fact]
    public void Through_the_tunnel_crouched_and_up_on_the_far_side()
    {
        BootChapter();
        Place(BeforeTunnel);
        WaitUntilGrounded();
        Crouch();

        // Crouched, 5.5 seconds cover about 7.3 units. Less the 2 before the entrance, that leaves
        // 5.3 for the tunnel, so he is out before he stands up.
        Hold(5.5f, KeyCode.W);
        Crouch();

        Assert.True(Position.Z > ChapterScene.TunnelEntrance.Z + ChapterScene.TunnelLength);
        Assert.Equal(1, Player._StateSitUp);
    }

    [Fact]
    public void Pushing_forward_on_the_ladder_climbs_it_and_walks_onto_the_roof()
    {
        BootChapter();
        // Facing the house's west wall (+X) in front of the ladder.
        Place(ChapterScene.LadderBase + new Vector3(-1.2f, 0.05f, 0f), yaw: 90f);
        WaitUntilGrounded();

        Hold(0.5f, KeyCode.W);
        Assert.True(Player.isClimbing);
        Assert.True(Position.Y > 0.5f);

        Hold(2.5f, KeyCode.W);
        WaitUntilGrounded();

        Assert.False(Player.isClimbing);
        Assert.Equal(ChapterScene.RoofTop, Position.Y, 1);
        Assert.True(Position.X > ChapterScene.HouseCentre.X - ChapterScene.HouseSize / 2f);
        // Full health shows that stepping from the ladder onto the roof did not count as a fall.
        Assert.Equal(100, Velmora._LifesFull);
    }

    [Fact]
    public void Pulling_back_on_the_ladder_climbs_down_and_leaving_it_brings_gravity_back()
    {
        BootChapter();
        Place(ChapterScene.LadderBase + new Vector3(0f, 2f, 0f), yaw: 90f);
        Host.Step(3);
        Assert.True(Player.isClimbing);
        var height = Position.Y;
        // Ten frames without a key: on the ladder he neither climbs nor sinks, so gravity is off.
        Host.Step(10);
        Assert.Equal(height, Position.Y, 3);

        // A quarter of a second at 4 units a second lowers him by 1.
        Hold(0.25f, KeyCode.S);
        Assert.Equal(height - 1f, Position.Y, 1);

        // Facing the wall, A moves him sideways off the ladder; the next thirty frames give him
        // half a second more to reach the ground.
        Hold(0.5f, KeyCode.A);
        Host.Step(30);
        Assert.False(Player.isClimbing);
        Assert.True(Position.Y < 0.2f);
    }

    [Fact]
    public void Falling_into_the_ladder_stops_the_fall_at_once()
    {
        BootChapter();
        // Starts in the air 1.5 above the roof, in line with the ladder, so he already has falling
        // speed when he meets it. That speed must be gone, not merely slowed, which the zero in
        // moveDirection checks.
        Place(ChapterScene.LadderBase + new Vector3(0f, ChapterScene.RoofTop + 1.5f, 0f), yaw: 90f);

        Host.RunUntil(() => Player.isClimbing, 120);
        var caught = Position.Y;
        Host.Step(30);

        Assert.True(caught > ChapterScene.RoofTop - 0.5f);
        Assert.Equal(caught, Position.Y, 3);
        Assert.Equal(0f, Player.moveDirection.Y);
    }

    [Fact]
    public void The_stairs_lead_up_to_the_roof()
    {
        BootChapter();
        // Just outside the east wall and 1.5 units south of the house's corner, in line with the
        // stairs, which rise northward along that wall.
        var foot = ChapterScene.HouseCentre + new Vector3(ChapterScene.HouseSize / 2f + ChapterScene.Wall / 2f + 0.6f, 0.05f, -ChapterScene.HouseSize / 2f - 1.5f);
        Place(foot, yaw: 0f);
        WaitUntilGrounded();

        // Up to the top step, then west onto the roof.
        Hold(2.2f, KeyCode.W);
        Hold(0.8f, KeyCode.A);
        WaitUntilGrounded();

        Assert.Equal(ChapterScene.RoofTop, Position.Y, 1);
        // The top step is about as high as the roof, so height alone proves little; being west of
        // the east wall shows that he has left the stairs.
        Assert.True(Position.X < ChapterScene.HouseCentre.X + ChapterScene.HouseSize / 2f);
    }
}
