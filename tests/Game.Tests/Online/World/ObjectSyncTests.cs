/*
 * Checks how messages for shared scene objects are queued by id and handed to the receiver on the
 * object with the matching ObjectId. Receivers come in two kinds: for WebSyncData only the latest
 * waiting state counts, while for WebSyncEvents each message is kept in order up to a capacity.
 * The two recorders below stand for these kinds and store what they are given. Tests create their
 * objects, step a frame so that the ids are known, then send messages and step again to deliver
 * them.
 */
using Game.Online;

namespace Game.Tests.Online.World;

public class ObjectSyncTests : OnlineTest
{
    /// <summary>A shared object that keeps every state it is given and fails on the state "boom".</summary>
    private sealed class Recorder : Behaviour, WebSyncData
    {
        public readonly List<string> States = new();

        public void SyncData(string Data)
        {
            // Throws before recording, so a failed state leaves no entry in States.
            if (Data == "boom") throw new InvalidOperationException("broken state");
            States.Add(Data);
        }
    }

    /// <summary>A shared object whose every message tells of something that happened.</summary>
    private sealed class EventRecorder : Behaviour, WebSyncEvents
    {
        public readonly List<string> Events = new();

        public void SyncData(string Data) => Events.Add(Data);
    }

    private static Recorder Shared(int id)
    {
        var shared = new GameObject("Shared " + id);
        shared.AddComponent<ObjectId>()._id = id;
        return shared.AddComponent<Recorder>();
    }

    private static void State(int id, string data) =>
        Receive(ObjectId.SyncType, "{\"i\":" + id + ",\"d\":\"" + data + "\"}");

    [Fact]
    public void A_newer_state_replaces_a_queued_one_and_every_object_gets_its_latest_in_the_next_frame()
    {
        var door = Shared(3);
        var gate = Shared(4);
        Host.Step();
        for (var i = 0; i < 10_000; i++) State(3, "door " + i);
        State(4, "gate");

        Host.Step();

        // Ten thousand states for id 3 collapse into the last one, and they do not delay the state
        // for id 4.
        Assert.Equal(["door 9999"], door.States);
        Assert.Equal(["gate"], gate.States);
        Assert.Empty(Objects.actionQueue);
    }

    [Fact]
    public void An_object_that_takes_events_gets_every_one_in_order_up_to_a_bound_and_the_others_still_get_theirs()
    {
        var taker = new GameObject("Events");
        taker.AddComponent<ObjectId>()._id = 3;
        var events = taker.AddComponent<EventRecorder>();
        var door = Shared(4);
        Host.Step();
        for (var i = 0; i < PendingObjectMessages.EventCapacity + 10; i++) State(3, "kill " + i);
        State(4, "open");

        Host.Step(3);

        // At the bound the first messages are kept and the ten newest are lost, unlike states,
        // where the newest wins. The whole overflow gives one warning.
        Assert.Equal(Enumerable.Range(0, PendingObjectMessages.EventCapacity).Select(i => "kill " + i), events.Events);
        Assert.Equal(["open"], door.States);
        Assert.Single(Warnings);
    }

    [Fact]
    public void States_for_ids_this_scene_does_not_have_are_dropped_as_they_arrive_with_one_warning()
    {
        var door = Shared(3);
        Host.Step();
        for (var id = 5; id < 5005; id++) State(id, "lost");
        State(3, "kept");

        // Checked before the step: the 5000 unknown ids never entered the queue, so only the state
        // for id 3 waits there.
        Assert.Single(Objects.actionQueue);
        Host.Step();

        // The one warning names id 5, the first unknown id to arrive.
        Assert.Equal(["Объект с _id 5 не найден."], Warnings);
        Assert.Equal(["kept"], door.States);
    }

    [Fact]
    public void A_state_that_fails_inside_its_object_is_logged_and_the_next_one_still_applies()
    {
        Shared(3);
        var door = Shared(4);
        Host.Step();
        // The failing state is sent first, so the second is delivered only if the exception is
        // contained.
        State(3, "boom");
        State(4, "after");

        Host.Step();

        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("broken state"));
        Assert.Equal(["after"], door.States);
    }

    [Fact]
    public void An_object_without_a_state_receiver_drops_the_state()
    {
        // The id is known but nothing on the object can take a state, so the message is removed
        // from the queue with a warning.
        new GameObject("Plain").AddComponent<ObjectId>()._id = 7;
        Host.Step();
        State(7, "x");

        Host.Step();

        Assert.Empty(Objects.actionQueue);
        Assert.Single(Warnings);
    }
}
