using Content;
using Engine.Input;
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

        Hold(0.6f, KeyCode.W);
        Host.RunFor(0.2f);
        var before = Position.Z;
        Tap(KeyCode.E);
        Host.RunFor(0.3f);
        Assert.True(door.Open);

        Hold(1.5f, KeyCode.W);
        Assert.True(Position.Z > door.transform.position.Z + 0.5f, $"the player stopped at {Position.Z} (from {before})");
    }
}
