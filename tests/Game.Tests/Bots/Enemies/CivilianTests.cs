/*
 * Follows a civilian through his states in the booted chapter: idle at first, then running to a
 * run point, walking to a safe spot and hiding, with death or a pause able to cut in. Tests lay
 * out ClassPoints0 markers as run points and ClassPoints1 markers as safe spots, add an enemy,
 * spawn the civilian and wait with UntilFleeing. From there they run the host until a state or
 * distance is reached. Hostile bots are found by tag and lifes, so setting lifes to 0 is enough to
 * take one out of play.
 */
using Content;
using Content.Enemies;
using Game.Bots;
using Game.Bots.Enemies;
using Game.Core;

namespace Game.Tests.Bots.Enemies;

public class CivilianTests : EnemyTest
{
    // The civilian stands at the field, the enemy 6 south of him.
    private static readonly Vector3 EnemyAt = Field + new Vector3(0f, 0f, -6f);
    /// <summary>
    /// Lies 25 north of the field with the enemy 6 south of it, so running here leads straight away
    /// from him. Beside is off to the east and NearEnemy lies past the enemy, which makes both
    /// worse choices.
    /// </summary>
    private static readonly Vector3 FarSide = Field + new Vector3(0f, 0f, 25f);
    private static readonly Vector3 Beside = Field + new Vector3(24f, 0f, -2f);
    private static readonly Vector3 NearEnemy = Field + new Vector3(-10f, 0f, -14f);

    private BotAwayFromEnemyV2 Civilian(Vector3? at = null) =>
        Spawn<BotAwayFromEnemyV2>(EnemiesContent.CivilianPath, at ?? Field);

    private static Game.Bots.Bots StandingEnemy(Vector3 at) => BotContent.Dummy("Enemy", at, yaw: 0f);

    private static void RunPoints(params Vector3[] points)
    {
        foreach (var point in points) EnemiesContent.Marker<ClassPoints0>(point);
    }

    private static void SafeSpots(params Vector3[] spots)
    {
        foreach (var spot in spots) EnemiesContent.Marker<ClassPoints1>(spot);
    }

    /// <summary>Until the civilian runs for a run point, fleeing from the enemy he has found.</summary>
    private void UntilFleeing(BotAwayFromEnemyV2 civilian, int frames = 300) =>
        Host.RunUntil(() => civilian._State == BotAwayFromEnemyV2.StateRun && civilian._PointGo != civilian.transform.position
            && civilian.currentEnemy?.name == "Enemy", frames);

    [Fact]
    public void A_civilian_does_nothing_for_half_a_second_then_flees_to_the_run_point_most_opposite_the_enemy()
    {
        // The best point is placed last, so simply taking the first marker would fail the test.
        RunPoints(Beside, NearEnemy, FarSide);
        var enemy = StandingEnemy(EnemyAt);
        var civilian = Civilian();
        // Stops 0.1 s short of the delay, when the civilian must still be inactive.
        Host.RunFor(BotAwayFromEnemyV2.ActivationDelay - 0.1f);
        Assert.False(civilian._Activate);

        UntilFleeing(civilian);

        Assert.Equal(FarSide, civilian._PointGo);
        Assert.Same(enemy.gameObject, civilian.currentEnemy);
        Host.RunFor(1f);
        Assert.Equal("walk", civilian.AnimT2);
        // Having the right goal is not enough: he must also have covered more than 2 of the way
        // north.
        Assert.True(civilian.transform.position.Z > Field.Z + 2f);
    }

    [Fact]
    public void At_the_run_point_he_goes_to_the_nearest_safe_spot_hides_and_faces_the_player_who_comes_close()
    {
        var spot = FarSide + new Vector3(6f, 0f, 4f);
        // From the run point the first spot is about 7.2 away and the second 17, so the first is
        // the nearest.
        SafeSpots(spot, FarSide + new Vector3(-15f, 0f, 8f));
        RunPoints(FarSide);
        StandingEnemy(EnemyAt);
        var civilian = Civilian();
        UntilFleeing(civilian);

        Host.RunUntil(() => civilian._State == BotAwayFromEnemyV2.StateHide, 900);
        Assert.True(Vector3.Distance(civilian.transform.position, spot) <= BotAwayFromEnemyV2.SafeSpotArrival + 0.05f);
        Host.Step();
        Assert.Equal("idle", civilian.AnimT2);

        // The player appears 5 east of the hiding civilian, who gets 2 s to turn; the angle is
        // measured on the ground plane with 5 degrees of slack.
        Place(spot + new Vector3(5f, 0f, 0f));
        Host.RunFor(2f);
        var facing = Vec3.Flat(Position - civilian.transform.position);
        Assert.True(Vec3.Angle(civilian.transform.forward, facing) < 5f);
    }

    [Theory]
    [InlineData("a living civilian holds the spot", true, BotAwayFromEnemyV2.StateChooseRunPoint)]
    [InlineData("a dead civilian leaves it free", false, BotAwayFromEnemyV2.StateHide)]
    public void A_spot_held_by_another_civilian_sends_him_back_to_choose_a_run_point(string what, bool holderAlive, int expected)
    {
        var spot = FarSide + new Vector3(4f, 0f, 2f);
        SafeSpots(spot);
        RunPoints(FarSide);
        StandingEnemy(EnemyAt);
        // The holder stands 1.5 from the spot rather than on it, so holding a spot means being
        // close to it. The "Bot" tag marks him as a civilian, and with 0 lifes he no longer
        // counts.
        var holder = BotContent.Dummy("Holder", spot + new Vector3(1.5f, 0f, 0f), yaw: 0f);
        holder.tag = "Bot";
        if (!holderAlive) holder._valueLifes = 0;
        var civilian = Civilian();
        UntilFleeing(civilian);

        // Waits for both arrival and a change of state, because he can be within arrival distance
        // while still in the walking state, before the decision has been made.
        Host.RunUntil(() =>
             Vector3.Distance(civilian.transform.position, spot) <= BotAwayFromEnemyV2.SafeSpotArrival && civilian._State != BotAwayFromEnemyV2.StateToSafeSpot, 900);

        Assert.True(civilian._State == expected, what);
    }

    [Fact]
    public void With_no_safe_spot_on_the_mesh_he_stays_at_the_run_point()
    {
        // A marker 40 up in the air is off the mesh, so no path reaches it and the run point
        // itself has to serve as hiding place.
        SafeSpots(new Vector3(0f, 40f, 0f));
        RunPoints(FarSide);
        StandingEnemy(EnemyAt);
        var civilian = Civilian();
        UntilFleeing(civilian);

        Host.RunUntil(() => civilian._State == BotAwayFromEnemyV2.StateHide, 900);

        Assert.True(Vector3.Distance(civilian.transform.position, FarSide) < BotAwayFromEnemyV2.RunPointArrival + 0.05f);
        // The point he remembers as safe must then be where he stopped, not the unreachable
        // marker.
        Assert.True(Vector3.Distance(civilian.nearestSavePoint, FarSide) < BotAwayFromEnemyV2.RunPointArrival + 0.05f);
    }

    [Fact]
    public void A_hit_makes_him_run_3_faster_for_20_s_and_a_second_hit_restarts_the_20_s()
    {
        StandingEnemy(EnemyAt);
        var civilian = Civilian();
        Host.RunFor(1f);
        var agent = civilian._NavMeshAgent!;
        Assert.Equal(EnemiesContent.CivilianSpeed, agent.speed);

        civilian._Damage!._SetDamage(10f, civilian.transform.position, "");
        Host.Step();
        Assert.Equal(EnemiesContent.CivilianSpeed + BotAwayFromEnemyV2.HitSpeedBoost, agent.speed);
        Assert.Equal(90, civilian._valueLifes);
        // The second hit lands 12 s after the first, and 19 s later the boost must still hold, 31
        // s after the first hit. Another 1.5 s passes 20 s from the second hit and the speed drops
        // back. The boost does not add up: two hits still give one HitSpeedBoost.
        Host.RunFor(12f);
        civilian._Damage._SetDamage(10f, civilian.transform.position, "");
        Host.RunFor(BotAwayFromEnemyV2.HitBoostSeconds - 1f);
        Assert.Equal(EnemiesContent.CivilianSpeed + BotAwayFromEnemyV2.HitSpeedBoost, agent.speed);
        Host.RunFor(1.5f);
        Assert.Equal(EnemiesContent.CivilianSpeed, agent.speed);
    }

    [Theory]
    [InlineData(BotAwayFromEnemyV2.StateRun)]
    [InlineData(BotAwayFromEnemyV2.StateToSafeSpot)]
    public void A_pause_stops_him_and_afterwards_a_run_goes_on_while_a_walk_to_the_spot_starts_over(int pausedIn)
    {
        SafeSpots(FarSide + new Vector3(6f, 0f, 4f));
        RunPoints(FarSide);
        StandingEnemy(EnemyAt);
        var civilian = Civilian();
        UntilFleeing(civilian);
        // Beyond the enemy's 20, where a run is not turned back by the enemy's nearness.
        Host.RunUntil(() => civilian._State == pausedIn && Vector3.Distance(civilian.transform.position, EnemyAt) > 21f, 900);

        // The pause is a static flag that the civilian picks up while the host steps, so two steps
        // pass before his resting position is noted.
        Velmora._GamePause = true;
        Host.Step(2);
        var stopped = civilian.transform.position;
        Host.RunFor(2f);
        Assert.True(Vector3.Distance(stopped, civilian.transform.position) < 0.05f);
        Assert.Equal("idle", civilian.AnimT2);

        Velmora._GamePause = false;
        Host.Step();
        // Both run for the run point again: the one that was on his way to the spot chose it anew.
        Assert.Equal((BotAwayFromEnemyV2.StateRun, FarSide), (civilian._State, civilian._PointGo));
        // The state kept for the pause is back at -1, meaning nothing is left to resume.
        Assert.Equal(-1, civilian._SaveState);
    }

    [Theory]
    [InlineData("on the same level", 0f, true)]
    [InlineData("3 higher", 3f, false)]
    public void A_hostile_bot_19_away_turns_a_running_civilian_back_only_on_his_level(string what, float height, bool turnsBack)
    {
        RunPoints(FarSide);
        StandingEnemy(EnemyAt);
        var civilian = Civilian();
        UntilFleeing(civilian);
        Host.RunUntil(() => Vector3.Distance(civilian.transform.position, EnemyAt) > 21f, 600);

        // A bare bot with the hostile tag and some lifes is all the civilian needs to see an
        // enemy. At 19 away it is nearer than the standing enemy, who is more than 21 off. Raised
        // by 3 its distance is only about 19.2, still under 20, so the height alone must decide
        // the outcome.
        var hovering = new GameObject("Hovering") { tag = "BotEnemy" };
        hovering.transform.position = civilian.transform.position + new Vector3(-19f, height, 0f);
        hovering.AddComponent<Game.Bots.Bots>()._valueLifes = 100;
        var states = new List<int>();
        // Notes the state on each check while waiting. The limit of 300 ends the wait even if the
        // new enemy is never noticed, and the assertion below then reports it.
        Host.RunUntil(() =>
        {
            states.Add(civilian._State);
            return civilian.currentEnemy == hovering || states.Count > 300;
        }, 400);
        // The turn back may come just after the enemy is noticed and the choosing state can pass
        // quickly, so three more frames are recorded and only those three are searched.
        for (var i = 0; i < 3; i++)
        {
            Host.Step();
            states.Add(civilian._State);
        }

        Assert.Same(hovering, civilian.currentEnemy);
        Assert.True(turnsBack == states.Skip(states.Count - 3).Contains(BotAwayFromEnemyV2.StateChooseRunPoint), what);
    }

    [Fact]
    public void Dead_enemies_are_not_fled_from()
    {
        RunPoints(FarSide, Beside);
        var enemy = StandingEnemy(EnemyAt);
        var civilian = Civilian();
        UntilFleeing(civilian);

        enemy._valueLifes = 0;
        // One step is enough for him to drop an enemy who has died.
        Host.Step();
        Assert.NotSame(enemy.gameObject, civilian.currentEnemy);

        // A civilian spawned after the death must not pick the dead enemy either; having no enemy
        // at all also passes.
        var quiet = Civilian(Beside + new Vector3(0f, 0f, -30f));
        Host.RunFor(2f);
        Assert.NotEqual("Enemy", quiet.currentEnemy?.name);
    }

    /// <summary>
    /// Empties lifes without dealing damage. Alive skips list entries whose object is gone, and the
    /// tag keeps civilians out of it.
    /// </summary>
    private static void KillEveryHostileBot()
    {
        foreach (var bot in Velmora._BotsOnScene!)
            if (bot.Alive() && bot.CompareTag("BotEnemy")) bot._valueLifes = 0;
    }

    [Theory]
    [InlineData("while an enemy stands near", false, false)]
    [InlineData("after every hostile bot died", false, true)]
    [InlineData("while no hostile bot ever lived", true, false)]
    public void A_shot_civilian_dies_and_lies_still_with_his_colliders_off(string when, bool noEnemyEver, bool enemiesDie)
    {
        // The chapter has hostile bots of its own, so they are killed before the civilian spawns;
        // otherwise he could still meet one.
        if (noEnemyEver) KillEveryHostileBot();
        else StandingEnemy(EnemyAt);
        var civilian = Civilian();
        Host.RunFor(1f);
        if (enemiesDie)
        {
            KillEveryHostileBot();
            Host.Step(2);
        }

        // A blow of 150 exceeds his 100 lifes. Death must follow whatever he was doing, including
        // when there is no enemy left to react to.
        civilian._Damage!._SetDamage(150f, civilian.transform.position, "");
        Host.Step(2);

        Assert.True(civilian._State == BotAwayFromEnemyV2.StateDead, when);
        Assert.Equal(StateBotConst._Death, civilian._StateBot);
        Assert.Equal("death", civilian.AnimT2);
        Assert.False(civilian._NavMeshAgent!.enabled);
        Assert.All(civilian._BoxColliders, box => Assert.False(box.enabled));
    }
}
