/*
 * Tests the death of a bot that walks to a point: at no lifes it drops its components, lies for
 * four seconds, sinks one unit over three more and is then removed. Each test starts from
 * WalkingKillable, so the bot is already under way when it is hurt, either through its hit box or
 * by a direct Damage call. The state and the starting height of the death are then read from the
 * bot as time passes.
 */
using Engine.Navigation;
using Engine.Physics;
using Game.Bots;
using Game.Core;
using Game.Player;

namespace Game.Tests.Bots.SimpleBehaviours;

public class KillableWalkerTests : SimpleBotsTest
{
    private BotGoToLifes WalkingKillable(out Damage hitBox)
    {
        Floor();
        var bot = Bot<BotGoToLifes>(new Vector3(-8f, 0f, 0f), b => (b.PointGo, b._Animation) = (Marker("point", new Vector3(8f, 0f, 0f)), "walk"));
        // This collider, the agent and the hit box are all expected to be gone once the bot has
        // died.
        bot.gameObject.AddComponent<BoxCollider>().center = new Vector3(0f, 0.9f, 0f);
        hitBox = HitBox(bot);
        // The point is 16 units off, over four seconds at the default speed of 3.5, so the bot is
        // still walking after this second.
        Host.RunFor(1f);
        return bot;
    }

    [Fact]
    public void At_no_lifes_it_stops_plays_its_death_for_four_seconds_sinks_a_unit_and_is_removed()
    {
        var bot = WalkingKillable(out var hitBox);
        // Taken before the hit, because _StartPosyDeath must record the height at which the bot
        // died.
        var y = bot.transform.position.Y;
        hitBox._SetDamage(100f, bot.transform.position, "");
        Host.Step();
        var fallen = bot.transform.position;

        Assert.Equal((BotGoToLifes.Dying, StateBotConst._Death, y), (bot._State, bot._StateBot, bot._StartPosyDeath));
        Host.Step();
        Assert.Equal("death", ShownAnimation(bot));
        Assert.Null(bot.GetComponent<NavMeshAgent>());
        Assert.Null(bot.GetComponent<Damage>());
        Assert.Null(bot.GetComponent<BoxCollider>());

        Host.RunFor(3.9f);
        Assert.Equal(BotGoToLifes.Dying, bot._State);
        Assert.True(Vector3.Distance(fallen, bot.transform.position) < 1e-3f, "it lies where it fell");

        // Steps back over the 3.9 s and the one extra frame to the end of the frame in which the
        // bot died. From there 4 s of lying and 3 s of sinking make about 7 s.
        var killedAt = Time.time - 3.9f - Host.FrameTime;
        Host.RunUntil(() => !bot.Alive(), 1000);
        Assert.InRange(Time.time - killedAt, 6.95f, 7.1f);
    }

    [Fact]
    public void Sinking_lowers_it_a_third_of_a_unit_a_second()
    {
        var bot = WalkingKillable(out var hitBox);
        hitBox._SetDamage(500f, bot.transform.position, "");
        // Just past the four seconds of lying, so the next 1.5 s are spent wholly on sinking: a
        // third of a unit a second gives 0.5.
        Host.RunFor(4.1f);
        Assert.Equal(BotGoToLifes.Sinking, bot._State);
        var before = bot.transform.position;

        Host.RunFor(1.5f);

        Assert.Equal(before.Y - 0.5f, bot.transform.position.Y, 2);
        Assert.True(Flat(before, bot.transform.position) < 1e-3f);
    }

    [Fact]
    public void It_dies_once_even_if_the_lifes_are_lowered_again()
    {
        var bot = WalkingKillable(out _);
        bot.Damage(100f, "");
        Host.RunFor(2f);
        var started = bot._StartPosyDeath;

        // The second hit comes 2 s into the death. Had it restarted the four seconds, the bot
        // would still be dying 2.5 s later instead of sinking.
        bot.Damage(40f, "");
        Host.RunFor(2.5f);

        Assert.Equal((BotGoToLifes.Sinking, started), (bot._State, bot._StartPosyDeath));
    }

    [Fact]
    public void While_it_has_lifes_it_keeps_walking()
    {
        var bot = WalkingKillable(out var hitBox);
        // Takes 99 of the 100 lifes, so a single one left is enough to keep it alive.
        hitBox._SetDamage(99f, bot.transform.position, "");
        Host.RunFor(5f);

        Assert.Equal((BotGoToLifes.Alive, StateBotConst._Norm), (bot._State, bot._StateBot));
        Assert.True(Flat(bot.transform.position, new Vector3(8f, 0f, 0f)) < 0.5f);
    }
}
