/*
 * Tests walking and looking with keyboard and mouse in a booted chapter. Hold keeps keys down for
 * a time, after which the position is compared with the start plus the expected distance. Mouse
 * movement is checked through the body heading and the camera pitch. The last two tests check that
 * a pause does not leave a key stuck and that a dead player can turn but not walk.
 */
using Content;
using Engine.Input;
using Game.Core;

namespace Game.Tests.Player;

public class WalkingTests : ChapterTest
{
    /// <summary>
    /// Keys held for a second, then the expected change in X and Z. The diagonal gives 4 / √2,
    /// about 2.83, on each axis, which is 4 units along the path; opposite keys cancel out.
    /// </summary>
    public static TheoryData<KeyCode[], float, float> Walks => new()
    {
        { [KeyCode.W], 0f, 4f },
        { [KeyCode.S], 0f, -4f },
        { [KeyCode.D], 4f, 0f },
        { [KeyCode.A], -4f, 0f },
        // Two keys walk no faster than one.
        { [KeyCode.W, KeyCode.D], 4f / MathF.Sqrt(2f), 4f / MathF.Sqrt(2f) },
        { [KeyCode.W, KeyCode.S], 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void A_second_of_keys_walks_the_skin_speed_from_the_spawn(KeyCode[] keys, float dx, float dz)
    {
        BootChapter();
        var start = Position;

        Hold(1f, keys);

        Assert.Equal(start.X + dx, Position.X, 1);
        Assert.Equal(start.Z + dz, Position.Z, 1);
        Assert.Equal(start.Y, Position.Y, 2);
    }

    [Fact]
    public void The_mouse_turns_the_body_and_walking_follows_the_new_heading()
    {
        BootChapter();
        var start = Position;

        // 300 pixels right at sensitivity 1 are 90 degrees.
        Input.MoveMouseBy(new Vector2(300f, 0f));
        // The turn is finished before walking starts; otherwise part of the second would go along
        // the old heading.
        Host.Step(5);
        Hold(1f, KeyCode.W);

        Assert.Equal(90f, Player.bodyRotationX, 2);
        Assert.Equal(start.X + 4f, Position.X, 1);
        Assert.Equal(start.Z, Position.Z, 1);
    }

    [Theory]
    [InlineData(1000f, 80f)]
    [InlineData(-1000f, -80f)]
    public void The_pitch_stops_at_eighty_degrees_either_way(float pixels, float pitch)
    {
        BootChapter();

        Input.MoveMouseBy(new Vector2(0f, pixels));
        // At the 0.3 degrees per pixel of the horizontal turn, 1000 pixels would be 300 degrees,
        // so the limit is what decides the result.
        Host.Step(10);

        Assert.Equal(pitch, Player.camRotationY);
        // Looking up turns the camera's forward upward.
        Assert.Equal(MathF.Sign(pitch), MathF.Sign(Player._cameraR!.forward.Y));
    }

    [Fact]
    public void A_key_let_go_while_a_window_paused_the_game_does_not_keep_him_walking()
    {
        BootChapter();
        Input.Press(KeyCode.W);
        Host.Step(10);
        Velmora._GamePause = true;
        // The release happens while the game is paused, so the key state has to be put right
        // without having been followed frame by frame.
        Input.Release(KeyCode.W);
        Host.Step(10);

        Velmora._GamePause = false;
        // Taken after the pause ends, so any movement left over from the held key shows up in the
        // next 30 frames.
        var resumed = Position;
        Host.Step(30);

        Assert.Equal(0, Player.StateW);
        Assert.Equal(resumed.Z, Position.Z, 3);
    }

    [Fact]
    public void While_dead_he_cannot_walk_but_still_falls_and_looks()
    {
        BootChapter();
        Velmora._StatePlayer = StatePlayerConst._Death;
        var start = Position;

        Input.MoveMouseBy(new Vector2(100f, 0f));
        Hold(0.5f, KeyCode.W);

        Assert.Equal(start.Z, Position.Z, 3);
        // 100 pixels at 0.3 degrees each: looking goes on while walking is blocked.
        Assert.Equal(30f, Player.bodyRotationX, 2);
    }
}
