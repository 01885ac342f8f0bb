/*
 * Follows networked bots from both sides: the client that owns a bot reports its position and
 * lifes, and the others move and animate their copy from what they receive. A bot enters a test
 * either through a received list, which makes it from its type's template, or by spawning the
 * template directly with a chosen owner. BotSendData holds the bot's id and owner, and the owner
 * compared with this client's id 5 decides whether it sends or follows. Messages take effect in
 * later frames, so tests step the host after each Receive.
 */
using Game.Core;
using Game.Online;
using Wire;

namespace Game.Tests.Online.World;

/// <summary>Networked bots: reported by the client that owns them, glided and animated on the others.</summary>
public class RemoteBotTests : OnlineTest
{
    public RemoteBotTests()
    {
        NetworkBot.Register();
        LoadGame._Time = 1f;
    }

    /// <summary>
    /// Positions are hundredths, so an x of 300 puts the bot at 3.
    /// </summary>
    private static void BotList(int id, int x, int type = NetworkBot.Type) =>
        Receive(FrameType.BotState, $"{{\"bots\":[{{\"i\":{id},\"x\":{x},\"y\":0,\"z\":0,\"r\":0,\"t\":{type}}}]}}");

    private NetworkBot Listed(int id, int x = 0)
    {
        BotList(id, x);
        Host.Step(2);
        return (NetworkBot)Bots.bots[id]._Bot!;
    }

    /// <summary>
    /// The id and owner are set before the first step, so the bot already has them when its
    /// components start.
    /// </summary>
    private NetworkBot Spawned(int id, int owner)
    {
        var bot = EngineObject.Instantiate(Resources.Load(NetworkBot.Template)!);
        var sender = bot.GetComponent<BotSendData>()!;
        sender._IdBot = id;
        sender._IdPlayerOnline = owner;
        Host.Step(2);
        return bot.GetComponent<NetworkBot>()!;
    }

    private int Count(byte type) => Sent.Count(f => f[0] == type);

    [Fact]
    public void A_bot_first_seen_in_a_list_is_made_from_its_type_and_takes_the_listed_id()
    {
        var bot = Listed(12, x: 300);

        Assert.Equal(new Vector3(3f, 0f, 0f), bot.transform.position);
        Assert.Equal(12, bot.GetComponent<BotSendData>()!._IdBot);
        // The highest known id follows the list, so it moves to 12 as well.
        Assert.Equal(12, WebBotsManager.lastIdBot);
    }

    [Fact]
    public void Offline_every_bot_is_local_and_nothing_is_sent()
    {
        WebManager.playerId = -1;
        // Owner 8 would make this a followed bot online; offline it must stay where the test puts
        // it.
        var bot = Spawned(3, owner: 8);
        bot.transform.position = new Vector3(4f, 0f, 0f);

        Host.RunFor(2f);

        Assert.Equal(4f, bot.transform.position.X);
        Assert.Empty(Sent);
    }

    [Fact]
    public void The_owner_reports_its_bot_five_times_a_second_and_its_lifes_once_a_second()
    {
        Spawned(3, owner: 5);
        Host.RunFor(2.05f);

        // At sixty frames a second a 0.2 second interval takes about 13 frames, so roughly nine or
        // ten reports fit into 2.05 seconds.
        Assert.InRange(Count(FrameType.BotState), 9, 11);
        Assert.InRange(Count(FrameType.PlayerAction), 2, 3);
        Assert.Equal("{\"a\":\"lifesb\",\"d\":\"{\\\"i\\\":3,\\\"l\\\":100}\"}", SentText(Sent.FindIndex(f => f[0] == FrameType.PlayerAction)));
    }

    [Fact]
    public void Another_clients_bot_glides_toward_the_reports_and_jumps_to_a_far_one_without_turning()
    {
        // Player 8 has to be listed, otherwise the bot's owner would count as gone.
        Receive(FrameType.PlayerState, "{\"players\":[{\"i\":8}]}");
        var bot = Listed(12);
        bot.GetComponent<BotSendData>()!._IdPlayerOnline = 8;

        Receive(FrameType.BotState, "{\"bots\":[{\"i\":12,\"x\":150,\"r\":64}]}");
        Host.Step(2);
        // The report says 1.5, but after two frames the bot has covered only a small part of the
        // way, so it glides.
        Assert.InRange(bot.transform.position.X, 0.1f, 0.3f);
        Assert.NotEqual(0f, bot.transform.eulerAngles.Y);

        var heading = bot.transform.rotation;
        // The target of 15 is more than 14 away, so the bot is there after one frame and keeps its
        // heading although the report carries another.
        Receive(FrameType.BotState, "{\"bots\":[{\"i\":12,\"x\":1500,\"r\":128}]}");
        Host.Step();
        Assert.Equal(15f, bot.transform.position.X, 3);
        Assert.Contains("walk", bot.Animations);
        Assert.Equal(heading, bot.transform.rotation);
        Assert.DoesNotContain(Sent, f => f[0] == FrameType.BotState);
    }

    [Fact]
    public void Reported_lifes_reach_the_bot_and_a_dead_bot_plays_death()
    {
        var bot = Listed(12);
        Receive(FrameType.PlayerAction, "{\"a\":\"lifesb\",\"d\":\"{\\\"i\\\":12,\\\"l\\\":0}\"}");
        Host.Step(2);

        Assert.Equal(0, bot._valueLifes);
        Assert.Equal("death", bot.Animations[^1]);
    }

    /// <summary>The server sends a bot's lifes back to whoever reported them, a moment late.</summary>
    private static void LifesReport(int id, int lifes) =>
        Receive(FrameType.PlayerAction, $"{{\"a\":\"lifesb\",\"d\":\"{{\\\"i\\\":{id},\\\"l\\\":{lifes}}}\"}}");

    /// <summary>
    /// The same rule is checked for a bot this client owns (5) and for one owned by another player
    /// (8).
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(8)]
    public void A_hit_sticks_on_the_bot_while_older_reports_come_back_and_a_later_hit_elsewhere_lowers_it(int owner)
    {
        Receive(FrameType.PlayerState, "{\"players\":[{\"i\":8}]}");
        var bot = Spawned(3, owner);
        LifesReport(3, 100);
        Host.Step(2);

        bot.Damage(10f, "axe");
        Host.Step(2);
        Assert.Equal(90, bot._valueLifes);
        // The hit has already lowered the bot to 90, so the equal report changes nothing and the
        // 75 from elsewhere lowers it further.
        LifesReport(3, 90);
        LifesReport(3, 75);
        Host.Step(2);

        Assert.Equal(75, bot._valueLifes);
    }

    [Fact]
    public void A_kill_followed_within_a_frame_by_a_report_sent_before_it_still_kills_the_bot()
    {
        var bot = Listed(12);
        LifesReport(12, 0);
        // Both reports wait for the same frame, and the lower value must win over the later one,
        // or the killed bot would come back with 40.
        LifesReport(12, 40);
        Host.Step(2);

        Assert.Equal(0, bot._valueLifes);
    }

    [Fact]
    public void A_reported_attack_plays_until_its_time_is_over()
    {
        LoadGame._Time = 10f;
        var bot = Listed(12);
        // A time of 50 hundredths from clock 10 ends at 10.5, so the attack still plays in the
        // next frame and is over once the clock is set to 10.6. The attack reaches the bot as its
        // code in text form, "1".
        Receive(FrameType.BotAnimation, "{\"b\":12,\"a\":1,\"t\":50}");
        Host.Step();
        Assert.Equal("1", bot.Animations[^1]);

        LoadGame._Time = 10.6f;
        Host.Step();
        Assert.Equal("idle", bot.Animations[^1]);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 8)]
    public void When_the_owner_has_left_the_leader_takes_the_bot_over(bool leader, int ownerAfter)
    {
        WebManager._isLeader = leader;
        Receive(FrameType.PlayerState, "{\"players\":[{\"i\":8}]}");
        var bot = Spawned(3, owner: 8);
        Host.RunFor(0.5f);
        // Even the leader leaves the bot alone while player 8 is still in the room.
        Assert.Equal(8, bot.GetComponent<BotSendData>()!._IdPlayerOnline);

        WebManager._Dispatch(IdFrame.Write(FrameType.PlayerGone, 8));
        Host.RunFor(1.5f);

        Assert.Equal(ownerAfter, bot.GetComponent<BotSendData>()!._IdPlayerOnline);
        // Taking over means reporting too: the leader starts sending bot states, and a client that
        // is not the leader sends none.
        Assert.Equal(leader, Count(FrameType.BotState) > 0);
    }

    [Fact]
    public void Removing_a_bot_destroys_it_and_an_unknown_id_changes_nothing()
    {
        var bot = Listed(12);

        // An unknown id returns false and must leave bot 12 in place, which the next call then
        // removes.
        Assert.False(Bots.RemoveBotFromManager(40));
        Assert.True(Bots.RemoveBotFromManager(12));
        Host.Step();

        Assert.False(bot.gameObject.Alive());
        Assert.Empty(Bots.bots);
    }

    /// <summary>The room lists a bot until it has heard nothing of it for a while, so a removed body is still listed.</summary>
    [Fact]
    public void A_removed_bot_the_room_still_lists_stays_gone_and_is_not_asked_for()
    {
        var bot = Listed(12);
        Assert.True(Bots.RemoveBotFromManager(12));
        Host.Step();

        BotList(12, x: 0);
        // Besides listing the removed bot, the server even names this client as its owner; neither
        // message may bring it back.
        Receive(FrameType.BotOwner, "{\"b\":12,\"p\":5}");
        Host.Step(2);

        Assert.False(bot.gameObject.Alive());
        Assert.Empty(Bots.bots);
        Assert.Empty(EngineObject.FindObjectsOfType<NetworkBot>());
        // The frame is searched as raw text, because a request for the bot's data would be a
        // player action containing "getBot".
        Assert.DoesNotContain(Sent, f => f[0] == FrameType.PlayerAction && System.Text.Encoding.UTF8.GetString(f).Contains("getBot", StringComparison.Ordinal));
    }
}
