/*
 * Exercises the things that stand in the world and react to the player: nicknames that hide with
 * distance and turn, markers that scale with distance, and a text mesh filled from the translation
 * table. Tests place a player and a label, advance the simulated clock through Host, and then read
 * what the components left on their transforms or game objects. The components do their work
 * during frames, so a step has to come between a change and the assertion about it.
 */
using Content;
using Game.Core;
using Game.UI;

namespace Game.Tests.Messages;

public class WorldLabelTests : MessagesTest
{
    /// <summary>
    /// At 1/64 s a limit of 100 radians a second allows 1.5625 radians, about 89.5 degrees, which
    /// is just short of the 90 degrees the turning test needs, so one frame cannot complete that
    /// turn.
    /// </summary>
    public WorldLabelTests() => Host.FrameTime = 1f / 64f;

    private static NIckName3D NickName(Vector3 position)
    {
        var nick = EngineObject.Instantiate(Resources.Load(MessagesContent.NickNameTemplate)!).GetComponent<NIckName3D>()!;
        nick.transform.position = position;
        return nick;
    }

    /// <summary>
    /// The limit of 10 units is inclusive, and a single step decides it, so a label that starts too
    /// far away is hidden from its first frame.
    /// </summary>
    [Theory]
    [InlineData(9.5f, true)]
    [InlineData(10f, true)]
    [InlineData(10.5f, false)]
    public void A_nickname_shows_only_near_the_player_from_its_first_frame(float distance, bool shown)
    {
        MakePlayer(Vector3.Zero);
        var nick = NickName(new Vector3(0f, 0f, distance));
        Host.Step();
        Assert.Equal(shown, nick._gameObjectText!.activeSelf);
    }

    [Fact]
    public void A_nickname_the_player_walks_away_from_is_hidden_within_the_check_interval_not_every_frame()
    {
        var player = MakePlayer(Vector3.Zero);
        var nick = NickName(new Vector3(0f, 0f, 9.5f));
        Host.Step();
        // The gap grows from 9.5 to 10.5, past the limit, yet the label survives the next frame
        // because the distance is not checked on each one.
        player.transform.position = new Vector3(0f, 0f, -1f);
        Host.Step();
        Assert.True(nick._gameObjectText!.activeSelf);

        Host.RunFor(0.1234f);
        Assert.False(nick._gameObjectText.activeSelf);
    }

    [Fact]
    public void A_nickname_turns_at_most_a_hundred_radians_a_second_to_be_read_by_the_player()
    {
        MakePlayer(new Vector3(3f, 5f, 0f));
        var nick = NickName(Vector3.Zero);
        Host.Step();
        var maxDegrees = 100f * Host.FrameTime * Mathf.Rad2Deg;
        Assert.True(Quat.Angle(Quat.identity, nick.transform.rotation) <= maxDegrees + 1e-3f);
        Host.RunFor(1f);
        // The player is at x = 3 and y = 5, but the expected rotation looks along -x with no tilt:
        // the label's forward axis points away from the player and the height is ignored.
        Assert.True(Quat.Angle(Quat.LookRotation(-Vec3.right), nick.transform.rotation) < 0.01f);
    }

    /// <summary>
    /// The scale is the distance divided by 7, so 14 units give 2 and a player at the same spot
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(7f, 1f)]
    [InlineData(14f, 2f)]
    [InlineData(3.5f, 0.5f)]
    [InlineData(0f, 0f)]
    public void A_marker_scales_with_its_distance_from_the_player(float distance, float scale)
    {
        MakePlayer(Vector3.Zero);
        var marker = new GameObject("Marker").AddComponent<SizeByDistance>();
        marker.transform!.position = new Vector3(distance, 0f, 0f);
        Host.Step();
        Assert.Equal(new Vector3(scale), marker.transform.localScale);
    }

    [Fact]
    public void A_marker_waits_for_a_player_and_scales_the_transform_it_was_given()
    {
        var holder = new GameObject("Holder").AddComponent<SizeByDistance>();
        var scaled = new GameObject("Scaled").transform;
        scaled.position = new Vector3(0f, 0f, 14f);
        // The component's transform can be set apart from its game object's own, so the holder's
        // scale has to stay at one.
        holder.transform = scaled;
        Host.Step(3);
        Assert.Equal(Vector3.One, scaled.localScale);

        MakePlayer(Vector3.Zero);
        Host.Step();
        Assert.Equal(new Vector3(2f), scaled.localScale);
        Assert.Equal(Vector3.One, holder.gameObject.transform.localScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Labels_whose_target_or_player_is_gone_remove_themselves_instead_of_failing_every_frame(bool playerClearsHimself)
    {
        var player = MakePlayer(Vector3.Zero);
        var nick = NickName(new Vector3(0f, 0f, 3f));
        var followsPlayer = new GameObject("Marker").AddComponent<SizeByDistance>();
        var lostTarget = new GameObject("Holder").AddComponent<SizeByDistance>();
        var target = new GameObject("Target");
        lostTarget.transform = target.transform;
        Host.Step();

        // Losing the target removes the component alone and keeps its game object, while the
        // marker that still has both target and player lives on.
        EngineObject.Destroy(target);
        Host.Step(2);
        Assert.False(lostTarget.Alive());
        Assert.True(lostTarget.gameObject.Alive());
        Assert.True(followsPlayer.Alive());

        RemovePlayer(player, playerClearsHimself);
        // Half a second leaves room for the nickname's interval check, which a single frame might
        // not reach.
        Host.RunFor(0.5f);
        Assert.False(nick.Alive());
        Assert.False(followsPlayer.Alive());
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_3d_label_shows_its_game_text()
    {
        Boot(CoreContent.BootTestScene);
        var label = new GameObject("Label");
        var mesh = label.AddComponent<Engine.Rendering.TextMesh>();
        label.AddComponent<SetText3D>().IdTranslate = 37;
        Host.Step();
        Assert.Equal("The tree can only be chopped with an axe", mesh.text);
        Assert.Equal(Game.I18n.Translate._Translate[37], mesh.text);
    }
}
