/*
 * Hands single frames to WebManager and checks what each message type changes in the player, bot,
 * object and chat tables, or what it sends back. Receive wraps JSON text in a frame of the given
 * type, and the base class gives this client the id 5, so entries naming 5 are its own and 8 is
 * another player. State for a player or bot not yet in the main tables lands in playersUpdate or
 * botsUpdate. Replies are read from Sent, and refused input from the log's warnings and errors.
 */
using Engine.Platform;
using Game.Core;
using Game.Online;
using Game.UI;
using Wire;

namespace Game.Tests.Online;

public class HandlerTests : OnlineTest
{
    [Fact]
    public void The_id_frame_sets_the_player_id_and_a_short_one_is_skipped_with_a_warning()
    {
        // The id follows the type byte as four bytes, highest first: 0x0102 is 258. The second
        // frame has only two bytes after its type, so the old id stays.
        WebManager._Dispatch([1, 0x00, 0x00, 0x01, 0x02]);
        Assert.Equal(258, WebManager.playerId);

        WebManager._Dispatch([1, 0, 9]);
        Assert.Equal(258, WebManager.playerId);
        Assert.Single(Warnings);
    }

    [Fact]
    public void The_own_list_entry_only_sets_the_leader_flag_and_others_become_remote_players()
    {
        // Positions travel in hundredths, so 250 becomes 2.5 and 32767 becomes 327.67. The
        // rotation is one byte over a full turn, so 255 becomes 360 degrees.
        Receive(2, "{\"players\":[{\"i\":5,\"x\":100,\"l\":true},{\"i\":8,\"x\":-100,\"y\":250,\"z\":32767,\"r\":255,\"h\":12,\"s\":0,\"l\":false}]}");

        Assert.True(WebManager._isLeader);
        var remote = Assert.Single(Players.players);
        Assert.Equal(5, Players.leaderId);
        Assert.Equal(8, remote.Key);
        Assert.Equal(new Vector3(-1f, 2.5f, 327.67f), remote.Value.position);
        Assert.Equal(360f, remote.Value.rotationY, 3);
        Assert.Equal(12, remote.Value.itemHand);
        Assert.True(remote.Value.connected);
        Assert.True(remote.Value.LastTimeFlag);
    }

    [Fact]
    public void The_leader_the_lists_name_is_kept_through_his_model_appearing_and_going_until_a_list_names_another()
    {
        // The flag is accepted as the text "true" as well as the JSON literal.
        Receive(2, "{\"players\":[{\"i\":5,\"l\":false},{\"i\":8,\"x\":100,\"l\":\"true\"}]}");
        Assert.Equal(8, Players.leaderId);
        Host.Step();
        Assert.True(Players.players[8].playerOnline.Alive());
        // With no further list naming player 8 he is dropped after SilenceSeconds, but the leader
        // id is separate state and outlives his entry.
        Host.RunFor(WebPlayersManager.SilenceSeconds + 1f);
        Assert.Empty(Players.players);
        Assert.Equal(8, Players.leaderId);

        Receive(2, "{\"players\":[{\"i\":5,\"l\":true},{\"i\":8,\"x\":100,\"l\":false}]}");
        Assert.Equal(5, Players.leaderId);
        Assert.True(WebManager._isLeader);
        // A list in which nobody holds the flag resets the leader id to -1.
        Receive(2, "{\"players\":[{\"i\":5,\"l\":false}]}");
        Assert.Equal(-1, Players.leaderId);
    }

    [Fact]
    public void A_known_player_keeps_its_connection_state_and_takes_the_new_position()
    {
        Receive(2, "{\"players\":[{\"i\":8,\"x\":100}]}");
        // The gone frame clears the connected flag. The next list moves the player to 2 but does
        // not set the flag again, so a late list cannot bring him back as connected.
        WebManager._Dispatch(IdFrame.Write(FrameType.PlayerGone, 8));
        Receive(2, "{\"players\":[{\"i\":8,\"x\":200}]}");

        Assert.False(Players.players[8].connected);
        Assert.Equal(2f, Players.players[8].position.X);
    }

    [Fact]
    public void A_bad_player_entry_is_skipped_with_a_warning_and_the_rest_of_the_list_still_applies()
    {
        // Three entries fail, one for a missing id and two for a leader flag of 1 or "yes", and
        // each costs one warning. The own entry is among them, so the leader flag stays false.
        Receive(2, "{\"players\":[{\"x\":1},{\"i\":5,\"l\":1},{\"i\":9,\"l\":\"yes\"},{\"i\":8,\"x\":100}]}");

        Assert.Equal([8], Players.players.Keys);
        Assert.False(WebManager._isLeader);
        Assert.Equal(3, Warnings.Count);
    }

    [Theory]
    [InlineData("{\"list\":[]}", "Error _GetData2(): 'players' key not found in JSON.")]
    [InlineData("{\"players\":", "Failed to parse JSON in _GetData2(): ")]
    public void A_player_list_without_its_key_or_not_json_logs_its_error(string json, string error)
    {
        Receive(2, json);
        // The second row is cut-off JSON, whose message ends in the parser's own text, so only the
        // start is compared.
        Assert.StartsWith(error, Assert.Single(Log.Entries, e => e.Level == LogLevel.Error).Message);
    }

    [Fact]
    public void Bots_first_seen_in_a_list_are_added_per_record_and_the_last_id_takes_the_maximum()
    {
        // Type 2 is the content's bear; no bot has type 99.
        Assert.True(Resources.Exists(WebManager.BotTemplate(2)));
        WebBotsManager.lastIdBot = 20;

        // Bots 30 and 12 are added. The unknown types and the entry without an id are not, and
        // their ids do not count: the last id goes from 20 to 30, not to 41.
        Receive(3, "{\"bots\":[{\"i\":30,\"x\":100,\"t\":2},{\"i\":12,\"t\":2},{\"i\":40,\"t\":32767},{\"i\":41,\"t\":99},{\"t\":2}]}");

        Assert.Equal([30, 12], Bots.bots.Keys);
        Assert.Equal(1f, Bots.bots[30].position.X);
        Assert.Equal(30, WebBotsManager.lastIdBot);
        Assert.Equal(2, Warnings.Count);

        // For a known bot the position and rotation are updated, but the type stays 2 although
        // this record says 1.
        Receive(3, "{\"bots\":[{\"i\":30,\"x\":-50,\"r\":255,\"t\":1}]}");
        Assert.Equal(-0.5f, Bots.bots[30].position.X);
        Assert.Equal(360f, Bots.bots[30].rotationY, 3);
        Assert.Equal(2, Bots.bots[30].type);
    }

    [Fact]
    public void Bot_ownership_goes_to_the_named_player_or_asks_the_leader_for_an_unknown_bot()
    {
        var sender = new GameObject("Bot").AddComponent<BotSendData>();
        Bots.bots[3] = new BotOnlineData { botSendData = sender };

        // Bot 3 has a sender, which takes the new owner's id. Two messages name the unknown bot 4,
        // yet only one request leaves, with its data as JSON text nested inside the outer JSON.
        Receive(5, "{\"b\":3,\"p\":8}");
        Receive(5, "{\"b\":4,\"p\":8}");
        Receive(5, "{\"b\":4,\"p\":5}");

        Assert.Equal(8, sender._IdPlayerOnline);
        Assert.Single(Sent);
        Assert.Equal("{\"a\":\"getBot\",\"d\":\"{\\\"i\\\":4}\"}", SentText(0));
    }

    [Fact]
    public void Animations_run_from_the_scene_clock_for_the_reported_hundredths()
    {
        // The end time is the scene clock plus the hundredths: 10 + 0.5 is 10.5, and -100 gives 9,
        // a time already past. The message about player 5 is this client's own and leaves no
        // entry.
        LoadGame._Time = 10f;
        var sender = new GameObject("Bot").AddComponent<BotSendData>();
        Bots.bots[3] = new BotOnlineData { botSendData = sender };

        Receive(6, "{\"b\":3,\"a\":1,\"t\":50}");
        Receive(7, "{\"i\":8,\"a\":1,\"t\":-100}");
        Receive(7, "{\"i\":5,\"a\":1,\"t\":100}");

        Assert.Equal((1, 10.5f), (sender._AnimID, sender._AnimTimer));
        Assert.Equal((1, 9f), (Players.playersUpdate[8]._AnimID, Players.playersUpdate[8]._AnimTimer));
        Assert.False(Players.playersUpdate.ContainsKey(5));
    }

    [Fact]
    public void Room_messages_are_ignored_until_the_server_confirms_the_wanted_room()
    {
        WebManager._Room = "B";
        // While the wanted and the confirmed room differ, lists and chat are dropped, not kept for
        // later. Type 103 has to pass in that state, because it is what brings the two into line.
        WebManager._RoomReceived = "A";
        Receive(2, "{\"players\":[{\"i\":8}]}");
        Receive(105, "{\"n\":\"Ann\",\"m\":\"hi\"}");
        Assert.Empty(Players.players);
        Assert.Empty(Chat.messageQueue);

        Receive(103, "{\"room\":\"B\"}");
        Receive(105, "{\"n\":\"Ann\",\"m\":\"hi\",\"i\":8}");
        Assert.Equal("B", WebManager._RoomReceived);
        Assert.Equal([new IncomingChat(8, "Ann", "hi")], Chat.messageQueue);
    }

    [Fact]
    public void Player_actions_update_health_and_queue_sounds_drops_and_takes()
    {
        var steps = new GameObject("Steps").AddComponent<DetectModelsSteps>();
        // The step component must be initialised before the sounds arrive, because its itemQueue
        // receives them.
        steps._Initialization();

        // Neither the player nor the bot is in the main tables, so their health is held in the
        // update tables.
        Receive(106, "{\"a\":\"lifes\",\"d\":\"{\\\"i\\\":8,\\\"l\\\":40}\"}");
        Receive(106, "{\"a\":\"lifesb\",\"d\":\"{\\\"i\\\":3,\\\"l\\\":7}\"}");
        // Of the three sounds only the first is queued: the second comes from this client's own
        // id, and the third has a path outside the Sounds folder.
        Receive(106, "{\"a\":\"sound\",\"d\":\"{\\\"i\\\":8,\\\"p\\\":\\\"Sounds/Shot\\\",\\\"v\\\":\\\"1|2|3\\\"}\"}");
        Receive(106, "{\"a\":\"sound\",\"d\":\"{\\\"i\\\":5,\\\"p\\\":\\\"Sounds/Mine\\\",\\\"v\\\":\\\"1|2|3\\\"}\"}");
        Receive(106, "{\"a\":\"sound\",\"d\":\"{\\\"i\\\":8,\\\"p\\\":\\\"Objects/Bomb\\\",\\\"v\\\":\\\"1|2|3\\\"}\"}");
        // The client's own drop is not queued, while the one by player 8 is. A take names only the
        // entry, so its other fields are queued empty and its flag is false.
        Receive(106, "{\"a\":\"drop\",\"d\":\"{\\\"i\\\":5,\\\"e\\\":\\\"5_1\\\",\\\"p\\\":\\\"axe\\\",\\\"c\\\":1,\\\"v\\\":\\\"0|0|0\\\",\\\"s\\\":\\\"drop\\\"}\"}");
        Receive(106, "{\"a\":\"drop\",\"d\":\"{\\\"i\\\":8,\\\"e\\\":\\\"8_1\\\",\\\"p\\\":\\\"axe\\\",\\\"c\\\":2,\\\"v\\\":\\\"0|0|0\\\",\\\"s\\\":\\\"drop\\\"}\"}");
        Receive(106, "{\"a\":\"drop\",\"d\":\"{\\\"e\\\":\\\"5_1\\\",\\\"s\\\":\\\"take\\\"}\"}");

        Assert.Equal(40, Players.playersUpdate[8].LifesFull);
        Assert.Equal(7, Bots.botsUpdate[3].LifesFull);
        Assert.Equal("Sounds/Shot", Assert.Single(steps.itemQueue).itemName);
        Assert.Single(Warnings);
        Assert.Equal(
            [new WebPlayersManager.ItemDrop("8_1", "axe", 2, "0|0|0", true), new WebPlayersManager.ItemDrop("5_1", "", 0, "", false)],
            Players.itemQueue);
    }

    [Fact]
    public void Only_the_leader_answers_a_bot_request()
    {
        var sender = new GameObject("Bot").AddComponent<BotSendData>();
        Bots.bots[3] = new BotOnlineData { botSendData = sender };
        const string request = "{\"a\":\"getBot\",\"d\":\"{\\\"i\\\":3}\"}";

        Receive(106, request);
        // The same request is ignored until this client holds the leader flag, and then it takes
        // control of the bot.
        Assert.False(sender.isLeaderControll);

        WebManager._isLeader = true;
        Receive(106, request);
        Assert.True(sender.isLeaderControll);
    }

    [Fact]
    public void Object_states_are_queued_as_their_json_text_and_text_that_is_not_json_is_refused()
    {
        const string state = "{\"i\":4,\"d\":\"{\\\"s\\\":1}\"}";
        // The state refers to object 4, so an object with that id is put in the scene and given a
        // frame to start before the message comes.
        new GameObject("Shared").AddComponent<ObjectId>()._id = 4;
        Host.Step();
        Receive(107, state);
        Assert.Equal([state], Objects.actionQueue);

        var client = new GameObject("Client").AddComponent<WebSocketClient>();
        // This frame enters through OnMessage, where the failure ends as one logged error, and the
        // queue keeps its single earlier entry.
        client.OnMessage(TextFrame.Write(107, "{nope"));
        Assert.Single(Objects.actionQueue);
        Assert.StartsWith("An error occurred while processing the message: ", Assert.Single(Log.Entries, e => e.Level == LogLevel.Error).Message);
    }

    [Fact]
    public void Look_requests_are_answered_only_for_this_client_and_looks_outside_their_folders_are_ignored()
    {
        MySkin._PrefabPlayer = "Skins/Players/3";
        MySkin._PrefabPlayerBody = "__RizaDazaduzezed/SkinsS/red_";
        MySkin._PrefabPlayerMask = "";

        Receive(108, "{\"a\":\"g\",\"i\":8}");
        Assert.Empty(Sent);
        // The request for player 8 went unanswered; this one names the client's own id. In the
        // reply "h" repeats the skin path, the mask being empty.
        Receive(108, "{\"a\":\"g\",\"i\":5}");
        Assert.Equal("{\"a\":\"s\",\"i\":5,\"s\":\"Skins/Players/3\",\"b\":\"__RizaDazaduzezed/SkinsS/red_\",\"m\":\"\",\"h\":\"Skins/Players/3\"}", SentText(0));
        // With no message and the flag set, the same look is sent unasked.
        WebManager._GetData108(null, true);
        Assert.Equal(SentText(0), SentText(1));

        Receive(108, "{\"a\":\"s\",\"i\":8,\"s\":\"Skins/Players/1\",\"m\":\"Hats/Players/m1\",\"b\":\"\"}");
        Receive(108, "{\"a\":\"s\",\"i\":9,\"s\":\"Objects/Bomb\",\"m\":\"\",\"b\":\"\"}");
        // This path starts with the allowed folder but climbs out through "..", so a check of the
        // prefix alone would let it pass.
        Receive(108, "{\"a\":\"s\",\"i\":10,\"s\":\"Skins/Players/../../Objects/Bomb\",\"m\":\"\",\"b\":\"\"}");
        Assert.Equal(("Skins/Players/1", "Hats/Players/m1", ""), (Players.playersUpdate[8]._Skin, Players.playersUpdate[8]._SkinMask, Players.playersUpdate[8]._SkinBody));
        Assert.Equal([8], Players.playersUpdate.Keys);
    }

    [Fact]
    public void Nickname_requests_are_answered_only_for_this_client_and_names_are_recorded()
    {
        Velmora._NickNamePlayer = "Ann";
        // As with looks, the id in a "g" message says whose name is wanted, so only the request
        // for 5 is answered. An "s" message records the name under the id it carries.
        Receive(110, "{\"a\":\"g\",\"i\":8,\"n\":\"\"}");
        Receive(110, "{\"a\":\"g\",\"i\":5,\"n\":\"\"}");
        Receive(110, "{\"a\":\"s\",\"i\":8,\"n\":\"Bob\"}");

        Assert.Single(Sent);
        Assert.Equal("{\"a\":\"s\",\"i\":5,\"n\":\"Ann\"}", SentText(0));
        Assert.Equal("Bob", Players.playersUpdate[8]._NickName);
    }

    [Fact]
    public void Without_their_tables_the_handlers_change_nothing()
    {
        // All four tables sit on this one object, so destroying it removes them together, and
        // DestroyImmediate does so before the next line runs.
        EngineObject.DestroyImmediate(Players.gameObject);

        Receive(2, "{\"players\":[{\"i\":8}]}");
        Receive(106, "{\"a\":\"lifes\",\"d\":\"{\\\"i\\\":8,\\\"l\\\":40}\"}");
        Receive(105, "{\"n\":\"Ann\",\"m\":\"hi\"}");
        WebManager._Dispatch([4, 0, 0, 0, 8]);
        // An empty frame and one of an unknown type are dropped without a log entry too.
        WebManager._Dispatch([]);
        WebManager._Dispatch([200, 1, 2]);

        Assert.Null(WebPlayersManager.instance);
        Assert.DoesNotContain(Log.Entries, e => e.Level >= LogLevel.Warning);
    }
}
