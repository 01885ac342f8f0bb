using Content.Enemies;
using Game.Bots.Enemies;
using Game.Online;
using Wire;

namespace Game.Tests.Bots.Enemies;

/// <summary>The enemies against the online tables: the players the room reports and the bots it keeps.</summary>
public class EnemyRegistryTests : EnemyTest
{
    [Fact]
    public void A_player_the_room_reports_is_built_by_the_registry_hunted_by_the_bear_and_speeds_it_up()
    {
        GoOnline(3);
        var players = new GameObject("Tables").AddComponent<WebPlayersManager>();
        var bear = Bear(Field);
        bear._BotSendData!._IdPlayerOnline = 3;
        Place(new Vector3(-50f, 0f, 50f));
        // Player 8 stands 10 ahead of the bear; positions travel in hundredths.
        const string list = "{\"players\":[{\"i\":8,\"x\":3000,\"y\":0,\"z\":-2000,\"l\":false}]}";
        // The room repeats its list; a player it stops mentioning leaves after 5 s.
        for (var second = 0; second < 6; second++)
        {
            WebManager._Dispatch(TextFrame.Write(2, list));
            Host.RunFor(1f);
        }
        Host.RunUntil(() => bear._State == Predator.StateChase, 30);

        var model = players.players[8].playerObject;
        Assert.True(model.Alive());
        Assert.Same(model, bear._TargetPeople);
        Assert.Equal(5.5f + 0.2f, bear._NavMeshAgent!.speed, 3);
    }

    [Theory]
    [InlineData(EnemiesContent.WolfPath, false)]
    [InlineData(EnemiesContent.BearPath, false)]
    [InlineData(EnemiesContent.ManiacPath, true)]
    public void A_dead_animal_leaves_the_room_s_bot_table_while_the_maniac_s_body_stays_in_it(string path, bool stays)
    {
        var bots = new GameObject("Tables").AddComponent<WebBotsManager>();
        var enemy = Spawn<Predator>(path, Field);
        enemy._BotSendData!._IdBot = 9;
        Host.Step(2);
        Assert.True(bots.bots.ContainsKey(9));

        enemy._valueLifes = 0;
        Host.RunFor(Predator.RemovalSeconds + 0.3f);

        Assert.Equal(stays, bots.bots.ContainsKey(9));
        Assert.Equal(stays, enemy.Alive());
    }
}
