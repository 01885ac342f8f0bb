/*
 * Covers the registry that maps ids to scene objects. Shared makes an object with a given id, and
 * a host step lets it register; lookups, the highest id and the log then show the outcome.
 */
using Game.Online;
using Game.Tests.Core;

namespace Game.Tests.Doors;

public class ObjectIdTests : GameTestBase
{
    private static GameObject Shared(string name, int id)
    {
        var shared = new GameObject(name);
        shared.AddComponent<ObjectId>()._id = id;
        return shared;
    }

    [Fact]
    public void Objects_register_when_they_start_and_leave_when_destroyed()
    {
        var first = Shared("First", 4);
        Shared("Second", 9);
        Host.Step();

        Assert.Same(first, ObjectId.GetObjectById(4));
        Assert.Equal(9, ObjectId._maxId);
        Assert.Equal(10, ObjectId.GetFreeId());

        // Destroy takes effect only as the frame runs, so the lookup must wait for the step.
        EngineObject.Destroy(first);
        Host.Step();

        Assert.Null(ObjectId.GetObjectById(4));
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message == "Объект с _id 4 не найден.");
    }

    [Fact]
    public void A_second_object_with_a_taken_id_is_refused_and_its_removal_keeps_the_first()
    {
        var first = Shared("First", 4);
        Host.Step();
        var copy = Shared("Copy", 4);
        Host.Step();

        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Message == "Объект с таким _id уже существует: 4");
        Assert.Same(first, ObjectId.GetObjectById(4));

        // The refused copy carries the same id, so clearing the entry by id alone would wrongly
        // drop the first object.
        EngineObject.Destroy(copy);
        Host.Step();
        Assert.Same(first, ObjectId.GetObjectById(4));
    }
}
