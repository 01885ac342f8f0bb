/*
 * Checks the two things in the chapter that can kill, the pit's DeadZone and the exploding barrel,
 * and what each death leads to. Health in _LifesFull and spare lives in _Lifes are separate: a
 * death takes one life, and the last one ends in the game over scene. The tests set these static
 * values after BootChapter, bring on the hazard and then run the game to just before and just
 * after each expected moment.
 */
using Content;
using Engine.Input;
using Game.Core;
using Game.Player;
using Game.UI;

namespace Game.Tests.Player;

public class HazardTests : ChapterTest
{
    private static readonly Vector3 OverThePit = ChapterScene.PitCentre + Vec3.up;
    /// <summary>Two units south of the barrel, facing it.</summary>
    private static readonly Vector3 BesideTheBarrel = ChapterScene.BarrelPosition + new Vector3(0f, 0.05f, -2f);

    private static string ActiveScene => SceneManager.GetActiveScene().name;

    private DeadZone Zone => EngineObject.FindObjectOfType<DeadZone>()!;

    /// <summary>
    /// Stops in the frame in which the zone turns to state 1, so a test can check what that same
    /// frame did. The limit is 240 frames, four seconds.
    /// </summary>
    private void FallIntoThePit() => Host.RunUntil(() => Zone._State == 1, 240);

    [Fact]
    public void With_two_lives_the_pit_costs_one_puts_him_on_the_spawn_and_opens_the_life_lost_window()
    {
        BootChapter();
        Velmora._Lifes = 2;
        Place(OverThePit);

        FallIntoThePit();

        Assert.Equal((1, StatePlayerConst._Death, true), (Velmora._Lifes, Velmora._StatePlayer, Velmora._GamePause));
        Assert.Equal(ChapterScene.Spawn + Vec3.up, Position, new Vec3Tolerance(0.05f));
        Assert.Equal(100, Velmora._LifesFull);
        Host.Step();
        var window = Assert.Single(EngineObject.FindObjectsOfType<CanvasLifeMinus>());
        // With a life left the zone is back at 0 a step later and ready for another fall. After
        // the last life it stays at 1.
        Assert.Equal(0, Zone._State);
        Assert.True(CanvasControll.instance!.gameObject.activeSelf);

        // Time alone does not lift the pause; it lasts until the window is closed, which also
        // brings back the normal state and the locked cursor.
        Host.RunFor(5f);
        Assert.True(Velmora._GamePause);
        window._CloseWindow();
        Host.Step();

        Assert.Equal((StatePlayerConst._Norm, 100, false), (Velmora._StatePlayer, Velmora._LifesFull, Velmora._GamePause));
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);
        Assert.Equal(ChapterScene.Name, ActiveScene);
    }

    [Fact]
    public void With_the_last_life_the_pit_ends_the_game_two_seconds_later()
    {
        BootChapter();
        Velmora._Lifes = 1;
        Place(OverThePit);

        FallIntoThePit();
        Host.Step(2);

        Assert.Equal(0, Velmora._Lifes);
        Assert.NotNull(GameObject.Find("LoadingCanvas"));
        Assert.Empty(EngineObject.FindObjectsOfType<CanvasLifeMinus>());
        Assert.Equal(1, Zone._State);
        // With the two steps before it this comes to about 1.83 seconds, still in the chapter. The
        // next 0.3 go past the two-second mark.
        Host.RunFor(1.8f);
        Assert.Equal(ChapterScene.Name, ActiveScene);
        Host.RunFor(0.3f);
        Assert.Equal(PlayerDeath.GameOverScene, ActiveScene);
    }

    [Fact]
    public void A_hostile_bot_takes_a_hundred_through_its_hit_box_every_time_it_enters()
    {
        BootChapter();
        var bot = BotContent.Dummy("Intruder", new Vector3(30f, 0f, 30f), 0f);
        // 250 survives two hits of a hundred with 50 to spare, so the bot is still there for the
        // second entry.
        bot._valueLifes = 250;
        Host.Step(2);
        var inside = ChapterScene.PitCentre + new Vector3(0f, -ChapterScene.PitDepth + 0.5f, 0f);

        foreach (var expected in new[] { 150, 50 })
        {
            // Three frames inside cost a single hundred. The bot is then taken far away and put
            // back, because only a new entry hurts it again.
            bot.transform.position = inside;
            Host.Step(3);
            bot.transform.position = new Vector3(30f, 0f, 30f);
            Host.Step(3);
            Assert.Equal(expected, bot._valueLifes);
        }
        Assert.Equal(0, Zone._State);
        Assert.Equal(StatePlayerConst._Norm, Velmora._StatePlayer);
    }

    /// <summary>Aims at the barrel, holds the action for its fuse and returns the frame time the blast went off.</summary>
    private float LightTheBarrel()
    {
        AimAtTheBarrel();
        // A tap is enough: the timed action runs on without the key, and the blast has to come
        // within 180 frames, three seconds.
        Tap(KeyCode.E);
        Host.RunUntil(() => GameObject.Find("BarrelExplosion") is not null, 180);
        return Time.time;
    }

    private void AimAtTheBarrel()
    {
        Place(BesideTheBarrel);
        // The barrel stands below eye height: look down at it.
        Player.camRotationY = -25f;
        WaitUntilGrounded();
        Host.Step(3);
    }

    [Fact]
    public void The_barrel_blast_hurts_twenty_once_takes_the_barrel_and_clears_away()
    {
        BootChapter();
        LightTheBarrel();
        var redraws = 0;
        // The blast object appears before it does its damage, so a listener added now still
        // catches the one health change. A second hit in the following second would raise the
        // count to 2.
        EventManager.StartListening("changeLifes", _ => redraws++);
        Host.RunFor(0.15f);
        Assert.Equal(80, Velmora._LifesFull);
        Assert.Null(GameObject.Find("ExplosiveBarrel"));
        Assert.NotNull(GameObject.Find("Smoke"));

        Host.RunFor(1f);
        Assert.Equal(80, Velmora._LifesFull);
        Assert.Equal(1, redraws);
        Host.RunFor(3.3f);
        Assert.Null(GameObject.Find("BarrelExplosion"));
        Assert.Equal(StatePlayerConst._Norm, Velmora._StatePlayer);
    }

    /// <summary>
    /// The two weapons need different numbers of hits. The check before each shot shows that fewer
    /// do not set the barrel off, the one after the loop that the last round does.
    /// </summary>
    [Theory]
    [InlineData("ak47", "ammo_assaults", 2)]
    [InlineData("glock_17", "ammo_pistols", 3)]
    public void Rounds_into_the_barrel_set_it_off(string weapon, string ammunition, int rounds)
    {
        BootChapter();
        AimAtTheBarrel();
        Game.UI.BackPack._AddItem(ammunition, 10);
        TakeInHand(weapon);

        for (var shot = 1; shot <= rounds; shot++)
        {
            Assert.Null(GameObject.Find("BarrelExplosion"));
            Input.Press(KeyCode.Mouse0);
            Host.Step();
            Input.Release(KeyCode.Mouse0);
            // Spaces the shots and, after the last, gives the blast time to remove the barrel and
            // take its 20 from the player two units away.
            Host.RunFor(0.5f);
        }

        Assert.Null(GameObject.Find("ExplosiveBarrel"));
        Assert.Equal(80, Velmora._LifesFull);
    }

    [Fact]
    public void At_twenty_health_the_blast_kills_and_a_life_is_lost()
    {
        BootChapter();
        Velmora._Lifes = 3;
        // Exactly what the blast takes, so health ends at 0, which must already count as death.
        Velmora._LifesFull = 20;

        LightTheBarrel();
        Host.RunFor(0.15f);

        Assert.Equal((0, 2, StatePlayerConst._Death), (Velmora._LifesFull, Velmora._Lifes, Velmora._StatePlayer));
        Assert.Single(EngineObject.FindObjectsOfType<CanvasLifeMinus>());
        Assert.False(CanvasControll.instance!.gameObject.activeSelf);
        // Looser than in the pit test, since the time run after the blast may have let him drop a
        // little from the point above the spawn.
        Assert.Equal(ChapterScene.Spawn + Vec3.up, Position, new Vec3Tolerance(0.3f));
        Host.Step();
        Assert.Null(GameObject.Find("BarrelExplosion"));
    }

    [Fact]
    public void A_blast_that_takes_the_last_life_ends_the_game_a_second_later()
    {
        BootChapter();
        Velmora._Lifes = 1;
        Velmora._LifesFull = 15;

        LightTheBarrel();
        Host.RunFor(0.15f);
        Assert.Equal(0, Velmora._Lifes);
        // About 0.95 seconds after the blast, still in the chapter; the next 0.3 reach 1.25 and
        // pass the one-second delay.
        Host.RunFor(0.8f);
        Assert.Equal(ChapterScene.Name, ActiveScene);
        Host.RunFor(0.3f);

        Assert.Equal(PlayerDeath.GameOverScene, ActiveScene);
    }

    [Fact]
    public void A_dead_player_is_not_hurt_by_a_blast()
    {
        BootChapter();
        LightTheBarrel();
        // Set between the appearance of the blast and its damage, so the blast finds a player who
        // is already dead and leaves his health at 100.
        Velmora._StatePlayer = StatePlayerConst._Death;

        Host.RunFor(0.5f);

        Assert.Equal(100, Velmora._LifesFull);
    }

    private sealed class Vec3Tolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors that count as equal must share a hash code. With a tolerance no code made from
        /// the coordinates can promise that, so all get the same one.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
