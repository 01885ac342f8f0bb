/*
 * Checks the Predator behaviour that bears, wolves and the maniac share: sight, chase, bite,
 * patrol, death, pause and ownership between clients. A test spawns an enemy at Field, places the
 * player around it, lets the loading phase pass and steps the host while it reads _State,
 * _TargetPeople and _PointGo. Several tests write _State, _TargetPeople or _valueLifes themselves,
 * and the enemy acts on them in the next step. The player's health and the pause flag are shared
 * through Velmora. Online, an enemy thinks for itself only on the client whose id is in its
 * _IdPlayerOnline.
 */
using Content;
using Content.Enemies;
using Game.Bots;
using Game.Bots.Enemies;
using Game.Core;
using Game.Online;
using Game.Player;

namespace Game.Tests.Bots.Enemies;

public class PredatorTests : EnemyTest
{
    /// <summary>
    /// Rotates a point on the Z axis about Field, so 0 degrees lies straight ahead of an enemy
    /// spawned there and 180 lies behind it: Ahead(4, 180) is Field + (0, 0, -4), up to rounding.
    /// </summary>
    private Vector3 Ahead(float distance, float degrees = 0f) =>
        Field + Vector3.Transform(new Vector3(0f, 0f, distance), Quat.Euler(0f, degrees, 0f));

    [Fact]
    public void A_bear_sees_the_player_chases_bites_for_34_and_forgets_him_3_s_after_losing_sight()
    {
        var bear = Bear(Field);
        Place(Ahead(12f), yaw: 180f);
        // Stops half a second short of the loading time: the player stands 12 ahead in plain view,
        // yet the bear may not react before loading ends. The 0.7 s that follow go 0.2 s past it.
        Host.RunFor(Predator.PointsLoadSeconds - 0.5f);
        Assert.Equal(Predator.StateLoading, bear._State);

        Host.RunFor(0.7f);
        Assert.Equal(Predator.StateChase, bear._State);
        Assert.Same(Player.gameObject, bear._TargetPeople);

        // The bite has already cost health when the attack state is first seen, so the check needs
        // no further step.
        Host.RunUntil(() => bear._State == Predator.StateAttack, 300);
        Assert.Equal(100 - Predator.PlayerBite, Velmora._LifesFull);
        Assert.Equal("attack", bear.AnimT2);
        Host.RunUntil(() => bear._State == Predator.StateWait, 200);
        Assert.Null(bear._TargetPeople);

        // Seen again and then out of range: the bear follows the live position for 3 s, then the last one.
        Place(Ahead(20f), yaw: 180f);
        Host.RunUntil(() => bear._State == Predator.StateChase, 60);
        // Farther than the bear can close in its 3 s of memory plus its sight range.
        var away = new Vector3(30f, 0f, 25f);
        Place(away);
        Host.RunFor(1f);
        Assert.True(Vector3.Distance(bear._PointGo, Position) < 0.01f);
        // _EnemySeePlayer runs down while the player is out of sight. Once it is used up, _PointGo
        // must stay frozen, which the next lines prove by moving the player far away and comparing
        // the point exactly.
        Host.RunUntil(() => bear._EnemySeePlayer <= 0f, 200);
        var remembered = bear._PointGo;
        Place(new Vector3(-50f, 0f, 50f));
        Host.RunFor(0.5f);
        Assert.Equal(remembered, bear._PointGo);
        Host.RunUntil(() => bear._State == Predator.StateWait, 900);
        // The bear walks to the remembered point and gives up within ChaseArrival of it. The
        // health checked below shows that the first bite was the only one.
        Assert.True(Vector3.Distance(bear.transform.position, remembered) < Predator.ChaseArrival + 0.05f);
        Assert.Null(bear._TargetPeople);
        Assert.Equal(100 - Predator.PlayerBite, Velmora._LifesFull);
    }

    /// <summary>
    /// The rows bracket each limit: sight ends between 24 and 27 ahead, the cone's edge lies
    /// between 60 and 80 degrees, and sensing from behind ends between 4 and 6. The first string
    /// only labels the row when it fails.
    /// </summary>
    public static TheoryData<string, float, float, string, bool> Sightings => new()
    {
        { "ahead at 10", 10f, 0f, StatePlayerConst._Norm, true },
        { "ahead at 24", 24f, 0f, StatePlayerConst._Norm, true },
        { "ahead beyond the sight ray", 27f, 0f, StatePlayerConst._Norm, false },
        { "60 degrees aside", 10f, 60f, StatePlayerConst._Norm, true },
        { "80 degrees aside", 10f, 80f, StatePlayerConst._Norm, false },
        { "4 behind, sensed unseen", 4f, 180f, StatePlayerConst._Norm, true },
        { "6 behind", 6f, 180f, StatePlayerConst._Norm, false },
        { "ahead but hidden", 10f, 0f, StatePlayerConst._Hide, false },
    };

    [Theory]
    [MemberData(nameof(Sightings))]
    public void A_predator_chases_the_player_it_sees_in_its_cone_and_range_or_senses_close_by(string what, float distance, float degrees, string playerState, bool chases)
    {
        var bear = Bear(Field);
        Place(Ahead(distance, degrees), yaw: 180f);
        Host.Step();
        // Written while the bear is still loading, so the state is in place before it first looks.
        Velmora._StatePlayer = playerState;

        WaitOutLoading();

        Assert.True(chases == (bear._State == Predator.StateChase), what);
    }

    /// <summary>
    /// Each row gives the blows and the lifes left after each one. The bear starts at 340 and loses
    /// 100 three times, then its last 40 stop at 0. The wolf starts at 40, and 39.9 is cut to 39,
    /// which leaves 1.
    /// </summary>
    public static TheoryData<string, string, float[], int[]> Hits => new()
    {
        { "four hits of 100 on a bear stop at 0", EnemiesContent.BearPath, new[] { 100f, 100f, 100f, 100f }, new[] { 240, 140, 40, 0 } },
        { "a wolf hit for 39.9 keeps 1 life", EnemiesContent.WolfPath, new[] { 39.9f }, new[] { 1 } },
        { "a negative blow heals nothing", EnemiesContent.WolfPath, new[] { -25f }, new[] { 40 } },
    };

    [Theory]
    [MemberData(nameof(Hits))]
    public void Hits_lower_the_lifes_by_whole_points_never_below_0_and_tell_the_room_each_time(string what, string path, float[] blows, int[] lifes)
    {
        GoOnline(4);
        var enemy = Spawn<Predator>(path, Field);
        enemy._BotSendData!._IdBot = 21;
        Host.Step();

        // The lifes are read right after each blow without a step, so damage must apply inside the
        // call. ToArray matters because Select is lazy: it makes the blows fall once, in order,
        // before the messages are checked.
        var after = blows.Select(blow => { enemy._Damage!._SetDamage(blow, enemy.transform.position, ""); return enemy._valueLifes; }).ToArray();

        Assert.True(lifes.SequenceEqual(after), what);
        // One message is expected per blow, even for the negative one that changes nothing, which
        // still reports 40.
        Assert.Equal(lifes.Select(l => $"{{\"a\":\"lifesb\",\"d\":\"{{\\\"i\\\":21,\\\"l\\\":{l}}}\"}}"), SentJson(WebManager.PlayerActionType));
    }

    [Fact]
    public void A_wolf_dies_to_the_pistol_and_is_removed_5_s_later()
    {
        var wolf = Wolf(Player.transform.position + new Vector3(0f, 0f, 4f), yaw: 180f);
        Host.Step();
        Player.camRotationY = -14f;
        Game.UI.BackPack._AddItem("glock_17", 1);
        Game.UI.BackPack._AddItem("ammo_pistols", 10);
        ((Game.World.Objects)EngineObject.Instantiate(Resources.Load("Objects/glock_17")!).GetComponent<Game.World.Objects>()!)._ActionInBackpack();
        Host.Step(10);

        for (var shot = 0; shot < 4 && wolf._valueLifes > 0; shot++)
        {
            CanvasShoot.instance!._Shoot();
            // Waits a little longer than the weapon's own interval, so that the next _Shoot is not
            // refused for coming too early.
            Host.RunFor(Player._valueWeapon._speedShoot + 0.05f);
        }
        Assert.Equal(0, wolf._valueLifes);
        Assert.Equal(Predator.StateDead, wolf._State);
        Assert.Equal(StateBotConst._Death, wolf._StateBot);
        Assert.Equal("death", wolf.AnimT2);
        // Death switches off the agent and the hit boxes at once, though the body stays in the
        // scene for some seconds more.
        Assert.False(wolf._NavMeshAgent!.enabled);
        Assert.All(wolf._BoxColliders, box => Assert.False(box.enabled));

        // The loop already ran one shooting interval after the fatal shot, and the half second of
        // margin has to cover that. The 0.8 s below then carry the clock at least 0.3 s past
        // RemovalSeconds.
        Host.RunFor(Predator.RemovalSeconds - 0.5f);
        Assert.True(wolf.Alive());
        Host.RunFor(0.8f);
        Assert.False(wolf.Alive());
        Assert.DoesNotContain(wolf, Velmora._BotsOnScene!);
    }

    [Fact]
    public void An_enemy_at_0_lifes_dies_before_it_looks_so_it_never_bites_the_player_in_reach()
    {
        var bear = Bear(Field);
        Place(Ahead(1.5f), yaw: 180f);
        WaitOutLoading();
        bear._valueLifes = 0;
        // The bear may have bitten during the loading wait, so health is put back to 100 and a
        // bite taken at 0 lifes would show.
        Velmora._LifesFull = 100;

        Host.Step(3);

        Assert.Equal(Predator.StateDead, bear._State);
        Assert.Equal(100, Velmora._LifesFull);
    }

    [Fact]
    public void The_point_loader_ends_only_the_wait_never_a_chase_and_patrols_each_point_once()
    {
        var points = new[] { Field + new Vector3(-6f, 0f, 0f), Field + new Vector3(6f, 0f, 0f) }
            .Select(EnemiesContent.Marker<ClassPoints0>).ToList();
        var wolf = Wolf(Field);
        // A short wait at each point lets the wolf get round to both points within the limit of
        // the run below.
        wolf._TimePointWait = 0.2f;
        // The prey is set 0.1 s before the points are loaded, and the 0.3 s after it run past that
        // moment. The loader therefore finishes in mid-chase and must not put the wolf back to
        // waiting.
        Host.RunFor(Predator.PointsLoadSeconds - 0.1f);
        var prey = new GameObject("Prey");
        prey.transform.position = Field + new Vector3(0f, 0f, -30f);
        wolf._SetTarget(prey);
        Host.RunFor(0.3f);
        Assert.Equal(Predator.StateChase, wolf._State);

        prey.SetActive(false);
        EngineObject.Destroy(prey);
        var visited = new List<Vector3>();
        Host.RunUntil(() =>
        {
            // Notes a target only while walking and only when it differs from the last one noted,
            // so the many frames of one walk count once.
            if (wolf._State == Predator.StateWalk && (visited.Count == 0 || visited[^1] != wolf._PointGo)) visited.Add(wolf._PointGo);
            return visited.Count == 2;
        }, 900);
        // Both sides are sorted by X because either point may come first; what counts is that the
        // two visits went to different points.
        Assert.Equal(points.Select(p => p.transform.position).OrderBy(p => p.X), visited.OrderBy(p => p.X));
    }

    [Fact]
    public void An_alerted_predator_chases_the_player_and_then_goes_back_to_its_round()
    {
        var bear = Bear(Field);
        // At 15 behind, the player is outside the cone and too far off to be sensed, so the bear
        // keeps waiting until it is alerted.
        Place(Ahead(15f, 180f));
        WaitOutLoading();
        Assert.Equal(Predator.StateWait, bear._State);

        bear._State = CallEnemyZone.Alerted;
        Host.Step();
        Assert.Equal(Predator.StateChase, bear._State);

        Host.RunUntil(() => bear._State == Predator.StateWait, 900);
        // It stopped at the player, to bite him (its eye is ahead of its body) or because it reached him.
        Assert.True(Vector3.Distance(bear.transform.position, Position) < Predator.Reach + 1.5f);
    }

    [Fact]
    public void A_bitten_bot_takes_10_every_3_s_and_the_bear_goes_back_to_its_round_when_it_is_dead()
    {
        GoOnline(4);
        var bear = Bear(Field);
        bear._BotSendData!._IdBot = 8;
        bear._BotSendData._IdPlayerOnline = 4;
        var hunter = BotContent.Dummy("Hunter", Field + new Vector3(0f, 0f, 1.2f), yaw: 180f);
        hunter.tag = "Bot";
        Host.Step();
        // Target and state are set by hand to start the biting directly, without the bear having
        // to find the hunter first.
        bear._TargetPeople = hunter.gameObject;
        bear._State = Predator.StateBite;

        Host.Step();
        Assert.Equal(90, hunter._valueLifes);
        // The first bite fell in the step above. Two full cycles add two more, 90 - 2 * 10 = 70,
        // and the extra 0.1 s keeps the third bite inside the run.
        Host.RunFor(Predator.BiteCycleSeconds * 2f + 0.1f);
        Assert.Equal(70, hunter._valueLifes);
        Assert.Equal(Predator.StateBite, bear._State);
        var animations = SentOfType(EnemyWebMessages.BotAnimationType).Select(f => f[5]).ToList();
        // Byte 5 alternates between 1 and 255. The three bites give three 1s, and the run ends 0.1
        // s after the last one, before its 255 goes out.
        Assert.Equal(new byte[] { 1, 255, 1, 255, 1 }, animations);

        hunter._valueLifes = 0;
        Host.Step();
        Assert.Equal(Predator.StateWait, bear._State);
        Assert.Null(bear._TargetPeople);
    }

    [Fact]
    public void With_the_player_out_of_the_meshs_reach_the_bear_goes_to_his_shadow_on_the_mesh_and_faces_him()
    {
        var block = new GameObject("Block");
        // Measured from Field, the block's top is at height 3 and its near side at z = 14 - 3.5 =
        // 10.5. The player is dropped 0.1 above the top, and the shadow at z = 9.5 lies 1 in front
        // of the side.
        block.transform.position = Field + new Vector3(0f, 1.5f, 14f);
        // Wide enough that the bear standing beside it cannot reach the player on top.
        block.AddComponent<Engine.Physics.BoxCollider>().size = new Vector3(7f, 3f, 7f);
        // The mesh has to be baked after the block is added, or it would not take the block into
        // account.
        Engine.Navigation.NavMesh.Bake();
        var bear = Bear(Field);
        Place(block.transform.position + new Vector3(0f, 1.6f, 0f));
        // A player who climbed up leaves his shadow at the foot of the block, where the mesh ends.
        BotHelper.instance!._TeleporteT(Field + new Vector3(0f, 0f, 9.5f));
        WaitUntilGrounded();
        Host.RunFor(1.5f);
        WaitOutLoading();
        bear._SetTarget(Player.gameObject);

        Host.RunFor(5f);

        // Standing at the shadow does not end the chase: the bear idles there, turned towards the
        // player, and does not bite. Vec3.Flat leaves the height out of the angle, so only the
        // heading is compared.
        Assert.Equal(Predator.StateChase, bear._State);
        var shadow = BotHelper.instance!.transform.position;
        Assert.True(Vector3.Distance(bear._PointGo, shadow) < 0.5f);
        Assert.True(Vector3.Distance(bear.transform.position, shadow) < Predator.ChaseArrival + 0.2f);
        Assert.Equal("idle", bear.AnimT2);
        Assert.True(Vec3.Angle(bear.transform.forward, Vec3.Flat(Position - bear.transform.position)) < 10f);
        Assert.Equal(100, Velmora._LifesFull);
    }

    public static TheoryData<string> Enemies => new() { EnemiesContent.BearPath, EnemiesContent.WolfPath, EnemiesContent.ManiacPath };

    [Theory]
    [MemberData(nameof(Enemies))]
    public void A_pause_stops_a_chasing_enemy_where_it_stands_until_the_game_goes_on(string path)
    {
        var enemy = Spawn<Predator>(path, Field);
        Place(Ahead(12f), yaw: 180f);
        WaitOutLoading();
        Host.RunFor(0.3f);
        Assert.Equal(Predator.StateChase, enemy._State);

        Velmora._GamePause = true;
        // Two steps let the enemy come to rest before its place is noted; the 3 s after that may
        // move it by less than 0.05.
        Host.Step(2);
        var stopped = enemy.transform.position;
        Host.RunFor(3f);
        Assert.True(Vector3.Distance(stopped, enemy.transform.position) < 0.05f);
        // The pause keeps the state and the target as they were, so the hunt goes on afterwards
        // without a new sighting.
        Assert.Equal(Predator.StateChase, enemy._State);
        Assert.Equal(100, Velmora._LifesFull);

        Velmora._GamePause = false;
        Host.RunFor(0.5f);
        Assert.True(Vector3.Distance(stopped, enemy.transform.position) > 0.5f);
    }

    [Fact]
    public void A_bear_owned_by_another_client_stays_where_its_messages_put_it_and_shows_the_animation_it_is_told()
    {
        GoOnline(3);
        var bear = Bear(Field);
        // Owner 7 is not this client's id 3. Though the player stands 8 ahead in plain view, the
        // copy must stay in its waiting state with its agent off, so nothing moves it from where
        // it was put.
        bear._BotSendData!._IdPlayerOnline = 7;
        Place(Ahead(8f), yaw: 180f);
        WaitOutLoading();
        Host.RunFor(1f);
        Assert.Equal(Predator.StateWait, bear._State);
        Assert.False(bear._NavMeshAgent!.enabled);
        Assert.Equal(Field, bear.transform.position);

        // The remote-bot registry moves the copy and names its animation every frame.
        var reported = Field + new Vector3(1f, 0f, 2f);
        bear.transform.position = reported;
        // Each entry holds the name told, the animation shown and its speed. The order matters for
        // the last one: the unknown name "jump" changes nothing, so "death" from the entry before
        // it must still be showing.
        foreach (var (told, shown, speed) in new[] { ("1", "attack", 2f), ("walk", "walk", 1f), ("idle", "idle", 1f), ("death", "death", 1f), ("jump", "death", 1f) })
        {
            bear._SetAnimationStandart(told);
            Host.Step();
            Assert.Equal((shown, speed), (bear.AnimT2, bear._Animator!.speed));
        }
        Assert.Equal(reported, bear.transform.position);
        Assert.Equal(100, Velmora._LifesFull);

        // Handed to this client, it hunts.
        bear._BotSendData._IdPlayerOnline = 3;
        Host.Step(2);
        Assert.True(bear._NavMeshAgent.enabled);
        Assert.Equal(Predator.StateChase, bear._State);
    }

    [Fact]
    public void The_owner_announces_its_attacks_and_the_leader_reports_the_nearest_living_player_once_a_second()
    {
        GoOnline(3);
        // Ownership reports are checked for the leader and attack messages for the owner, so this
        // client is made both.
        WebManager._isLeader = true;
        var bear = Bear(Field);
        bear._BotSendData!._IdBot = 9;
        bear._BotSendData._IdPlayerOnline = 3;
        Place(Ahead(2.5f), yaw: 180f);
        RemotePlayer(12, Field + new Vector3(0f, 0f, -10f));
        RemotePlayer(7, Field + new Vector3(0f, 0f, -3f), lifes: 0);
        // No attack is announced in these 3 s, but the ownership reports are already running. One
        // a second gives 3, or 4 when both ends of the span catch one.
        Host.RunFor(3f);
        Assert.Empty(SentOfType(EnemyWebMessages.BotAnimationType));
        var reports = SentOfType(EnemyWebMessages.BotOwnershipType);
        Assert.InRange(reports.Count, 3, 4);
        // The local player stands nearest; the dead remote player is not measured.
        Assert.All(reports, f => Assert.Equal(EnemyWebMessages.BotOwnershipFrame(9, 3), f));

        WaitOutLoading();
        var attack = SentOfType(EnemyWebMessages.BotAnimationType);
        Assert.NotEmpty(attack);
        Assert.All(attack, f => Assert.Equal(EnemyWebMessages.BotAnimationFrame(9, "attack", 2f), f));
        // Each announced attack must match exactly one bite, so the health lost is PlayerBite
        // times the number of frames.
        Assert.Equal(100 - Predator.PlayerBite * attack.Count, Velmora._LifesFull);
    }

    [Fact]
    public void The_owner_looks_at_each_remote_player_in_id_order_then_at_the_local_one()
    {
        GoOnline(3);
        var bear = Bear(Field);
        bear._BotSendData!._IdPlayerOnline = 3;
        Place(new Vector3(-50f, 0f, 50f));
        // Player 12 is added first and stands nearer, so seeing 7 first can come neither from the
        // order of joining nor from the distance.
        RemotePlayer(12, Ahead(10f));
        RemotePlayer(7, Ahead(20f));
        WaitOutLoading();
        while (bear._indexCheckBot != 0) Host.Step();
        // The loop above stops when _indexCheckBot is back at 0, so the next step begins a new
        // round. Clearing the target and state removes what the earlier looks had found.
        bear._TargetPeople = null;
        bear._State = Predator.StateWait;

        Host.Step();
        Assert.Equal("PlayerOnline7", bear._TargetPeople?.name);
        // One player is looked at per step, and the second sighting replaces the first even though
        // 7 was already the target.
        Host.Step();
        Assert.Equal("PlayerOnline12", bear._TargetPeople?.name);
    }
}
