/*
 * Feeds server frames into the online layer and checks the remote players, HUD and outgoing frames
 * that result. A frame goes in through Receive or WebManager._Dispatch, Host.Step lets the game
 * act on it, and the test then reads the PlayerOnline found in Players.players or the frames
 * collected in Sent. Most tests begin with Appear, which leaves a started remote player for the
 * later frames to act on. Names, looks, animations and health each have a frame type of their own,
 * while position, heading and held item come with the player list.
 */
using Engine.Physics;
using Game.Core;
using Game.Online;
using Game.UI;
using Game.World;
using Wire;

namespace Game.Tests.Online.World;

/// <summary>Other players as the server's frames describe them, turned into remote players by the manager's pass.</summary>
public class RemotePlayerTests : OnlineTest
{
    /// <summary>
    /// X is in hundredths of a unit, so 250 puts a player at 2.5, and Item is the code of the
    /// object in hand, with 0 for an empty one. Height, depth and heading go out as zero, so a list
    /// also reports the player back to that line and heading.
    /// </summary>
    private static void List(params (int Id, int X, int Item)[] players) => Receive(FrameType.PlayerState,
        "{\"players\":[" + string.Join(',', players.Select(p => $"{{\"i\":{p.Id},\"x\":{p.X},\"y\":0,\"z\":0,\"r\":0,\"h\":{p.Item},\"l\":false}}")) + "]}");

    /// <summary>
    /// Names the player without an item, unlike List. The yaw is one byte in which 255 makes the
    /// full turn, so 64 means 64 * 360 / 255, about 90.35 degrees.
    /// </summary>
    private static void Report(int id, int x, int yawByte) =>
        Receive(FrameType.PlayerState, $"{{\"players\":[{{\"i\":{id},\"x\":{x},\"r\":{yawByte}}}]}}");

    /// <summary>Runs the game for <paramref name="seconds"/> while the server keeps naming the player, as it does every 0.2 s.</summary>
    private void Listed(int id, float seconds)
    {
        // Repeating the list each half second keeps the player well inside the five seconds after
        // which an unnamed one is removed. The last run is cut to what remains: 6.1 seconds makes
        // twelve runs of 0.5 and one of 0.1.
        for (var t = 0f; t < seconds; t += 0.5f)
        {
            List((id, 0, 0));
            Host.RunFor(Math.Min(0.5f, seconds - t));
        }
    }

    private PlayerOnline Remote(int id) => Players.players[id].playerOnline!;

    /// <summary>The remote player made and started; its item is taken from the list after the one that made it.</summary>
    private PlayerOnline Appear(int id, int x = 0, int item = 0)
    {
        List((id, x, item));
        Host.Step();
        List((id, x, item));
        Host.Step(2);
        return Remote(id);
    }

    [Fact]
    public void A_listed_player_appears_at_its_position_and_goes_five_seconds_after_the_lists_stop_naming_it()
    {
        var remote = Appear(8, x: 250);

        Assert.Equal("PlayerOnline", remote.gameObject.tag);
        Assert.Equal(new Vector3(2.5f, 0f, 0f), remote.transform.position);
        Assert.Equal(8, remote._PlayerID);
        // No list follows the ones in Appear, so the five seconds are already running. This run
        // ends just short of them and the next 0.2 seconds go past.
        Host.RunFor(4.9f);
        Assert.True(remote.gameObject.Alive());
        Host.RunFor(0.2f);
        Assert.False(remote.gameObject.Alive());
        Assert.Empty(Players.players);
    }

    [Fact]
    public void A_player_reported_gone_leaves_in_the_next_pass_with_its_update_record()
    {
        var remote = Appear(8);
        // Stores a name for player 8 before it leaves, so the empty playersUpdate below shows that
        // what was kept for the player goes along with it.
        Receive(FrameType.NickName, "{\"a\":\"s\",\"i\":8,\"n\":\"Ann\"}");
        WebManager._Dispatch(IdFrame.Write(FrameType.PlayerGone, 8));

        Host.Step();

        Assert.False(remote.gameObject.Alive());
        Assert.Empty(Players.players);
        Assert.Empty(Players.playersUpdate);
    }

    [Fact]
    public void The_hud_shows_one_icon_per_player_and_redraws_when_the_connection_is_lost()
    {
        var hud = EngineObject.Instantiate(Resources.Load("Engine/LoadWorld/CanvasControll")!).GetComponent<CanvasControll>()!;
        List((7, 0, 0), (8, 0, 0), (9, 0, 0));
        Host.Step(2);
        // Three listed players make four children, because one icon is there without any remote
        // player. It is the one still counted after the connection is lost.
        Assert.Equal(4, hud.ContentPeoplesOnline!.childCount);

        // An own id of -1 stands for a lost connection; the next passes then drop the remote
        // players although no frame reported them gone.
        WebManager.playerId = -1;
        Host.Step(2);

        Assert.Empty(Players.players);
        Assert.Equal(1, hud.ContentPeoplesOnline.childCount);
    }

    /// <summary>
    /// The expected speeds lie on two straight lines from 1 to 10. Up to a distance of 2 the speed
    /// is 1 + 9 * d / 2, so 1.5 gives 7.75. Beyond it the speed is 1 + 9 * (d - 2) / 8, so 2.5
    /// gives 1.5625 and 6 gives 5.5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 3.25f)]
    [InlineData(1.5f, 7.75f)]
    [InlineData(2f, 10f)]
    [InlineData(2.5f, 1.5625f)]
    [InlineData(6f, 5.5f)]
    [InlineData(10f, 10f)]
    public void The_approach_speed_rises_to_the_slow_down_distance_and_starts_again_from_the_minimum_beyond_it(float distance, float speed) =>
        Assert.Equal(speed, RemoteGlide.Standard.SpeedAt(distance), 4);

    /// <summary>
    /// The distances are 12, 1.5 and 0.01 units. The first is covered in a single frame. The second
    /// is walked at 7.75 units a second, of which a frame gets a sixtieth. The third would allow a
    /// step of about 0.017, more than the way left, so the move ends on the target at 0.01.
    /// </summary>
    [Theory]
    [InlineData(1200, 12f)]
    [InlineData(150, 7.75f / 60f)]
    [InlineData(1, 0.01f)]
    public void A_remote_player_jumps_to_a_far_report_and_walks_toward_a_near_one_without_passing_it(int hundredths, float movedInOneFrame)
    {
        var remote = Appear(8);
        Report(8, hundredths, 0);

        Host.Step();

        Assert.Equal(movedInOneFrame, remote.transform.position.X, 4);
    }

    [Fact]
    public void A_remote_player_turns_toward_the_reported_heading_and_settles_on_it()
    {
        var remote = Appear(8);
        // Position stays at zero so that only the heading changes, to about 90.35 degrees. A
        // second is enough for the turn to finish, which isRotating confirms.
        Report(8, 0, 64);

        Host.RunFor(1f);

        Assert.Equal(64f * 360f / 255f, remote.transform.eulerAngles.Y, 2);
        Assert.False(remote.smoothMovement!.isRotating);
    }

    [Fact]
    public void An_attack_shows_on_the_upper_body_for_its_duration_while_a_weapon_is_held()
    {
        LoadGame._Time = 10f;
        var remote = Appear(8, item: 1);
        Host.Step();
        Assert.Equal("idleWeapon_", remote._oldAnimation);

        // The attack has to outlast 0.4 of LoadGame._Time and be over by 0.6, so a "t" of 50 fits
        // half a second. The clock is set by hand to land on either side of the end.
        Receive(FrameType.PlayerAnimation, "{\"i\":8,\"a\":1,\"t\":50}");
        Host.Step(2);
        Assert.Equal("idle_attackTop", remote._oldAnimation);
        LoadGame._Time = 10.4f;
        Host.Step();
        Assert.Equal("idle_attackTop", remote._oldAnimation);

        LoadGame._Time = 10.6f;
        Host.Step();
        Assert.Equal("idleWeapon_", remote._oldAnimation);
    }

    [Fact]
    public void With_nothing_in_hand_an_attack_changes_nothing()
    {
        LoadGame._Time = 10f;
        var remote = Appear(8);
        // The same attack frame as for the armed player; only the empty hand differs, so the
        // ordinary idle animation must stay.
        Receive(FrameType.PlayerAnimation, "{\"i\":8,\"a\":1,\"t\":50}");

        Host.Step(3);

        Assert.Equal("idle_idleTop", remote._oldAnimation);
    }

    [Fact]
    public void The_held_item_follows_the_reported_code_and_cannot_be_picked_out_of_the_hand()
    {
        var remote = Appear(8, item: 1);
        // Kept so that the test can see this very object destroyed once another code arrives; a
        // changed item is a new object in the hand.
        var axe = remote._ObjectHand!;
        Assert.Equal("axe", axe.GetComponent<Objects>()!._Name);
        Assert.Same(remote._PointPistols!.transform, axe.transform.parent);
        Assert.Null(axe.GetComponent<BoxCollider>());

        List((8, 0, 5));
        Host.Step(3);
        Assert.False(axe.Alive());
        Assert.Equal("glock_17", remote._ObjectHand!.GetComponent<Objects>()!._Name);

        // Code 99 names no item, so the hand is emptied, and this must pass without an error in
        // the log.
        List((8, 0, 99));
        Host.Step(3);
        Assert.Null(remote._ObjectHand);
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData("axe", 1)]
    [InlineData("knife0", 12)]
    [InlineData("ak47", 20)]
    [InlineData("apple", 0)]
    [InlineData("", 0)]
    public void Item_codes_are_one_table_both_ways(string name, int code)
    {
        Assert.Equal(code, WebObjectsCode.CodeOf(name));
        // The way back holds only for names in the table. "apple" has no entry and becomes 0, and
        // 0 reads back as the empty string.
        Assert.Equal(code == 0 ? "" : name, WebObjectsCode.GetHandObjectFromCode(code));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(21)]
    [InlineData(255)]
    public void A_code_outside_the_table_names_nothing(int code) => Assert.Equal("", WebObjectsCode.GetHandObjectFromCode(code));

    [Fact]
    public void The_name_and_look_are_asked_for_every_three_seconds_until_they_arrive()
    {
        Appear(8);
        // Nothing answers the requests, so 6.1 seconds hold two rounds of three seconds, each
        // asking once for the name and once for the look.
        Listed(8, 6.1f);
        Assert.Equal(["{\"a\":\"g\",\"i\":8,\"n\":\"\"}", "{\"a\":\"g\",\"i\":8,\"n\":\"\"}"],
            Sent.Where(f => f[0] == FrameType.NickName).Select(f => TextFrame.Read(f)));
        Assert.Equal(2, Sent.Count(f => f[0] == FrameType.Look));

        Receive(FrameType.NickName, "{\"a\":\"s\",\"i\":8,\"n\":\"Ann\"}");
        Receive(FrameType.Look, "{\"a\":\"s\",\"i\":8,\"s\":\"Skins/Players/0\",\"b\":\"\",\"m\":\"\"}");
        // Forgets the two earlier rounds, so that the next six seconds, long enough for two more,
        // show whether asking has stopped.
        Sent.Clear();
        Listed(8, 6f);
        Assert.DoesNotContain(Sent, f => f[0] is FrameType.NickName or FrameType.Look);
    }

    [Fact]
    public void The_nickname_label_is_made_once_and_retitled_when_the_name_changes()
    {
        var remote = Appear(8);
        Receive(FrameType.NickName, "{\"a\":\"s\",\"i\":8,\"n\":\"Ann\"}");
        Host.Step();
        var label = remote.NickNameObject!;
        Assert.Equal("Ann", label._TextMesh!.text);
        Assert.Equal(PlayerOnline.NickNameOffset, label.transform.localPosition);

        Receive(FrameType.NickName, "{\"a\":\"s\",\"i\":8,\"n\":\"Bea\"}");
        // Four seconds give the label time to take the new name. No list is sent meanwhile, so a
        // run of over five would remove the player instead.
        Host.RunFor(4f);

        Assert.Same(label, remote.NickNameObject);
        Assert.Equal("Bea", label._TextMesh.text);
        Assert.Single(remote.GetComponentsInChildren<NIckName3D>());
    }

    [Fact]
    public void The_reported_skin_dresses_the_model_and_a_missing_mask_is_reported()
    {
        var remote = Appear(8);
        Receive(FrameType.Look, "{\"a\":\"s\",\"i\":8,\"s\":\"Skins/Players/0\",\"b\":\"\",\"m\":\"Hats/Players/none\"}");
        Host.RunFor(3.2f);

        Assert.Equal(Resources.Load<Engine.Rendering.Material>("Skins/Players/0"), remote._SkinnedMeshHeadMan!.sharedMaterial);
        // One skin path dresses two meshes: the head takes the material of that name and the body
        // the one with an underscore added. The mask that fails to load is logged and left null
        // without holding up the skin.
        Assert.Equal(Resources.Load<Engine.Rendering.Material>("Skins/Players/0_"), remote._SkinnedMeshBody!.sharedMaterial);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Message == "Failed to load mask prefab: Hats/Players/none");
        Assert.Null(remote._Mask);
    }

    [Fact]
    public void A_fallen_player_carries_the_lift_box_and_lifting_it_sends_the_revive()
    {
        var remote = Appear(8);
        // The "d" field is itself a JSON text inside a JSON string, hence the doubled escapes.
        // Health of 0 puts player 8 into the death animation and gives it the lift box.
        Receive(FrameType.PlayerAction, "{\"a\":\"lifes\",\"d\":\"{\\\"i\\\":8,\\\"l\\\":0}\"}");
        List((8, 0, 0));
        Host.Step(3);
        Assert.Equal("death_", remote._oldAnimation);
        var box = remote._ObjectToUpPlayer!.GetComponent<WebBoxToUpPlayer>()!;
        Assert.Same(remote, box._PlayerOnline);

        Velmora._LifesFull = 100;
        box._ActionWithTimer();
        Host.RunFor(0.1f);
        Assert.Contains(Sent, f => f[0] == FrameType.Revive && TextFrame.Read(f) == "{\"i\":8}");

        // Lifting has only sent a request so far. The box is expected to go after the server
        // reports health above zero, here 10.
        Receive(FrameType.PlayerAction, "{\"a\":\"lifes\",\"d\":\"{\\\"i\\\":8,\\\"l\\\":10}\"}");
        List((8, 0, 0));
        Host.Step(3);
        Assert.False(box.gameObject.Alive());
    }
}
