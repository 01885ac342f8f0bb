/*
 * Tests a lock opened by holding a key on it, from the hint without the key to the state sent to
 * other players. An action with the key in hand starts a three-second bar; when it ends, the lock
 * either vanishes at once or, with an unlock time above zero, plays an animation and drops its
 * parts. The hand and the backpack are separate: only the key in hand opens, while the backpack
 * only decides the hint. The last tests feed received states in and check that sent ones can be
 * read back.
 */
using System.Text;
using System.Text.Json;
using Content.Locks;
using Engine.Audio;
using Engine.Physics;
using Game.Core;
using Game.Online;
using Game.Tests.Items;
using Game.UI;
using Game.World;

namespace Game.Tests.Locks;

public class KeyLockTests : ItemsTest
{
    private const string Key = LocksContent.DefaultKey;
    private const int LockId = 42;

    private LockByKey _lock = null!;

    private void BootWithLock(float timerUnlock)
    {
        BootWithPlayer();
        _lock = Spawn<LockByKey>(LocksContent.KeyLockPath, new Vector3(0f, 1.3f, 1.5f));
        // Zero opens the lock as soon as the hold ends; a positive time takes the animated way.
        // Both this and the id are set before the first frame.
        _lock._timerUnlock = timerUnlock;
        _lock.GetComponent<ObjectId>()!._id = LockId;
        Host.Step();
    }

    /// <summary>
    /// Changes the hand only, so a test can hold the key with none in the backpack.
    /// </summary>
    private void HoldTool(string name) => Player._valueTool._name = name;

    /// <summary>
    /// Counts messages of any text, so a second hint of another kind would show up too.
    /// </summary>
    private static int Hints() => EngineObject.FindObjectsOfType<Message>().Length;

    /// <summary>Click sounds playing now (each lasts a sixth of a second).</summary>
    private static int Clicks() => EngineObject.FindObjectsOfType<AudioSource>().Count(s => s.clip?.name == LockByKey.ClickSound);

    /// <summary>
    /// A count of -1 leaves the backpack untouched and 0 enters the key with none left; both must
    /// say that a key is needed. Another key in hand doesn't help.
    /// </summary>
    [Theory]
    [InlineData("", 1, LockByKey.KeyInBackpackText)]
    [InlineData("axe", 3, LockByKey.KeyInBackpackText)]
    [InlineData("axe", 0, LockByKey.NeedKeyText)]
    [InlineData("key_red", -1, LockByKey.NeedKeyText)]
    public void Without_the_key_in_hand_it_hints_once_where_the_key_is_and_stays_locked(string held, int inBackpack, int hint)
    {
        BootWithLock(0f);
        if (inBackpack >= 0) Hold(Key, inBackpack);
        HoldTool(held);

        _lock._Action();
        // Repeated in the same frame to show that a hint already on screen isn't doubled.
        _lock._Action();
        Host.Step();

        Assert.True(Hinted(hint));
        Assert.Equal(1, Hints());
        Assert.Null(_lock._CanvasActionWithTimer);
        Assert.Equal(0, _lock._State);
        // Longer than a full hold, so a bar started by mistake would have opened the lock by now.
        Host.RunFor(4f);
        Assert.True(_lock.Alive());
    }

    [Fact]
    public void The_click_plays_on_every_action_with_or_without_the_key()
    {
        BootWithLock(0f);
        _lock._Action();
        HoldTool(Key);
        _lock._Action();
        // Falls within the running hold, and still has to click.
        _lock._Action();
        // Three frames are short enough for all three clicks to be still playing.
        Host.Step(3);

        Assert.Equal(3, Clicks());
    }

    [Fact]
    public void With_the_key_a_single_hold_of_three_seconds_opens_it_at_once_and_the_key_stays()
    {
        BootWithLock(0f);
        Hold(Key, 1);
        HoldTool(Key);

        _lock._Action();
        var bar = _lock._CanvasActionWithTimer;
        Assert.NotNull(bar);
        // A second action during the hold must keep the running bar, not restart it or add
        // another.
        _lock._Action();
        Assert.Same(bar, _lock._CanvasActionWithTimer);
        Assert.Single(EngineObject.FindObjectsOfType<CanvasActionWithTimer>());

        // Still shut at 2.8 s and open by 3.1 s, which brackets the three-second hold.
        Host.RunFor(2.8f);
        Assert.True(_lock.gameObject.activeSelf);
        Host.RunFor(0.3f);

        Assert.Equal(1, _lock._State);
        Assert.False(_lock.Alive());
        Assert.Equal(Key, Player._valueTool._name);
        Assert.Equal(1, Count(Key));
        // No player id was set, so the client counts as offline and sends nothing.
        Assert.Empty(Sent);
    }

    [Fact]
    public void Stepping_away_during_the_hold_keeps_it_locked_and_a_new_action_starts_a_new_hold()
    {
        BootWithLock(0f);
        HoldTool(Key);
        _lock._Action();
        Host.RunFor(1f);

        Player._SetPosition(Player.transform.position + new Vector3(0.8f, 0f, 0f));
        // With the first second this makes four, so the bar was cancelled and not merely delayed.
        Host.RunFor(3f);
        Assert.True(_lock.Alive());
        Assert.Equal(0, _lock._State);
        Assert.Null(_lock._CanvasActionWithTimer);

        _lock._Action();
        Assert.NotNull(_lock._CanvasActionWithTimer);
        // The new hold needs its full three seconds; the one spent before is not credited.
        Host.RunFor(3.1f);
        Assert.False(_lock.Alive());
    }

    [Fact]
    public void Online_an_instant_opening_sends_the_unlocked_state_under_the_lock_id()
    {
        BootWithLock(0f);
        WebManager.playerId = 7;
        HoldTool(Key);
        _lock._Action();
        Host.RunFor(3.1f);

        var sent = Assert.Single(Sent);
        Assert.Equal(Game.Online.ObjectId.SyncType, sent[0]);
        // The letter k is the type byte; after it "i" holds the lock's id and "d" the state, as
        // JSON inside a string.
        Assert.Equal("k{\"i\":42,\"d\":\"{\\\"s\\\":1}\"}", Encoding.UTF8.GetString(sent));
    }

    [Fact]
    public void Without_an_object_id_it_opens_but_sends_nothing()
    {
        BootWithLock(0f);
        WebManager.playerId = 7;
        EngineObject.Destroy(_lock.GetComponent<ObjectId>()!);
        // The destruction takes effect in this frame, before the action looks for the id.
        Host.Step();
        HoldTool(Key);
        _lock._Action();
        Host.RunFor(3.1f);

        Assert.False(_lock.Alive());
        Assert.Empty(Sent);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_animated_opening_shows_the_key_then_drops_its_parts_and_stays_local(bool withParts)
    {
        BootWithLock(LocksContent.UnlockSeconds);
        WebManager.playerId = 7;
        // Kept before the list may be swapped for an empty one, because the checks at the end need
        // the parts either way.
        var parts = _lock._Lock!;
        if (!withParts) _lock._Lock = [];
        var key = _lock._Key!;
        Assert.False(key.activeSelf);
        HoldTool(Key);
        _lock._Action();

        // The hold is over and the state already 1, but the lock must stay until its animation has
        // ended.
        Host.RunFor(3.1f);
        Assert.Equal(1, _lock._State);
        Assert.True(key.activeSelf);
        Assert.True(_lock.Alive());

        Host.RunFor(LocksContent.UnlockSeconds);
        Assert.False(_lock.Alive());
        Host.Step(2);
        // The click of the action faded long ago, so the one heard here comes with the dropping
        // parts; without parts there is none.
        Assert.Equal(withParts ? 1 : 0, Clicks());
        // The client is online and the lock has an id, yet the animated way sends no state.
        Assert.Empty(Sent);
        foreach (var part in parts)
        {
            // Parts still in the list are cut loose and survive the lock; otherwise they go with
            // it as its children.
            Assert.Equal(withParts, part.Alive());
            if (!withParts) continue;
            // A part now lies at the scene's root with physics of its own, and a component to
            // remove it later.
            Assert.Null(part!.transform.parent);
            Assert.NotNull(part.GetComponent<Rigidbody>());
            Assert.NotNull(part.GetComponent<BoxCollider>());
            Assert.NotNull(part.GetComponent<DestroyObjectDistance>());
        }
    }

    [Fact]
    public void Once_unlocked_further_actions_do_nothing()
    {
        BootWithLock(LocksContent.UnlockSeconds);
        HoldTool(Key);
        _lock._Action();
        Host.RunFor(3.1f);
        // Tried with the key and with an empty hand, since either could start a bar or a hint. The
        // first click has ended during the 3.1 s, so the zero below speaks for these two actions.
        _lock._Action();
        HoldTool("");
        _lock._Action();
        Host.Step();

        Assert.Null(_lock._CanvasActionWithTimer);
        Assert.Equal(0, Hints());
        Assert.Equal(0, Clicks());
    }

    /// <summary>
    /// Only a whole number counts as a state: a missing one, the text "1" and 1.5 all read as 0.
    /// The lock goes in every row, because any JSON object is taken as an opening.
    /// </summary>
    [Theory]
    [InlineData("{\"s\":1}", 1)]
    [InlineData("{\"s\":0}", 0)]
    [InlineData("{}", 0)]
    [InlineData("{\"s\":\"1\"}", 0)]
    [InlineData("{\"s\":1.5}", 0)]
    public void A_received_state_removes_the_lock_whatever_it_says(string data, int state)
    {
        BootWithLock(0f);

        _lock.SyncData(data);

        Assert.Equal(state, _lock._State);
        // Switched off at once within the call, and destroyed by the next frame.
        Assert.False(_lock.gameObject.activeSelf);
        Host.Step();
        Assert.False(_lock.Alive());
    }

    /// <summary>
    /// Empty, malformed, cut short, an array and a bare number: none is an object, so the lock
    /// stays and the log says why.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("{\"s\":")]
    [InlineData("[1]")]
    [InlineData("1")]
    public void A_received_text_that_is_not_a_json_object_is_ignored(string data)
    {
        BootWithLock(0f);

        _lock.SyncData(data);
        Host.Step();

        Assert.True(_lock.Alive());
        Assert.True(_lock.gameObject.activeSelf);
        Assert.Equal(0, _lock._State);
        Assert.Contains(Log.Entries, e => e.Message.Contains("Lock state ignored", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-5, 0)]
    [InlineData(int.MaxValue, 1)]
    public void The_sent_state_reads_back_through_the_receiving_side(int id, int state)
    {
        // The ids include zero, a negative and the largest int, which must pass through unchanged.
        var frame = LockByKey.StateFrame(id, state);

        // Skips the type byte, which is not part of the JSON.
        using var outer = JsonDocument.Parse(frame.AsMemory(1));
        // Compares the names in order, so "i" has to come before "d".
        Assert.Equal(["i", "d"], outer.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.Equal(id, outer.RootElement.GetProperty("i").GetInt32());
        Assert.True(LockByKey.TryReadState(outer.RootElement.GetProperty("d").GetString()!, out var read));
        Assert.Equal(state, read);
    }
}
