/*
 * Checks what a hit on a bot shows the player, namely the single enemy health bar and the floating
 * damage numbers, along with the lifes it costs. StartWithDummy boots the chapter and returns the
 * bot that is hit. Hit names the attacker first and then deals the damage, because the bar opens
 * only for the player's hits. Tests about the numbers call _SetDamage directly, and both displays
 * are timed by running the host past their two seconds.
 */
using Content;
using Game.Bots;
using Game.Core;
using Game.Player;

namespace Game.Tests.Bots;

public class EnemyLifesTests : Player.ChapterTest
{
    /// <summary>
    /// Gives the bar only while it is showing. It is null both when no live bar exists and when the
    /// bar's object is switched off, so one Assert.Null covers a bar that never opened and one that
    /// closed.
    /// </summary>
    private static CanvasEnemyLifes? Bar => CanvasEnemyLifes.instance.Alive() && CanvasEnemyLifes.instance!.gameObject.activeSelf ? CanvasEnemyLifes.instance : null;

    private Game.Bots.Bots Dummy => GameObject.Find("BotDummy")!.GetComponent<Game.Bots.Bots>()!;

    private Game.Bots.Bots StartWithDummy()
    {
        BootChapter();
        return Dummy;
    }

    private static void Hit(Game.Bots.Bots bot, float damage, string attacker = "Player")
    {
        // The attacker has to be set before the damage, since the bar is decided while the damage
        // is being dealt.
        bot._Damage!.WhoKill(attacker, Vector3.Zero);
        bot._Damage._SetDamage(damage, bot.transform.position + Vec3.up, "");
    }

    [Fact]
    public void A_players_hit_opens_the_bar_with_the_bots_name_colour_and_share_of_lifes()
    {
        var bot = StartWithDummy();

        Hit(bot, 40f);

        Assert.NotNull(Bar);
        Assert.Equal("Killer", Bar!.EnemyNameText!.text);
        Assert.Equal(bot.GetComponent<BotsName>()!._Color, Bar.EnemyNameText.color);
        Assert.Equal(0.6f, Bar.HealthBarImage!.fillAmount, 4);
    }

    [Fact]
    public void Hits_between_bots_never_open_the_bar_but_the_next_players_hit_does()
    {
        var bot = StartWithDummy();

        Hit(bot, 10f, "Bot");
        Assert.Null(Bar);
        // The hit from a bot still costs its 10 lifes; only the bar stays away.
        Assert.Equal(90, bot._valueLifes);

        Hit(bot, 10f);
        Assert.NotNull(Bar);
    }

    [Fact]
    public void A_killing_hit_opens_no_bar_and_closes_an_open_one()
    {
        var bot = StartWithDummy();
        Hit(bot, 120f);
        Assert.Null(Bar);

        // Lifes are put back by hand so the same bot can be hit again: 50 leaves 50 and opens the
        // bar, then 60 kills and must close it.
        bot._valueLifes = 100;
        Hit(bot, 50f);
        Assert.NotNull(Bar);
        Hit(bot, 60f);
        Assert.Null(Bar);
    }

    [Fact]
    public void The_bar_closes_two_seconds_after_the_last_hit()
    {
        var bot = StartWithDummy();
        Hit(bot, 10f);
        Host.RunFor(1.5f);
        // The second hit starts the two seconds again. After 1.8 s more the first hit is 3.3 s old
        // and the bar is still open; at 2.1 s after the second it is gone.
        Hit(bot, 10f);

        Host.RunFor(1.8f);
        Assert.NotNull(Bar);
        Host.RunFor(0.3f);
        Assert.Null(Bar);
    }

    [Fact]
    public void Two_bots_share_the_one_bar_which_shows_the_last_one_hit()
    {
        var first = StartWithDummy();
        var second = BotContent.Dummy("Second", new Vector3(20f, 0f, 20f), 0f);
        // An _Id of -1 gives an empty name, which tells this bot's bar apart from the first one's
        // "Killer".
        second.GetComponent<BotsName>()!._Id = -1;
        second._valueLifes = 50;
        Host.Step();

        Hit(first, 10f);
        Hit(second, 10f);

        Assert.Single(EngineObject.FindObjectsOfType<CanvasEnemyLifes>());
        Assert.Equal("", Bar!.EnemyNameText!.text);
        // The share is taken of the second bot's own 50 lifes: 40 / 50 = 0.8, where a share of 100
        // would give 0.4.
        Assert.Equal(0.8f, Bar.HealthBarImage!.fillAmount, 4);
    }

    public static TheoryData<float, float, string> Zones => new()
    {
        { 1.5f, 40f, "60" },
        { 1.5f, 25f, "37.5" },
        { 1f, 7.9f, "7.9" },
    };

    [Theory]
    [MemberData(nameof(Zones))]
    public void A_hit_box_scales_the_blow_and_floats_the_amount_it_sent(float multiplier, float blow, string shown)
    {
        var bot = StartWithDummy();
        bot._Damage!._Mnojitel = multiplier;
        var heard = new List<int>();
        var listener = bot.gameObject.AddComponent<ChangeLifesEventProbe>();
        bot._AddEventsChangeLifes(listener);

        bot._Damage._SetDamage(blow, new Vector3(1f, 2f, 3f), "");

        var number = Assert.Single(EngineObject.FindObjectsOfType<text3Ddamage>());
        Assert.Equal(shown, number._TMP_Text!.text);
        Assert.Equal(bot._Damage._Color, number._TMP_Text.color);
        Assert.Equal(new Vector3(1f, 2f, 3f), number.transform.position);
        // The number shows the exact product, but lifes fall by its whole part: 25 * 1.5 floats
        // "37.5" and takes 37, leaving 63. Assert.Single also proves that listeners hear of a hit
        // just once.
        Assert.Equal(100 - (int)(blow * multiplier), Assert.Single(listener.Heard));
    }

    [Fact]
    public void A_floating_number_drifts_sideways_rises_and_is_gone_two_seconds_after_its_first_frame()
    {
        var bot = StartWithDummy();
        bot._Damage!._SetDamage(10f, new Vector3(1f, 2f, 3f), "");
        var number = EngineObject.FindObjectOfType<text3Ddamage>()!;
        // The drift is read only after the number's first frame, and its two seconds are counted
        // from there as well.
        Host.Step();
        var drift = number.GetComponent<moveDamage>()!.randomDirection;

        Host.RunFor(1f);
        // The drift has length 1 and no height, so the climb from 2 to above 3.9 in one second is
        // a separate movement.
        Assert.Equal(1f, drift.Length(), 3);
        Assert.Equal(0f, drift.Y);
        Assert.True(number.transform.position.Y > 3.9f);
        Host.RunFor(1.05f);
        Assert.False(number.gameObject.activeInHierarchy);
    }

    [Fact]
    public void A_hit_after_the_number_went_floats_the_new_amount_at_the_new_point_for_another_two_seconds()
    {
        var bot = StartWithDummy();
        bot._Damage!._SetDamage(10f, new Vector3(1f, 2f, 3f), "");
        Host.RunFor(2.1f);
        // The search leaves out inactive objects by default, so an empty result means that no
        // number is showing, not that none exists.
        Assert.Empty(EngineObject.FindObjectsOfType<text3Ddamage>());

        bot._Damage._SetDamage(25f, new Vector3(-4f, 1f, 5f), "");

        var number = Assert.Single(EngineObject.FindObjectsOfType<text3Ddamage>());
        Assert.Equal("25", number._TMP_Text!.text);
        Assert.Equal(new Vector3(-4f, 1f, 5f), number.transform.position);
        // The lifetime is checked before any step, so the hit itself must have set it to the full
        // value.
        Assert.Equal(text3Ddamage.LifeSeconds, number._TimeLife);
        Host.RunFor(1f);
        Assert.True(number.gameObject.activeInHierarchy);
        Assert.True(number.transform.position.Y > 2.9f);
        Host.RunFor(1.05f);
        Assert.False(number.gameObject.activeInHierarchy);
    }

    [Fact]
    public void Numbers_outlive_neither_their_drift_nor_a_hit_box_that_is_gone()
    {
        var bot = StartWithDummy();
        bot._Damage!._SetDamage(10f, Vector3.Zero, "");
        Host.RunFor(2.1f);
        bot._Damage._SetDamage(10f, Vector3.One, "");
        // Two hits without a step between them must show two numbers at once; the second may not
        // take over the first.
        bot._Damage._SetDamage(10f, Vector3.One, "");
        var showing = EngineObject.FindObjectsOfType<text3Ddamage>();
        Assert.Equal(2, showing.Length);

        EngineObject.Destroy(bot.gameObject);
        Host.RunFor(2.1f);

        // Inactive objects are counted here, so with the bot gone its numbers must be destroyed
        // and not merely hidden.
        Assert.Empty(EngineObject.FindObjectsOfType<text3Ddamage>(includeInactive: true));
    }

    [Fact]
    public void Without_a_player_a_hit_floats_no_number()
    {
        var bot = StartWithDummy();
        EngineObject.Destroy(Velmora._FPSController!.gameObject);
        // The step lets the player's removal take effect before the hit. The bot still loses its
        // 10 lifes.
        Host.Step();

        bot._Damage!._SetDamage(10f, Vector3.Zero, "");

        Assert.Equal(90, bot._valueLifes);
        Assert.Empty(EngineObject.FindObjectsOfType<text3Ddamage>());
    }

    [Fact]
    public void The_players_hit_box_hurts_the_global_health()
    {
        StartWithDummy();

        Player.GetComponent<Damage>()!._SetDamage(30f, Position, "");

        Assert.Equal(70, Velmora._LifesFull);
        // The player's hit box reads its lifes from the same global health that it lowers, so both
        // show 100 - 30 = 70.
        Assert.Equal(70, Player.GetComponent<Damage>()!._GetLifes());
    }

    private sealed class ChangeLifesEventProbe : ChangeLifesEvent
    {
        public readonly List<int> Heard = new();

        public override void _ChangeLifes(int _Lifes) => Heard.Add(_Lifes);
    }
}
