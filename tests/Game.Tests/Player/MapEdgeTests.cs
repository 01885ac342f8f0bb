/*
 * Tests the wall segments along the border of the ground, which stay invisible until the player
 * leans on one. LeanOnTheNorthEdge walks him into the border, and WallAhead then picks the segment
 * nearest to him as the one that should show. The last two tests use a crate's collider to check
 * that other objects do not show a wall, and that one leaving hides it just until the player is
 * noticed again.
 */
using Content;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Game.Player;

namespace Game.Tests.Player;

public class MapEdgeTests : ChapterTest
{
    /// <summary>
    /// Three units short of the edge, which 1.5 s of walking at 4 units a second more than covers.
    /// </summary>
    private static readonly Vector3 NearNorthEdge = new(5f, 0.05f, ChapterScene.GroundHalf - 3f);

    private static List<BlockMapWalk> Walls() => EngineObject.FindObjectsOfType<BlockMapWalk>().ToList();

    private static bool Shown(BlockMapWalk wall) => wall._Renderer!.enabled;

    private BlockMapWalk WallAhead() =>
        Walls().OrderBy(w => Vec3.Distance(w.transform.position, Position)).First();

    private void LeanOnTheNorthEdge()
    {
        Place(NearNorthEdge);
        WaitUntilGrounded();
        Hold(1.5f, KeyCode.W);
    }

    [Fact]
    public void The_edge_walls_stand_hidden_around_the_whole_ground()
    {
        BootChapter();

        var walls = Walls();

        // Ten-unit segments along the four sides of the 120-unit ground.
        Assert.Equal(4 * 12, walls.Count);
        Assert.All(walls, w => Assert.False(Shown(w)));
        // The larger of the two coordinates is the distance to the border side, so one formula
        // fits all four sides. A segment's centre lies half its thickness inside the edge.
        Assert.All(walls, w => Assert.Equal(ChapterScene.GroundHalf - MovementContent.EdgeThickness / 2f,
            MathF.Max(MathF.Abs(w.transform.position.X), MathF.Abs(w.transform.position.Z)), 3));
    }

    [Fact]
    public void Leaning_on_the_edge_stops_him_and_shows_only_that_segment_until_he_steps_back()
    {
        BootChapter();

        LeanOnTheNorthEdge();

        var ahead = WallAhead();
        // His centre stops one radius short of the wall's inner face; 0.05 is slack for the
        // contact.
        Assert.True(Position.Z < ChapterScene.GroundHalf - MovementContent.EdgeThickness - PlayerTemplate.Radius + 0.05f);
        Assert.True(Shown(ahead));
        Assert.All(Walls().Where(w => w != ahead), w => Assert.False(Shown(w)));

        Hold(1f, KeyCode.S);
        Host.Step(3);
        Assert.False(Shown(ahead));
    }

    [Fact]
    public void Something_else_leaving_hides_the_wall_until_the_next_physics_step_finds_him_still_there()
    {
        BootChapter();
        LeanOnTheNorthEdge();
        var wall = WallAhead();
        var crate = new GameObject("Crate").AddComponent<BoxCollider>();

        // Called directly, so the crate need not really pass through the volume.
        wall.OnTriggerExit(crate);
        Assert.False(Shown(wall));
        Host.Step(2);

        Assert.True(Shown(wall));
    }

    [Fact]
    public void A_crate_in_the_volume_never_shows_the_wall()
    {
        BootChapter();
        var wall = Walls().First();
        var crate = new GameObject("Crate").AddComponent<BoxCollider>();
        // Puts the crate's centre 0.4 units in front of the wall's face, on the side its forward
        // axis points to.
        crate.transform.position = wall.transform.position + new Vector3(0f, 1f, 0f) + wall.transform.forward * (MovementContent.EdgeThickness / 2f + 0.4f);

        Host.RunFor(0.2f);

        Assert.False(Shown(wall));
    }
}
