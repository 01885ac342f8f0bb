/*
 * Checks the hunt of level 1002: pay for kills, the hunter's lives and shots, and the order in
 * which enemies come. A kill reaches BotHunterLevel in one of two ways, through the KillEnemy1002
 * component of an enemy that dies in this scene or through a "money" message from the leader.
 * Tests use Enemy and Kill for the first, and SyncData or a dispatched frame for the second. Pay
 * rises by ten with each counted kill, so the expected sums depend on how many came before.
 */
using Content.Levels;
using Game.Bots.Enemies;
using Game.Core;
using Game.Levels;
using Game.Online;

namespace Game.Tests.Levels;

public class HuntTests : LevelTest
{
    private static BotHunterLevel Hunter => Find<BotHunterLevel>();

    private static Predator Enemy(string path, int lifes = 0)
    {
        // The enemy starts 30 units from the hunter, so that kill tests are not upset by his
        // shots.
        var enemy = EngineObject.Instantiate(Resources.Load(path)!, SideLocations.HunterAt + new Vector3(0f, 0f, 30f), Quaternion.Identity).GetComponent<Predator>()!;
        // Enemies made here do not come from the spawner, so the kill component and a unique bot
        // id are added by hand; the id is what a kill message names.
        enemy.gameObject.AddComponent<KillEnemy1002>();
        enemy.GetComponent<BotSendData>()!._IdBot = LevelNetwork.NewBotId();
        return enemy;
    }

    private void Kill(Predator enemy)
    {
        Host.RunFor(0.3f);
        // Lives must be zero before the object is destroyed, because an enemy removed alive pays
        // nothing. The step afterwards lets the destruction take effect.
        enemy._valueLifes = 0;
        EngineObject.Destroy(enemy.gameObject);
        Host.Step();
    }

    [Fact]
    public void Kills_pay_ten_twenty_thirty_and_count_toward_the_wolf_achievement()
    {
        BootLevel(1002);
        var money = Velmora._Money;
        foreach (var _ in Enumerable.Range(0, 3)) Kill(Enemy(SpawnEnemyLevel1002.WolfTemplate));

        // 10 + 20 + 30 makes 60, and the last popup shows the third payment alone.
        Assert.Equal(money + 60, Velmora._Money);
        Assert.Equal(money + 60, Game.Core.SPlayerPrefs.GetInt("_Money", -1));
        Assert.Equal("+30", EngineObject.FindObjectsOfType<MoneyAddMulti>().Last()._Text!.text);
        Assert.Equal((3, 3), (Hunter.killWolfs, Task(4)._Count));
    }

    [Fact]
    public void A_kill_pays_once_per_bot_only_from_the_leader_and_an_enemy_removed_alive_pays_nothing()
    {
        GoOnline(6);
        BootLevel(1002);
        var money = Velmora._Money;
        var alive = Enemy(SpawnEnemyLevel1002.BearTemplate);
        Host.RunFor(0.3f);
        // The bear is destroyed with its lives left, unlike in Kill, so the money must stay as it
        // was.
        EngineObject.Destroy(alive.gameObject);
        Host.Step();
        Assert.Equal(money, Velmora._Money);

        OtherPlayer(9, leader: true);
        OtherPlayer(10);
        Hunter.SyncData("{\"a\":\"money\",\"t\":2,\"b\":41,\"p\":9}");
        // The same bot is reported twice and pays once, so a repeated message does no harm.
        Hunter.SyncData("{\"a\":\"money\",\"t\":2,\"b\":41,\"p\":9}");
        Assert.Equal(money + 10, Velmora._Money);
        Assert.Equal(1, Task(5)._Count);

        // Bot 43 has not been paid for, so the refusal comes from the sender: player 10 is not the
        // leader, and the second message gives the leader's id as a string instead of a number.
        Hunter.SyncData("{\"a\":\"money\",\"t\":2,\"b\":43,\"p\":10}");
        Hunter.SyncData("{\"a\":\"money\",\"t\":2,\"b\":43,\"p\":\"9\"}");
        Assert.Equal(money + 10, Velmora._Money);

        // A kill as a peer may write it, naming neither sender nor bot, pays like any other.
        Hunter.SyncData("{\"a\":\"money\",\"t\":2}");
        // This is the second counted kill and pays 20 on top of the first 10. The refused messages
        // did not move the scale.
        Assert.Equal(money + 30, Velmora._Money);

        // 6 is this client's own id. Once it is the leader, a kill reported by player 9 no longer
        // counts, even for the new bot 42.
        OtherPlayer(6, leader: true);
        Hunter.SyncData("{\"a\":\"money\",\"t\":2,\"b\":42,\"p\":9}");
        Assert.Equal(money + 30, Velmora._Money);
    }

    /// <summary>The leader's kill of <paramref name="bot"/> as the room relays it to this client.</summary>
    private static void KillRelayed(int bot, int type, int leader) =>
        WebManager._Dispatch(ObjectId._SyncFrame(BotHunterLevel.ObjectIdHunter, writer =>
        {
            // Type 1 counts as a wolf and type 2 as a bear.
            writer.WriteString("a", "money");
            writer.WriteNumber("t", type);
            writer.WriteNumber("b", bot);
            writer.WriteNumber("p", leader);
        }));

    [Fact]
    public void The_leaders_kills_still_pay_after_his_figure_went_for_want_of_player_lists()
    {
        GoOnline(6);
        BootLevel(1002);
        var money = Velmora._Money;
        OtherPlayer(9, leader: true);
        // No player list arrives for longer than the allowed silence, so player 9 is dropped from
        // the table. His kill must still pay, so the leader check cannot rest on that table alone.
        Host.RunFor(WebPlayersManager.SilenceSeconds + 1f);
        Assert.Equal(0, LevelNetwork.OtherPlayers);

        KillRelayed(41, 1, leader: 9);
        Host.Step();

        Assert.Equal(money + 10, Velmora._Money);
    }

    [Fact]
    public void Kills_and_a_hit_on_the_hunter_relayed_within_one_frame_all_count()
    {
        GoOnline(6);
        BootLevel(1002);
        OtherPlayer(9, leader: true);
        Host.Step();
        var money = Velmora._Money;
        // The message carries the lives left, not the damage, so the expected value is worked out
        // before sending.
        var lifes = Hunter._valueLifes - 20;

        KillRelayed(41, 1, leader: 9);
        // This frame has the same object id as the kills on either side of it. If only the latest
        // frame per object were kept, one kill and the hit would be lost.
        WebManager._Dispatch(ObjectId._SyncFrame(BotHunterLevel.ObjectIdHunter, writer =>
        {
            writer.WriteString("a", "lifes");
            writer.WriteNumber("l", lifes);
        }));
        KillRelayed(42, 2, leader: 9);
        Host.Step();

        // The wolf pays 10 and the bear 20, both handled in the one step.
        Assert.Equal(money + 30, Velmora._Money);
        Assert.Equal((1, 1, lifes), (Hunter.killWolfs, Hunter.killBears, Hunter._valueLifes));
    }

    [Fact]
    public void The_leader_pays_itself_and_tells_the_room_of_the_kill()
    {
        GoOnline(6, leader: true);
        BootLevel(1002);
        var enemy = Enemy(SpawnEnemyLevel1002.WolfTemplate);
        var id = enemy.GetComponent<BotSendData>()!._IdBot;
        Kill(enemy);

        // Single also proves that the kill is announced just once.
        var (target, state) = SentStates().Single(s => s.State.TryGetProperty("a", out var a) && a.GetString() == "money");
        Assert.Equal(BotHunterLevel.ObjectIdHunter, target);
        // The message names type 1 for the wolf, the bot's id, and 6, this client's own id, as the
        // sender.
        Assert.Equal((1, id, 6), (state.GetProperty("t").GetInt32(), state.GetProperty("b").GetInt32(), state.GetProperty("p").GetInt32()));
    }

    [Fact]
    public void The_hunters_death_ends_the_hunt_once_with_game_text_41()
    {
        BootLevel(1002);
        // The hunter starts with 200 lives, so 150 damage leaves 50.
        Hunter.Damage(150f, "");
        Assert.Equal(50, Hunter._valueLifes);
        Hunter.SyncData("{\"a\":\"lifes\",\"l\":0}");
        // He is already dead by the message above, and a further hit must not open a second end
        // screen.
        Hunter.Damage(10f, "");
        Host.Step();

        var canvas = Assert.Single(EngineObject.FindObjectsOfType<CanvasDarkNDieds>());
        Assert.Equal(LevelTexts.Game(BotHunterLevel.LostText), canvas._Text!.text);
        // After the end screen has run its time, the room name and the leader flag are cleared.
        Host.RunFor(5.5f);
        Assert.Equal(("", false), (WebManager._Room, WebManager._isLeader));
    }

    [Fact]
    public void The_hunter_draws_a_close_enemy_onto_himself_and_shoots_within_range_every_four_seconds()
    {
        BootLevel(1002);
        var enemy = Enemy(SpawnEnemyLevel1002.WolfTemplate);
        // With its agent off the wolf cannot walk, so it stays 1.2 units from the hunter and in
        // his range.
        enemy.GetComponent<Engine.Navigation.NavMeshAgent>()!.enabled = false;
        enemy.transform.position = Hunter.transform.position + new Vector3(0f, 0f, 1.2f);
        Host.RunFor(0.3f);
        Assert.Same(Hunter.gameObject, enemy._TargetPeople);
        Assert.Equal(BotHunterLevel.StateAttackTarget, enemy._State);

        Assert.Equal(enemy._maxLifes - BotHunterLevel.ShotDamage, enemy._valueLifes);
        // The first shot falls within the first 0.3 seconds. This run ends 0.2 seconds short of a
        // full interval, too early for a second shot, and the next ends 0.4 seconds past it, when
        // the second must have landed.
        Host.RunFor(BotHunterLevel.ShotInterval - 0.5f);
        Assert.Equal(enemy._maxLifes - BotHunterLevel.ShotDamage, enemy._valueLifes);
        Host.RunFor(0.6f);
        Assert.Equal(enemy._maxLifes - 2 * BotHunterLevel.ShotDamage, enemy._valueLifes);
    }

    [Fact]
    public void Ten_wolves_come_first_then_bears_with_at_most_five_out()
    {
        BootLevel(1002, skipIntro: false);
        var spawner = Find<SpawnEnemyLevel1002>();
        // The wolves bite the hunter and hunt the player all along; here both must outlast them.
        Hunter._valueLifes = 100000;
        Velmora._StatePlayer = StatePlayerConst._Hide;
        for (var tick = 0; tick < 7; tick++)
        {
            // The first enemy comes after ten seconds and later ones at five-second ticks; the
            // extra tenth keeps each check just behind a tick.
            Host.RunFor(tick == 0 ? 10.1f : 5f);
            Assert.InRange(LevelTemplates.EnemiesOnScene(), 1, 5);
        }
        // The hunter's shots kill a wolf now and then, and another takes its place.
        Assert.InRange(spawner._CountEnemys, 5, 7);
        Assert.Empty(EngineObject.FindObjectsOfType<SnBear0>());
        foreach (var wolf in EngineObject.FindObjectsOfType<SnWolf0>()) EngineObject.Destroy(wolf.gameObject);
        // Setting the count to ten skips the remaining wolves, and clearing the scene makes room
        // under the limit of five. The next tick must then bring a bear.
        spawner._CountEnemys = 10;
        Host.RunFor(5.1f);
        Assert.Single(EngineObject.FindObjectsOfType<SnBear0>());
    }
}
