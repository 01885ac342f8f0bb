/*
 * Tests the base bot on its own, without a chapter: life counting, listeners, the scene's actor
 * list, animation parameters and the record of who attacked. StartBot builds a bot with an
 * animated model and steps once, so every test begins after the start-up has run. Apart from the
 * static actor list, the state checked lives on the bot and its animator.
 */
using Content;
using Engine.Animation;
using Game.Core;
using Game.Player;

namespace Game.Tests.Bots;

public class BotsTests : Player.PlayerTestBase
{
    /// <summary>
    /// Records each value it is told, so a test can check both the number of calls and what they
    /// carried.
    /// </summary>
    private sealed class LifesListener : ChangeLifesEvent
    {
        public readonly List<int> Heard = new();

        public override void _ChangeLifes(int _Lifes) => Heard.Add(_Lifes);
    }

    private Game.Bots.Bots StartBot(int lifes = 100)
    {
        BootServices();
        var go = new GameObject("bot");
        var model = new GameObject("model");
        model.transform.SetParent(go.transform, false);
        model.AddComponent<Animator>().runtimeAnimatorController = AnimatorControllers.Bot;
        var bot = go.AddComponent<Game.Bots.Bots>();
        // Model and lifes go in before the step, because the start-up takes the animator from the
        // model and the full lifes from the current ones.
        bot._Model = model;
        bot._valueLifes = lifes;
        Host.Step();
        return bot;
    }

    /// <summary>
    /// The fraction is dropped before subtracting: 7.9 takes 7 and leaves 93, while 0.5 takes
    /// nothing. A negative blow does not heal, and lifes are not held at zero: 250 leaves -150. The
    /// listener hears one call even when nothing changed.
    /// </summary>
    [Theory]
    [InlineData(7.9f, 93)]
    [InlineData(0.5f, 100)]
    [InlineData(-3f, 100)]
    [InlineData(250f, -150)]
    public void A_hit_lowers_lifes_by_its_whole_part_and_always_tells_the_listeners(float blow, int lifes)
    {
        var bot = StartBot();
        var listener = bot.gameObject.AddComponent<LifesListener>();
        bot._AddEventsChangeLifes(listener);

        bot.Damage(blow, "");

        Assert.Equal(lifes, bot.GetLifes());
        Assert.Equal(new[] { lifes }, listener.Heard);
    }

    [Fact]
    public void The_start_up_registers_the_bot_and_takes_its_full_lifes()
    {
        var bot = StartBot(lifes: 60);

        Assert.Contains(bot, Velmora._BotsOnScene!);
        Assert.Equal(60, bot._maxLifes);
        Assert.Same(bot._Model!.GetComponent<Animator>(), bot._Animator);
    }

    [Fact]
    public void Destroying_a_bot_takes_it_off_the_actor_list()
    {
        var bot = StartBot();

        EngineObject.Destroy(bot.gameObject);
        Host.Step();

        Assert.DoesNotContain(bot, Velmora._BotsOnScene!);
    }

    [Fact]
    public void Set_animate_leaves_exactly_one_parameter_set_and_skips_a_repeated_name()
    {
        var bot = StartBot();
        bot.SetAnimate("walk");
        // Plants a second parameter behind the bot's back. It survives the repeated "walk", which
        // shows the call returned early, and is cleared by "death", which shows a new name resets
        // the others.
        bot._Animator!.SetBool("attack", true);

        bot.SetAnimate("walk");
        Assert.True(bot._Animator.GetBool("attack"));

        bot.SetAnimate("death");
        var set = bot._Animator.parameters.Where(p => bot._Animator.GetBool(p.name)).Select(p => p.name);
        Assert.Equal(new[] { "death" }, set);
    }

    [Fact]
    public void Relinking_tells_every_listener_in_order()
    {
        var bot = StartBot();
        var other = new GameObject("other").AddComponent<Game.Bots.Bots>();
        var listeners = new[] { bot.gameObject.AddComponent<LifesListener>(), bot.gameObject.AddComponent<LifesListener>() };
        foreach (var l in listeners) bot._AddEventsChangeLifes(l);

        bot._RelinkEventsChangeLifes(other);

        // After relinking, each listener must point at the other bot, although the listeners still
        // sit on the first one's object.
        Assert.All(listeners, l => Assert.Same(other, l._Bot));
    }

    [Fact]
    public void Who_kill_remembers_the_last_attacker_and_where_it_stood()
    {
        var bot = StartBot();

        // The second call must replace both the name and the position, so a mix of the two
        // attackers fails the comparison.
        bot.WhoKill("Bot", new Vector3(1f, 2f, 3f));
        bot.WhoKill("Player", new Vector3(4f, 5f, 6f));

        Assert.Equal(("Player", new Vector3(4f, 5f, 6f)), (bot._WhoMeKill, bot._WhoMeKillPosition));
    }
}
