/*
 * Covers level 3, a night wave run by MultiplayerSpawnEnemy on a fixed tick. On a tick the leader,
 * or a player offline, brings out one wolf if fewer than two are out, and wins once the whole wave
 * has come and died. Other clients spawn nothing; they show the count they are sent and win by a
 * broadcast. The intro is left in, because the tests time their runs from the start of the night.
 */
using Content.Levels;
using Game.Bots.Enemies;
using Game.Core;
using Game.Levels;
using Game.Online;

namespace Game.Tests.Levels;

public class Level3Tests : LevelTest
{
    /// <summary>The night begins; its first tick comes ten seconds in, before the intro's end.</summary>
    private void BeginNight() => BootLevel(3, skipIntro: false);

    private static MultiplayerSpawnEnemy Wave => Find<MultiplayerSpawnEnemy>();

    /// <summary>
    /// Wolves already destroyed are filtered out, so the list holds only those still in play.
    /// </summary>
    private static List<SnWolf0> Wolves() => EngineObject.FindObjectsOfType<SnWolf0>().Where(w => w.Alive()).ToList();

    private static void KillAll()
    {
        foreach (var wolf in Wolves()) EngineObject.Destroy(wolf.gameObject);
    }

    [Fact]
    public void A_wave_of_three_for_one_player_is_won_when_all_came_and_died()
    {
        var room = WebManager._Room = "5_Game0_A_30-12-5_1_2_3";
        BeginNight();
        // These are leftovers of the earlier levels; winning must clear them from the backpack,
        // which is checked at the end.
        Game.UI.BackPack._AddItem("fuelCanister", 2);
        Game.UI.BackPack._AddItem("fuelCanisterEmpty", 3);
        Game.UI.BackPack._AddItem("wheel", 1);
        var money = Velmora._Money;
        for (var enemy = 1; enemy <= 3; enemy++)
        {
            // Each tick brings one wolf, which is killed before the next, so the count climbs to 3
            // with just one wolf out at a time.
            Host.RunFor(MultiplayerSpawnEnemy.TickSeconds);
            Assert.Equal(enemy, Wave._CountEnemys);
            Assert.Single(Wolves());
            Assert.Equal(LevelTexts.Game(36) + " " + enemy + "/3", Wave._CanvasEnemysLevel3!._Text!.text);
            KillAll();
            Host.Step();
        }
        // The last wolf is dead, but the win is decided on a tick, so it comes only after the next
        // run.
        Assert.False(Wave._StartWin);

        Host.RunFor(MultiplayerSpawnEnemy.TickSeconds);

        Assert.Equal((0, 0, 0), (Count("fuelCanister"), Count("fuelCanisterEmpty"), Count("wheel")));
        AssertWonAndMovedOn(LevelWinRow.Level3, money, room);
        Assert.NotNull(EngineObject.FindObjectOfType<DnPromoLevelWin>());
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 5)]
    [InlineData(2, 7)]
    public void The_wave_grows_by_two_for_every_other_player(int others, int wave)
    {
        GoOnline(1, leader: true);
        BeginNight();
        // The size is three plus two for each other player, so two others make seven. They must be
        // in the table before the tick that sets it.
        for (var id = 0; id < others; id++) OtherPlayer(100 + id);

        // The tick at once, before the table drops them for having said nothing for five seconds.
        Wave._StartTimer = 0.05f;
        Host.RunFor(0.2f);

        Assert.Equal(wave, Wave._MaxEnemysAll);
        Assert.Equal(LevelTexts.Game(36) + " 1/" + wave, Wave._CanvasEnemysLevel3!._Text!.text);
    }

    [Fact]
    public void No_enemy_comes_while_two_are_out()
    {
        BeginNight();
        Host.RunFor(MultiplayerSpawnEnemy.TickSeconds);
        // The second wolf is placed by hand and does not pass through the spawner. The tick must
        // therefore leave its count at 1 while two wolves are out.
        EngineObject.Instantiate(Resources.Load(MultiplayerSpawnEnemy.EnemyTemplate)!, Level3Template.CampCentre + new Vector3(20f, 0f, 0f), Quaternion.Identity);
        Host.Step();

        Host.RunFor(MultiplayerSpawnEnemy.TickSeconds);

        Assert.Equal(1, Wave._CountEnemys);
        Assert.Equal(2, Wolves().Count);
    }

    [Fact]
    public void A_client_that_is_not_the_leader_only_shows_the_count_and_wins_by_the_broadcast()
    {
        GoOnline(4);
        BeginNight();
        Host.RunFor(MultiplayerSpawnEnemy.TickSeconds);
        Assert.Empty(Wolves());
        // The message carries the count, the wave size and the level, and the label takes both
        // numbers from it.
        Wave.SyncData("{\"s\":2,\"m\":5,\"n\":3}");
        Host.RunFor(MultiplayerSpawnEnemy.TickSeconds);
        Assert.Equal(LevelTexts.Game(36) + " 2/5", Wave._CanvasEnemysLevel3!._Text!.text);

        // 99999 in place of a count announces the win. It is dropped when it names level 2 and
        // followed when it names this level.
        Wave.SyncData("{\"s\":99999,\"n\":2}");
        Assert.False(Wave._StartWin);
        Wave.SyncData("{\"s\":99999,\"n\":3}");
        Assert.True(Wave._StartWin);
    }
}
