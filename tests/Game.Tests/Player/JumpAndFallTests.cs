/*
 * Tests the player's jump, the damage of long falls and the ways a fall is cut short, all by
 * stepping a booted chapter. DropFor turns a wanted air time into a height, and DropAndLand places
 * him there and follows his air time until landing sets it back to zero. The damage theory works
 * out the expected health from the air time measured, so frame rounding in the fall does not upset
 * it. The teleport and death tests then check what becomes of the health, lives and HUD.
 */
using Content;
using Engine.Input;
using Game.Core;
using Game.UI;

namespace Game.Tests.Player;

public class JumpAndFallTests : ChapterTest
{
    private static readonly Vector3 OpenGround = new(0f, 0f, -10f);

    /// <summary>The height from which a fall from rest under the controller's doubled gravity lasts the given time.</summary>
    private static float DropFor(float seconds) => 0.5f * 2f * 9.81f * seconds * seconds;

    /// <summary>Drops him from rest and returns the longest air time counted before he landed.</summary>
    private float DropAndLand(float height)
    {
        Place(OpenGround + new Vector3(0f, height, 0f));
        var longest = 0f;
        Host.RunUntil(() =>
        {
            longest = MathF.Max(longest, Player.airTime);
            // The air time is also zero before the fall begins, so the wait may end only after a
            // value above zero was seen.
            return longest > 0f && Player.airTime == 0f;
        }, 600);
        return longest;
    }

    private int PunchSounds() => EngineObject.FindObjectsOfType<Engine.Audio.AudioSource>().Count(s => s.clip?.name == FPSControllerPunch);

    private const string FPSControllerPunch = Game.Player.FPSController.PunchSound;

    [Fact]
    public void A_jump_rises_and_lands_back_where_it_started()
    {
        BootChapter();
        var ground = Position.Y;
        var highest = ground;

        Tap(KeyCode.Space);
        Assert.True(Player.isJumping);
        Host.RunUntil(() =>
        {
            highest = MathF.Max(highest, Position.Y);
            // Height is checked as well as contact, so the wait cannot end on the ground he is
            // only just leaving.
            return Player.m_CharacterController!.isGrounded && Position.Y <= ground + 0.01f;
        }, 120);
        Host.Step();

        // Jump speed 6 against twice the gravity: about 0.92 units up.
        Assert.InRange(highest - ground, 0.8f, 1f);
        Assert.False(Player.isJumping);
        Assert.Equal(100, Velmora._LifesFull);
    }

    [Fact]
    public void A_jump_pressed_in_the_air_is_lost()
    {
        BootChapter();
        Place(OpenGround + new Vector3(0f, 3f, 0f));
        // Three frames put him in free fall before the key is pressed.
        Host.Step(3);

        Tap(KeyCode.Space);
        WaitUntilGrounded();
        // The extra frames after landing would let a remembered press turn into a jump.
        Host.Step(10);

        Assert.False(Player.isJumping);
        Assert.False(Game.Player.ButtobJump.instance!._clickJump);
    }

    [Theory]
    [InlineData(0.9f, false)]
    [InlineData(1.5f, true)]
    [InlineData(2f, true)]
    public void Landing_after_more_than_a_second_in_the_air_costs_thirty_health_per_extra_second(float seconds, bool hurts)
    {
        BootChapter();

        var airTime = DropAndLand(DropFor(seconds));

        Assert.Equal(seconds, airTime, 1);
        // The cast drops the fraction of the damage: 1.5 s in the air gives (1.5 - 1) * 30 = 15,
        // so 85 health is left. At 0.9 s the formula would add health, hence the separate case.
        var expected = hurts ? 100 - (int)((airTime - 1f) * 30f) : 100;
        Assert.Equal(expected, Velmora._LifesFull);
        Assert.Equal(hurts ? 1 : 0, PunchSounds());
    }

    [Fact]
    public void A_fall_of_a_second_and_a_half_costs_fifteen_health()
    {
        BootChapter();

        DropAndLand(DropFor(1.5f));

        // One point either way allows for an air time that is a frame longer or shorter than 1.5
        // s.
        Assert.InRange(Velmora._LifesFull, 84, 86);
    }

    public static TheoryData<string> Teleports => new() { "spawn", "position", "below the world" };

    [Theory]
    [MemberData(nameof(Teleports))]
    public void A_teleport_ends_the_fall_so_the_arrival_does_not_hurt(string teleport)
    {
        BootChapter();
        Place(OpenGround + new Vector3(0f, DropFor(3f), 0f));
        // Long enough in the air that landing straight after would hurt.
        Host.RunFor(1.3f);
        // Read before the teleport, since the arrival changes the speed. After 1.3 s at 19.62
        // units per second squared it is about -25.
        var fallingFast = Player.moveDirection.Y;

        switch (teleport)
        {
            case "spawn": Player._SetSpawn(); break;
            case "position": Player._SetPosition(OpenGround + new Vector3(0f, 1f, 0f)); break;
            // This case goes through no teleport method: the position alone puts him below the
            // world, and the next step has to bring him back.
            default: Player.transform.position = new Vector3(0f, -100.5f, -10f); break;
        }
        Host.Step();
        WaitUntilGrounded();

        // Proves that the fall was a real one; without it the health check could pass on a drop
        // that never got going.
        Assert.True(fallingFast < -20f);
        Assert.Equal(100, Velmora._LifesFull);
    }

    [Fact]
    public void Falling_below_the_world_returns_him_above_the_spawn()
    {
        BootChapter();
        Player.transform.position = new Vector3(30f, -100.5f, 30f);

        Host.Step();

        var above = ChapterScene.Spawn + new Vector3(0f, 1.3f, 0f);
        Assert.Equal(above.X, Position.X, 3);
        Assert.Equal(above.Z, Position.Z, 3);
        Assert.Equal(above.Y, Position.Y, 1);
    }

    [Fact]
    public void A_fall_that_takes_the_last_health_kills_him()
    {
        BootChapter();
        Velmora._Lifes = 2;
        // A fall of 1.6 s costs about 18 health, more than the 10 he has, and the second life lets
        // the test see one being taken.
        Velmora._LifesFull = 10;

        DropAndLand(DropFor(1.6f));
        Host.Step();

        Assert.Equal(StatePlayerConst._Death, Velmora._StatePlayer);
        Assert.Equal(1, Velmora._Lifes);
        Assert.NotNull(EngineObject.FindObjectOfType<CanvasLifeMinus>());
        // The HUD may be either destroyed or just switched off; both count as gone.
        Assert.False(CanvasControll.instance.Alive() && CanvasControll.instance!.gameObject.activeSelf);
    }
}
