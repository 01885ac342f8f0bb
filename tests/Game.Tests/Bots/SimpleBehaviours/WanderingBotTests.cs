/*
 * Tests a bot that wanders between random points. In state 0 it draws a point, a waiting time and
 * a pose; in state 1 it walks to the point, stands there for that time and then draws again. The
 * tests read the drawn values after a frame and watch for state 0 or a new point as the sign that
 * a walk is over. A point off the mesh, standing still too long and a game pause all lead back to
 * state 0.
 */
using Game.Bots;
using Game.Core;

namespace Game.Tests.Bots.SimpleBehaviours;

public class WanderingBotTests : SimpleBotsTest
{
    private static readonly Vector3 Start = new(2f, 0f, 3f);

    [Fact]
    public void A_drawn_point_lies_four_to_nine_whole_units_ahead_or_behind_and_aside_on_the_bots_own_axes()
    {
        Floor();
        // Turned by 90 degrees, the bot's forward is world right and its own right is world back.
        // Offsets drawn on the world axes would pass unnoticed with an unturned bot.
        var bot = Bot<BotAnyWalk>(Start, b => b.transform.rotation = Quat.Euler(0f, 90f, 0f));

        Host.Step();

        Assert.Equal(1, bot._State);
        var offset = bot._PointGo - Start;
        foreach (var along in new[] { Vector3.Dot(offset, Vec3.right), Vector3.Dot(offset, Vec3.back) })
        {
            // The sign is dropped because the point may lie ahead or behind, left or right; the
            // bounds leave a thousandth for rounding in the rotation.
            var units = MathF.Abs(along);
            Assert.InRange(units, 3.999f, 9.001f);
            Assert.True(MathF.Abs(units - MathF.Round(units)) < 1e-3f, $"{units} is not whole");
        }
        Assert.InRange(bot._TimeWait, 1.1f, 2f);
        Assert.Contains(bot._animation, new[] { "waving", "idle" });
    }

    [Fact]
    public void It_walks_to_the_point_stands_there_for_its_wait_showing_its_pose_then_draws_again()
    {
        Floor();
        var bot = Bot<BotAnyWalk>(Start);
        Host.Step();
        var point = bot._PointGo;
        var wait = bot._TimeWait;

        Host.Step();
        Assert.Equal("walk", ShownAnimation(bot));
        // Being within 1 unit counts as arrived. The farthest draw, 9 units on both axes, is about
        // 12.7 units away, so 600 frames are plenty.
        Host.RunUntil(() => Vector3.Distance(bot.transform.position, point) <= 1f, 600);
        // One more frame lets the bot notice that it has arrived and change from walking to its
        // pose.
        Host.Step();
        var standing = bot.transform.position;
        Assert.Equal(bot._animation, ShownAnimation(bot));

        // Both signs are checked, because a bot that draws again at once may never end a frame in
        // state 0.
        var frames = Host.RunUntil(() => bot._State == 0 || bot._PointGo != point, 600);

        Assert.InRange(frames * Host.FrameTime, wait - 0.1f, wait + 0.1f);
        Assert.True(Flat(standing, bot.transform.position) < 0.3f, "it stands while it waits");
    }

    [Fact]
    public void A_point_off_the_mesh_keeps_it_idle_and_it_draws_again_every_frame()
    {
        // Every point 4 or more units away on both axes lies beyond this small floor.
        Floor(halfSize: 2f);
        var bot = Bot<BotAnyWalk>(Vector3.Zero);
        // A set, so a point drawn twice counts once; asking for more than 5 out of 10 leaves room
        // for such repeats.
        var drawn = new HashSet<Vector3>();

        for (var frame = 0; frame < 10; frame++)
        {
            Host.Step();
            Assert.Equal(0, bot._State);
            drawn.Add(bot._PointGo);
        }

        Assert.Equal("idle", ShownAnimation(bot));
        Assert.True(drawn.Count > 5, "a fresh point is drawn each frame");
    }

    [Fact]
    public void A_bot_that_cannot_move_gives_the_walk_up_after_half_a_second_standing_still()
    {
        Floor();
        // With no speed the bot still finds a path and enters the walking state, but its position
        // never changes.
        var bot = Bot<BotAnyWalk>(Start, speed: 0f);
        Host.Step();
        var point = bot._PointGo;

        // The first walking frame only notes where it stands; from then on every frame counts as stuck.
        Host.Step();
        var stuckFrames = Host.RunUntil(() => bot._State == 0 || bot._PointGo != point, 120);

        // Half a second of standing still ends the walk, with up to 0.05 s allowed for whole
        // frames.
        Assert.InRange(stuckFrames * Host.FrameTime, 0.5f, 0.55f);
        Assert.Equal("idle", ShownAnimation(bot));
    }

    [Fact]
    public void The_stuck_time_adds_up_over_one_walk()
    {
        Floor();
        var bot = Bot<BotAnyWalk>(Start);
        Host.Step(2);
        var point = bot._PointGo;
        // Leaves only 0.05 s before the bot gives up.
        bot._timeZastryal = 0.45f;

        Host.RunFor(0.3f);
        // Walking freely for 0.3 s neither adds to the stuck time nor resets it.
        Assert.Equal((1, 0.45f), (bot._State, bot._timeZastryal));
        bot._TeleporteT(bot.transform.position);
        var frames = Host.RunUntil(() => bot._State == 0 || bot._PointGo != point, 120);

        // A count starting from zero would have needed half a second; ending in under 0.1 s shows
        // that the earlier 0.45 s still counted.
        Assert.True(frames * Host.FrameTime < 0.1f, $"gave up after {frames} frames");
    }

    [Fact]
    public void A_pause_stops_it_idle_in_the_choosing_state()
    {
        Floor();
        var bot = Bot<BotAnyWalk>(Start);
        Host.RunFor(0.5f);
        Assert.Equal(1, bot._State);

        Velmora._GamePause = true;
        // The position is noted only after half a second of pause, so the distance covered while
        // coming to a stop is not held against the bot.
        Host.RunFor(0.5f);
        var stopped = bot.transform.position;
        Host.RunFor(1f);

        Assert.Equal(0, bot._State);
        Assert.Equal("idle", ShownAnimation(bot));
        Assert.True(Flat(stopped, bot.transform.position) < 0.05f);
    }
}
