/*
 * Tests the three bots that walk to a target object: one that goes there, one that follows it as
 * it moves and one that can be killed. Each test lays the floor, places a marker and sets the bot
 * up before its first frame, then lets enough time pass and checks that the bot is within half a
 * unit of the target, height ignored. The shared cases run by class name, which Make turns into a
 * bot.
 */
using Game.Bots;

namespace Game.Tests.Bots.SimpleBehaviours;

public class WalkingToPointTests : SimpleBotsTest
{
    /// <summary>
    /// From here to the point it is about 12.6 units, or 3.6 s at the default speed of 3.5, so the
    /// 6 s the tests allow leave room for turning and braking.
    /// </summary>
    private static readonly Vector3 Start = new(-6f, 0f, 0f);
    private static readonly Vector3 Point = new(6f, 0f, 4f);

    /// <summary>Each walking-to-a-point bot, given its target object and the animation "waving".</summary>
    public static TheoryData<string> Kinds => new() { nameof(BotGoTo), nameof(BotGoToFollow), nameof(BotGoToLifes) };

    /// <summary>
    /// Each class declares its own target and animation fields, so each needs its own setup. The
    /// last arm takes the killable bot, and would take an unknown name as well.
    /// </summary>
    private static Game.Bots.Bots Make(string kind, Vector3 position, GameObject target) => kind switch
    {
        nameof(BotGoTo) => Bot<BotGoTo>(position, b => (b.PointGo, b._Animation) = (target, "waving")),
        nameof(BotGoToFollow) => Bot<BotGoToFollow>(position, b => (b.PointGo, b._Animation) = (target, "waving")),
        _ => Bot<BotGoToLifes>(position, b => (b.PointGo, b._Animation) = (target, "waving")),
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void It_reaches_its_point_showing_its_animation_started_at_a_random_point_of_the_cycle(string kind)
    {
        Floor();
        var target = Marker("point", Point);
        var first = Make(kind, Start, target);
        // Same kind, target and animation as the first, and started in the same frame, so only the
        // random starting phase can set the two apart.
        var second = Make(kind, Start + new Vector3(0f, 0f, -3f), target);
        Host.Step();

        var phases = new[] { first, second }.Select(b => b._Animator!.GetCurrentAnimatorStateInfo(0)).ToArray();
        Assert.All(phases, p => Assert.True(p.IsName("waving")));
        // The phases must still differ when rounded to three decimals.
        Assert.NotEqual(phases[0].normalizedTime, phases[1].normalizedTime, 3);
        Host.RunFor(6f);

        Assert.True(Flat(first.transform.position, Point) < 0.5f, $"{kind} stopped at {first.transform.position}");
        Assert.Equal("waving", ShownAnimation(first));
    }

    /// <summary>
    /// The first two kinds pass their own speed on to the animator. The killable one is not given
    /// the 0.5 at all, and its animator stays at 1.
    /// </summary>
    [Theory]
    [InlineData(nameof(BotGoTo), 0.5f, 0.5f)]
    [InlineData(nameof(BotGoToFollow), 2f, 2f)]
    [InlineData(nameof(BotGoToLifes), 0.5f, 1f)]
    public void Only_the_killable_one_keeps_the_models_own_animation_speed(string kind, float speedAnim, float expected)
    {
        Floor();
        Game.Bots.Bots bot = kind switch
        {
            nameof(BotGoTo) => Bot<BotGoTo>(Start, b => (b.PointGo, b._speedAnim) = (Marker("point", Point), speedAnim)),
            nameof(BotGoToFollow) => Bot<BotGoToFollow>(Start, b => (b.PointGo, b._speedAnim) = (Marker("point", Point), speedAnim)),
            _ => Bot<BotGoToLifes>(Start, b => b.PointGo = Marker("point", Point)),
        };
        Host.Step();

        Assert.Equal(expected, bot._Animator!.speed);
    }

    [Fact]
    public void The_follower_keeps_after_its_object_as_it_moves()
    {
        Floor();
        var target = Marker("leader", Point);
        var bot = Bot<BotGoToFollow>(Start, b => b.PointGo = target);
        Host.RunFor(5f);
        Assert.True(Flat(bot.transform.position, Point) < 0.5f);

        // The new place is about 18.4 units away, some 5.3 s of walking, so a bot that had settled
        // for its first goal could not be there after 6 s.
        target.transform.position = new Vector3(-8f, 0f, -8f);
        Host.RunFor(6f);

        Assert.True(Flat(bot.transform.position, target.transform.position) < 0.5f);
    }

    [Theory]
    [InlineData(nameof(BotGoTo))]
    [InlineData(nameof(BotGoToFollow))]
    public void Bots_without_a_death_lose_lifes_through_their_hit_box_but_keep_walking(string kind)
    {
        Floor();
        var bot = Make(kind, Start, Marker("point", Point));
        var hitBox = HitBox(bot);
        Host.Step();

        hitBox._SetDamage(150f, bot.transform.position, "");
        Host.RunFor(6f);

        // 100 lifes less 150 gives -50: the count is not held at zero, and falling below it does
        // not stop these two kinds.
        Assert.Equal(-50, bot._valueLifes);
        Assert.True(Flat(bot.transform.position, Point) < 0.5f);
    }
}
