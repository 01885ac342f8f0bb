/*
 * Exercises a single door through its action, its direct turns, actors in its trigger and states
 * received from other players. PlaceDoor puts a door at the shared hinge and steps a frame, then a
 * test turns it, lets time run and reads Open, the yaw, the solid panel, the sounding sources and
 * the frames in Sent. Online sets the local player id, which decides whether a toggle is sent and
 * which received states count as our own. Yaws are compared after Normalised has brought them into
 * 0 to 360.
 */
using System.Text;
using Content;
using Engine.Physics;
using Game.Core;
using Game.Online;
using Game.Tests.Items;
using Game.UI;
using Game.World;

namespace Game.Tests.Doors;

/// <summary>A door in a booted game scene with the HUD; every frame that would go online is kept in Sent.</summary>
public class DoorTests : ItemsTest
{
    private static readonly Vector3 Hinge = new(0f, 0f, 6f);

    /// <summary>
    /// xUnit makes a new instance for each test case, so the boot runs anew before every theory
    /// row.
    /// </summary>
    public DoorTests() => BootWithPlayer();

    private Door PlaceDoor(float yaw = 0f, float angle = 90f, int id = 12)
    {
        var door = DoorsContent.Place(Hinge, yaw, id, angle);
        Host.Step();
        return door;
    }

    private static float Yaw(Door door) => Normalised(door.transform.eulerAngles.Y);

    /// <summary>
    /// C# keeps the sign in a remainder, hence the second pass: -80 becomes 280, and 380 becomes
    /// 20.
    /// </summary>
    private static float Normalised(float degrees) => ((degrees % 360f) + 360f) % 360f;

    /// <summary>
    /// The door carries a trigger box as well as its solid one. Single throws unless exactly one
    /// box is solid.
    /// </summary>
    private static BoxCollider Panel(Door door) => door.GetComponents<BoxCollider>().Single(c => !c.isTrigger);

    /// <summary>
    /// Counts the sources that exist now, not the plays so far, so a sound drops out once its
    /// source is gone.
    /// </summary>
    private static int Sounds() => EngineObject.FindObjectsOfType<Engine.Audio.AudioSource>()
        .Count(s => s.clip?.name == Door.SoundTemplate);

    /// <summary>A solid box tagged as an actor, dropped into the doorway in front of the closed panel.</summary>
    private GameObject Walker(string tag)
    {
        var walker = new GameObject("Walker") { tag = tag };
        walker.transform.position = Hinge + new Vector3(0.5f, 1f, -0.5f);
        walker.AddComponent<BoxCollider>().size = new Vector3(0.4f, 1.6f, 0.4f);
        return walker;
    }

    /// <summary>
    /// Must come before the action or SyncData under test, since both look at the id at that time.
    /// </summary>
    private void Online(int playerId) => WebManager.playerId = playerId;

    /// <summary>
    /// The open yaw is the closed yaw plus the angle, wrapped: 350 + 30 = 380 gives 20, and 10 - 90
    /// = -80 gives 280. With an angle of 0 the door does not move, yet Open still flips.
    /// </summary>
    [Theory]
    // closed yaw, opening angle, open yaw
    [InlineData(0f, 90f, 90f)]
    [InlineData(350f, 30f, 20f)]
    [InlineData(10f, -90f, 280f)]
    [InlineData(180f, 0f, 180f)]
    public void The_action_turns_the_door_open_and_a_second_one_closes_it(float closed, float angle, float open)
    {
        var door = PlaceDoor(closed, angle);

        door._Action();
        // The action takes hold with a delay: the door is still shut after 0.04 s and open after
        // 0.06 s. The wait that follows lets the turn itself finish.
        Host.Step(0.04f);
        Assert.False(door.Open);
        Host.Step(0.02f);
        Assert.True(door.Open);
        Host.RunFor(0.2f);
        Assert.Equal(open, Yaw(door), 3);
        Assert.True(Panel(door).enabled);

        door._Action();
        Host.RunFor(0.3f);
        Assert.False(door.Open);
        Assert.Equal(Normalised(closed), Yaw(door), 3);
    }

    /// <summary>
    /// Smallest angle between two yaws, at most 180. For 350 and 20: 330 + 180 = 510 wraps to 150,
    /// and 150 - 180 leaves 30 without its sign.
    /// </summary>
    private static float Apart(float a, float b) => Math.Abs(Normalised(a - b + 180f) - 180f);

    /// <summary>Runs a turn frame by frame and returns the yaw of every frame the panel was off.</summary>
    private List<float> Watch(Door door, Action turn)
    {
        // The turn has to switch the panel off within this call; otherwise the loop is skipped and
        // the caller's count check fails on an empty list.
        turn();
        var seen = new List<float>();
        while (!Panel(door).enabled)
        {
            // Ends the loop with a failure if the panel never becomes solid again, instead of
            // hanging the run.
            Assert.True(seen.Count < 10, "the turn never ended");
            seen.Add(Yaw(door));
            Host.Step();
        }
        return seen;
    }

    [Theory]
    [InlineData(350f, 30f)]
    [InlineData(170f, 30f)]
    [InlineData(190f, -30f)]
    public void A_turn_takes_a_tenth_of_a_second_along_the_shorter_arc_with_the_panel_not_solid(float closed, float angle)
    {
        var door = PlaceDoor(closed, angle);
        // At 0.02 s a frame, a tenth of a second is five frames; the range of 5 to 7 leaves room
        // for the first and last one.
        Host.FrameTime = 0.02f;
        var open = Normalised(closed + angle);

        foreach (var turn in new Action[] { door._OpenDoor, door._CloseDoor })
        {
            var seen = Watch(door, turn);
            Assert.InRange(seen.Count, 5, 7);
            // On the short arc a yaw is never further than the angle from either end. From 350 to
            // 20 the yaw 5 is 15 from both, while 185 on the long way round would be 165 from both
            // and fail.
            Assert.All(seen, y => Assert.True(Apart(y, closed) <= Math.Abs(angle) + 1e-3f && Apart(y, open) <= Math.Abs(angle) + 1e-3f, $"yaw {y}"));
        }
        Assert.Equal(Normalised(closed), Yaw(door), 3);
    }

    public static TheoryData<string> Blocks => new() { "window", "hud" };

    [Theory]
    [MemberData(nameof(Blocks))]
    public void An_open_window_or_a_blocked_world_click_keeps_the_door_shut(string block)
    {
        var door = PlaceDoor();
        // With a player id set, an empty Sent shows that the blocked action was not sent, rather
        // than that the game was offline.
        Online(5);
        if (block == "window") Velmora._openedWindows.Add(new GameObject("Window"));
        else CanvasControll.instance!._BlockClick3DWorld();

        door._Action();
        Host.RunFor(0.05f);

        Assert.False(door.Open);
        Assert.Equal(0f, Yaw(door), 3);
        Assert.Empty(Sent);
    }

    /// <summary>
    /// The walker stays in the doorway throughout, so the door shuts on its timer and not because
    /// the actor has left. Turns set off by actors are not sent, even with a player id.
    /// </summary>
    [Theory]
    [InlineData("Bot", true)]
    [InlineData("BotEnemy", true)]
    [InlineData("Pet", true)]
    [InlineData("Player", false)]
    [InlineData("Untagged", false)]
    public void Bots_enemies_and_pets_push_the_door_open_and_it_shuts_half_a_second_later(string tag, bool opens)
    {
        var door = PlaceDoor();
        Online(5);

        Walker(tag);
        Host.RunFor(0.2f);
        Assert.Equal(opens, door.Open);
        Assert.Equal(opens ? 90f : 0f, Yaw(door), 3);

        Host.RunFor(0.5f);
        Assert.False(door.Open);
        Assert.Equal(0f, Yaw(door), 3);
        Assert.Empty(Sent);
    }

    [Fact]
    public void A_bot_at_an_open_door_still_shuts_it_behind_him()
    {
        var door = PlaceDoor();
        // Opened directly, with nobody in the doorway, so it is the bot arriving later that must
        // start the shutting.
        door._OpenDoor();
        Host.RunFor(0.2f);
        Assert.True(door.Open);

        // The open panel's trigger now reaches along its turned side.
        var walker = Walker("Bot");
        walker.transform.position = Hinge + new Vector3(0.3f, 1f, -0.5f);
        Host.RunFor(0.2f);
        Assert.True(door.Open);
        Host.RunFor(0.5f);

        Assert.False(door.Open);
        Assert.Equal(0f, Yaw(door), 3);
    }

    [Fact]
    public void An_online_toggle_sends_the_new_state_and_the_senders_id()
    {
        var door = PlaceDoor(id: 12);
        Online(5);

        door._Action();
        Host.RunFor(0.1f);
        door._Action();
        Host.RunFor(0.1f);

        // A frame is the letter k followed by JSON, in which the state is itself a JSON string,
        // hence the doubled escapes. The two frames differ only in the state, 1 for open and 0 for
        // shut; 12 is the door's id and 5 the sender's.
        Assert.Collection(Sent,
            frame => Assert.Equal("k{\"i\":12,\"d\":\"{\\\"s\\\":1,\\\"p\\\":5}\"}", Encoding.UTF8.GetString(frame)),
            frame => Assert.Equal("k{\"i\":12,\"d\":\"{\\\"s\\\":0,\\\"p\\\":5}\"}", Encoding.UTF8.GetString(frame)));
    }

    [Fact]
    public void Offline_or_without_an_object_id_the_door_turns_and_sends_nothing()
    {
        // This door must turn before Online is called below, as the player id is shared by the
        // whole scene.
        var offline = PlaceDoor();
        offline._Action();
        Host.RunFor(0.2f);

        var anonymous = PlaceDoor(id: 13);
        // Removed at once rather than at the end of the frame, so the door has no id by the time
        // it is worked.
        EngineObject.DestroyImmediate(anonymous.GetComponent<ObjectId>()!);
        Online(5);
        anonymous._Action();
        Host.RunFor(0.2f);

        Assert.True(offline.Open);
        Assert.True(anonymous.Open);
        Assert.Empty(Sent);
    }

    [Fact]
    public void A_state_sent_by_one_player_turns_the_other_players_copy()
    {
        var door = PlaceDoor(id: 12);
        Online(5);
        door._Action();
        Host.RunFor(0.2f);
        // Skips the leading letter, which is not part of the JSON.
        using var envelope = System.Text.Json.JsonDocument.Parse(Encoding.UTF8.GetString(Sent.Single(), 1, Sent.Single().Length - 1));
        var payload = envelope.RootElement.GetProperty("d").GetString()!;
        Assert.Equal(12, envelope.RootElement.GetProperty("i").GetInt32());

        // The copy needs an id of its own because 12 is still held by the first door. Playing on
        // as player 6 makes the payload from player 5 a foreign one; as player 5 it would be
        // ignored. Sent must stay at one frame, since applying a received state does not send it
        // on.
        var copy = PlaceDoor(id: 14);
        Online(6);
        copy.SyncData(payload);
        Host.RunFor(0.2f);

        Assert.True(copy.Open);
        Assert.Equal(90f, Yaw(copy), 3);
        Assert.Single(Sent);
    }

    /// <summary>
    /// A state equal to the present one still replays the turn and its sound. A missing state
    /// counts as shut, a missing sender does not stop the turn, and 3 opens the door just as 1
    /// does. Only the row with our own id, 5, is ignored.
    /// </summary>
    [Theory]
    // open before, payload, open after, turned (a sound made)
    [InlineData(false, "{\"s\":1,\"p\":7}", true, true)]
    [InlineData(true, "{\"s\":1,\"p\":7}", true, true)]
    [InlineData(true, "{\"s\":0,\"p\":7}", false, true)]
    [InlineData(false, "{\"s\":1,\"p\":5}", false, false)]
    [InlineData(true, "{\"p\":7}", false, true)]
    [InlineData(false, "{\"s\":3}", true, true)]
    public void A_received_state_turns_the_door_to_it_unless_it_is_our_own(bool before, string payload, bool after, bool turned)
    {
        var door = PlaceDoor();
        if (before) door._OpenDoor();
        // Lets the sound of the opening above run out, so that Sounds counts only what SyncData
        // starts.
        Host.RunFor(1f);
        Online(5);

        door.SyncData(payload);
        // Read before time moves on, because the sound starts within SyncData and could be over
        // after the wait.
        var sounding = Sounds() > 0;
        Host.RunFor(0.2f);

        Assert.Equal(after, door.Open);
        Assert.Equal(after ? 90f : 0f, Yaw(door), 3);
        Assert.Equal(turned, sounding);
    }

    /// <summary>
    /// Among the rows are cut-off JSON, an array in place of an object, a number given as text, a
    /// fraction, and a sender too large for a 32-bit integer. None may throw or turn the door.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("[1,5]")]
    [InlineData("{\"s\":\"1\",\"p\":7}")]
    [InlineData("{\"s\":1.5,\"p\":7}")]
    [InlineData("{\"s\":1,\"p\":99999999999}")]
    [InlineData("{\"s\":1")]
    public void A_malformed_state_changes_nothing(string payload)
    {
        var door = PlaceDoor();
        Online(5);

        door.SyncData(payload);
        Host.RunFor(0.2f);

        Assert.False(door.Open);
        Assert.Equal(0f, Yaw(door), 3);
        Assert.Equal(0, Sounds());
    }

    [Fact]
    public void Overlapping_turns_make_one_sound_at_a_time()
    {
        var door = PlaceDoor();

        // All three turns fall in the same frame, so the later two find the first one's sound
        // still playing.
        door._OpenDoor();
        door._CloseDoor();
        door._OpenDoor();
        Host.Step();
        Assert.Equal(1, Sounds());

        Host.RunFor(1f);
        Assert.Equal(0, Sounds());
        door._CloseDoor();
        Assert.Equal(1, Sounds());
    }
}
