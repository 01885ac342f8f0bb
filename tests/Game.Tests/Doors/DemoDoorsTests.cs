/*
 * Boots the demo room and works its door in three ways: by the player's keys, by a path query and
 * by a walking bot. The tests pick the door with the smallest X, so the order in which doors are
 * found does not matter. The player test drives real key input through Hold and Tap, while the bot
 * tests measure from the middle of the doorway, three units before it to three units beyond.
 */
using Content;
using Engine.Input;
using Engine.Navigation;
using Engine.Physics;
using Game.Tests.Player;
using Game.World;

namespace Game.Tests.Doors;

/// <summary>The player walks up to the demo room's first door and works it with the action key.</summary>
public class DemoDoorsTests : ChapterTest
{
    [Fact]
    public void The_action_key_opens_the_aimed_door_and_the_player_walks_through()
    {
        BootChapter(scene: DoorsContent.DemoScene);
        var door = EngineObject.FindObjectsOfType<Door>().OrderBy(d => d.transform.position.X).First();

        // The walk must bring the player close enough for the action key to reach the door; the
        // short wait lets him come to rest.
        Hold(0.6f, KeyCode.W);
        Host.RunFor(0.2f);
        var before = Position.Z;
        Tap(KeyCode.E);
        Host.RunFor(0.3f);
        Assert.True(door.Open);

        Hold(1.5f, KeyCode.W);
        Assert.True(Position.Z > door.transform.position.Z + 0.5f, $"the player stopped at {Position.Z} (from {before})");
    }

    [Fact]
    public void A_closed_door_leaves_its_doorway_on_the_bots_way()
    {
        BootChapter(scene: DoorsContent.DemoScene);
        var door = EngineObject.FindObjectsOfType<Door>().OrderBy(d => d.transform.position.X).First();
        // The door's own position is at its hinge, so half a width along X gives the middle of the
        // opening.
        var doorway = door.transform.position + new Vector3(DoorsContent.Width / 2f, 0f, 0f);

        var path = new NavMeshPath();
        NavMesh.CalculatePath(doorway - 3f * Vec3.forward, doorway + 3f * Vec3.forward, NavMesh.AllAreas, path);

        Assert.False(door.Open);
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
    }

    [Fact]
    public void A_bot_walking_through_the_doorway_opens_the_door_and_it_shuts_behind_him()
    {
        BootChapter(scene: DoorsContent.DemoScene);
        var door = EngineObject.FindObjectsOfType<Door>().OrderBy(d => d.transform.position.X).First();
        var doorway = door.transform.position + new Vector3(DoorsContent.Width / 2f, 0f, 0f);
        var bot = new GameObject("Bot") { tag = "Bot" };
        bot.transform.position = doorway - 3f * Vec3.forward;
        // The agent brings no collider of its own; the capsule gives the door something to detect,
        // raised by one unit to stand on the bot's feet.
        bot.AddComponent<CapsuleCollider>().center = Vec3.up;
        var agent = bot.AddComponent<NavMeshAgent>();
        Host.Step();

        agent.SetDestination(doorway + 3f * Vec3.forward);
        var openedWhileNear = false;
        Host.RunUntil(() =>
        {
            // Sampled while the bot passes, because the door has shut again by the time the walk
            // is over. The |= keeps a single open frame on record.
            if (Vector3.Distance(bot.transform.position, doorway) < 0.6f) openedWhileNear |= door.Open;
            // Stops half a unit short of the destination, so the exact spot where the agent halts
            // does not matter.
            return bot.transform.position.Z > doorway.Z + 2.5f;
        }, 600);
        Host.RunFor(1.5f);

        Assert.True(openedWhileNear);
        Assert.False(door.Open);
        Assert.Equal(door.AngleY, door.transform.eulerAngles.Y, 3);
    }
}
