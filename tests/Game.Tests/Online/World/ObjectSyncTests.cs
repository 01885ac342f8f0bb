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
            if (Data == "boom") throw new InvalidOperationException("broken state");
            States.Add(Data);
        }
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
    public void States_for_one_object_are_applied_in_arrival_order_one_a_frame()
    {
        var door = Shared(3);
        Host.Step();
        State(3, "first");
        State(3, "second");

        Host.Step();
        Assert.Equal(["first"], door.States);
        Host.Step();
        Assert.Equal(["first", "second"], door.States);
    }

    [Fact]
    public void A_state_for_an_unknown_id_warns_and_the_queue_goes_on()
    {
        var door = Shared(3);
        Host.Step();
        State(5, "lost");
        State(3, "kept");

        Host.Step(2);

        Assert.Contains("Объект с _id 5 не найден.", Warnings);
        Assert.Equal(["kept"], door.States);
    }

    [Fact]
    public void A_state_that_fails_inside_its_object_is_logged_and_the_next_one_still_applies()
    {
        var door = Shared(3);
        Host.Step();
        State(3, "boom");
        State(3, "after");

        Host.Step(2);

        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("broken state"));
        Assert.Equal(["after"], door.States);
    }

    [Fact]
    public void An_object_without_a_state_receiver_drops_the_state()
    {
        new GameObject("Plain").AddComponent<ObjectId>()._id = 7;
        Host.Step();
        State(7, "x");

        Host.Step();

        Assert.Empty(Objects.actionQueue);
        Assert.Single(Warnings);
    }
}
