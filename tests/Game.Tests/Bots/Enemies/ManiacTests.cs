/*
 * Runs the maniac enemy in a stepped game host and checks his speed by player count, his weapon,
 * his death, his messages to the room and his path logging. A test spawns him at Field, places
 * players or prey, moves time on with Host.Step, RunFor or RunUntil, and then reads his state,
 * animation and the sent frames. Online tests call GoOnline before the spawn, and this client
 * steers him when _IdPlayerOnline equals the id given there.
 */
using Content;
using Engine.Physics;
using Game.Bots.Enemies;
using Game.Core;
using Game.Online;

namespace Game.Tests.Bots.Enemies;

public class ManiacTests : EnemyTest
{
    private static readonly Vector3 Front = new(0f, 0f, 1f);

    /// <summary>
    /// The number of others leaves out the local player, so the rows stand for 1, 3, 4 and 6
    /// players. Three others and five others both give 4, which pins the ceiling.
    /// </summary>
    [Theory]
    [InlineData(0, 3f)]
    [InlineData(2, 3.8f)]
    [InlineData(3, 4f)]
    [InlineData(5, 4f)]
    public void The_maniac_walks_faster_the_more_players_there_are_up_to_4(int others, float speed)
    {
        for (var i = 0; i < others; i++) RemotePlayer(20 + i, new Vector3(-50f + i * 3f, 0f, 50f));
        var maniac = Maniac(Field);

        Host.Step(2);

        Assert.Equal(speed, maniac._NavMeshAgent!.speed, 3);
        Assert.Equal(SnManiac0.Lifes, maniac._valueLifes);
    }

    [Fact]
    public void The_maniac_waits_and_hunts_with_his_weapon_in_hand()
    {
        var maniac = Maniac(Field);
        WaitOutLoading();
        Assert.Equal("idleWeapon", maniac.AnimT2);
        Assert.Equal("Machete", maniac._Weapon!.name);

        Place(Field + new Vector3(0f, 0f, 12f), yaw: 180f);
        Host.RunFor(0.3f);

        Assert.Equal(Predator.StateChase, maniac._State);
        Assert.Equal("walkWeapon", maniac.AnimT2);
        Assert.True(maniac._NavMeshAgent!.velocity.Length() > 1f);
    }

    [Fact]
    public void Two_hits_of_70_kill_him_the_second_throws_his_weapon_up_once_and_his_body_stays()
    {
        // The same id 4 goes to GoOnline and to _IdPlayerOnline below, so the maniac is owned by
        // this client and not a remote copy.
        GoOnline(4);
        var maniac = Maniac(Field);
        maniac._BotSendData!._IdBot = 31;
        maniac._BotSendData._IdPlayerOnline = 4;
        // Near enough that the thrown weapon stays: it goes once the player is 20 away.
        Place(Field - Front * 8f);
        Host.Step();
        var weapon = maniac._Weapon!;
        var hitBox = maniac._Damage!;

        // No step runs between the two hits and the checks after them, so the weapon has to come
        // loose inside the _SetDamage call that brings his lifes to 0.
        hitBox._SetDamage(70f, Field, "");
        Assert.Same(weapon, maniac._Weapon);
        hitBox._SetDamage(70f, Field, "");

        Assert.Equal(0, maniac._valueLifes);
        Assert.Null(weapon.transform.parent);
        Assert.True(weapon.GetComponent<BoxCollider>()!.enabled);
        Assert.NotNull(weapon.GetComponent<DestroyObjectDistance>());
        Assert.Equal(StateBotConst._Death, maniac._StateBot);
        Assert.EndsWith("\\\"l\\\":0}\"}", SentJson(WebManager.PlayerActionType)[^1]);
        var heldAt = weapon.transform.position;
        Host.Step(2);
        Assert.True(weapon.GetComponent<Rigidbody>()!.velocity.Y > 0f || weapon.transform.position.Y > heldAt.Y);

        // A hit on the dead maniac must neither throw the weapon again, which would add a second
        // Rigidbody, nor take his lifes below 0.
        hitBox._SetDamage(70f, Field, "");
        Host.Step();
        Assert.Single(weapon.GetComponents<Rigidbody>());
        Assert.Equal(0, maniac._valueLifes);
        Assert.Equal(Predator.StateDead, maniac._State);
        Assert.Equal("death", maniac.AnimT2);

        // With the player gone the weapon is removed, but after 60 s the body is still there and
        // still listed in _BotsOnScene.
        Place(new Vector3(-50f, 0f, 50f));
        Host.RunFor(60f);
        Assert.False(weapon.Alive());
        Assert.True(maniac.Alive());
        Assert.Contains(maniac, Velmora._BotsOnScene!);
    }

    [Fact]
    public void A_copy_killed_by_another_clients_hit_still_drops_its_weapon_and_dies()
    {
        GoOnline(4);
        var maniac = Maniac(Field);
        // Owner 9 is not this client's id 4, so the maniac is only a copy here.
        maniac._BotSendData!._IdPlayerOnline = 9;
        Host.Step();
        var weapon = maniac._Weapon!;

        // The room's lifes report sets the copy's lifes; no hit is taken here.
        maniac._valueLifes = 0;
        Host.Step();

        Assert.Equal(Predator.StateDead, maniac._State);
        Assert.Null(weapon.transform.parent);
        Assert.Null(maniac._Weapon);
    }

    [Fact]
    public void He_taunts_a_remote_player_he_reaches_and_tells_the_room_when_he_kills_the_local_one()
    {
        GoOnline(4);
        var maniac = Maniac(Field);
        maniac._BotSendData!._IdBot = 5;
        maniac._BotSendData._IdPlayerOnline = 4;
        Place(new Vector3(-50f, 0f, 50f));
        RemotePlayer(12, Field + Front * 1.2f);
        WaitOutLoading();

        Assert.Equal(Predator.StateAttack, maniac._State);
        // The first byte of a frame is its type. Keeping just these two types lets the order be
        // checked, the taunt before the attack animation, whatever other frames are sent in
        // between.
        var order = Sent.Select(f => f[0]).Where(t => t is EnemyWebMessages.ChatType or EnemyWebMessages.BotAnimationType).ToList();
        Assert.Equal(new[] { EnemyWebMessages.ChatType, EnemyWebMessages.BotAnimationType }, order.Take(2));
        Assert.Equal("{\"n\":\"Maniac\",\"m\":\"Так тебе и надо!\"}", SentJson(EnemyWebMessages.ChatType)[0]);
        Assert.Equal(100, Velmora._LifesFull);

        // The remote player and the frames sent so far are cleared away, so that Single below
        // counts only the chat line for the local player's death.
        RemoveRemotePlayer(12);
        Sent.Clear();
        Velmora._LifesFull = 30;
        Host.RunUntil(() => maniac._State == Predator.StateWait, 200);
        Place(Field + Front * 2.2f, yaw: 180f);
        Host.RunUntil(() => Velmora._LifesFull <= 0, 200);

        Assert.Equal("{\"n\":\"Killer\",\"m\":\"You can't run from me!\"}", SentJson(EnemyWebMessages.ChatType).Single());
        Assert.Contains("{\"a\":\"lifes\",\"d\":\"{\\\"i\\\":4,\\\"l\\\":0}\"}", SentJson(WebManager.PlayerActionType));
    }

    [Fact]
    public void A_maniac_next_to_a_bot_that_ordered_a_bite_does_not_bite_it()
    {
        var maniac = Maniac(Field);
        var hunter = BotContent.Dummy("Hunter", Field + Front * 1.2f, yaw: 180f);
        hunter.tag = "Bot";
        Host.Step();
        // The same target and state make a bear bite in its first step; after 4 s the hunter must
        // still have all 100 lifes.
        maniac._TargetPeople = hunter.gameObject;
        maniac._State = Predator.StateBite;

        Host.RunFor(4f);

        Assert.Equal(100, hunter._valueLifes);
    }

    [Fact]
    public void A_long_chase_writes_its_diagnostics_about_once_a_second()
    {
        var maniac = Maniac(Field);
        WaitOutLoading();
        var prey = new GameObject("Prey");
        // At the speed of 3 he has with one player, he covers about 9 of these 25 in 3 s, so he is
        // still chasing when the log is counted.
        prey.transform.position = Field + new Vector3(0f, 0f, -25f);
        maniac._SetTarget(prey);

        Host.RunFor(3f);

        Assert.Equal(Predator.StateChase, maniac._State);
        Assert.InRange(Log.Entries.Count(e => e.Message == SnManiac0.PathFoundLog), 3, 4);
    }
}
