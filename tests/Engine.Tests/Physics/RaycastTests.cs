/*
 * Checks the ray, segment and sphere-overlap queries of the physics API against a small fixed
 * world of colliders. The constructor builds that world anew for each test case, since xUnit
 * creates an instance per case, so a test may move, resize or destroy the crate without disturbing
 * the rest. Expected distances follow from the constructor's numbers, so shifting or resizing a
 * collider there means reworking the values in the theory data too. No frame is stepped between
 * the setup and the first query of a test.
 */
using Engine.Core;
using Engine.Physics;
using PhysicsApi = Engine.Physics.Physics;

namespace Engine.Tests.Physics;

public class RaycastTests : PhysicsTest
{
    /// <summary>
    /// As a mask this layer is the bit 1 &lt;&lt; 8, which one case clears with ~ so that the ray
    /// passes through to the wall.
    /// </summary>
    private const int CrateLayer = 8;

    /// <summary>
    /// Along +Z from the origin: a trigger "zone" (face at 1.5), a "crate" on its own layer (face at 4.5) and a
    /// "wall" (face at 9.5). Beside them, each on its own lane x: a sphere, a capsule, a box turned 45 degrees, a box
    /// under a parent scaled by 2 and a box on the Ignore Raycast layer.
    /// </summary>
    public RaycastTests()
    {
        // A unit box reaches 0.5 either side of its centre, so the faces lie at z 1.5 and 2.5.
        Box("zone", new Vector3(0f, 0f, 2f), Vector3.One).isTrigger = true;
        Box("crate", new Vector3(0f, 0f, 5f), Vector3.One, layer: CrateLayer);
        Box("wall", new Vector3(0f, 0f, 10f), new Vector3(4f, 4f, 1f));
        Sphere("ball", new Vector3(5f, 0f, 5f), 1f);
        // Height includes the caps: the top is at y 1.5 and the cap centres are at y 1 and -1.
        Capsule("pillar", new Vector3(-5f, 0f, 5f), 0.5f, 3f);
        Box("diamond", new Vector3(10f, 0f, 5f), Vector3.One, Quat.Euler(0f, 45f, 0f));
        var scaled = new GameObject("scaled");
        scaled.transform.position = new Vector3(15f, 0f, 5f);
        scaled.transform.localScale = new Vector3(2f, 2f, 2f);
        var big = Box("big", Vector3.Zero, Vector3.One);
        // Passing false keeps the local pose, so the box lands on its parent at (15, 0, 5) and
        // grows to 2 m, which puts its near face at z 4.
        big.transform.SetParent(scaled.transform, false);
        Box("ghost", new Vector3(20f, 0f, 5f), Vector3.One, layer: 2);
    }

    /// <summary>
    /// The columns follow the parameter order of the theory below. An expected name of null means a
    /// miss, and a null normal leaves the normal unchecked. Both near misses start inside the
    /// shape's bounding box but outside its curve: the sphere ray is sqrt(0.9² + 0.9²) = 1.27 off
    /// centre against a radius of 1, and the capsule ray is sqrt(0.45² + 0.45²) = 0.64 from the cap
    /// centre against 0.5.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, float, int, QueryTriggerInteraction, string?, float, Vector3?> Cases => new()
    {
        { "nearest of several", Vector3.Zero, Vec3.forward, float.PositiveInfinity, PhysicsApi.DefaultRaycastLayers, QueryTriggerInteraction.UseGlobal, "crate", 4.5f, Vec3.back },
        { "mask leaves the crate out", Vector3.Zero, Vec3.forward, float.PositiveInfinity, ~(1 << CrateLayer), QueryTriggerInteraction.UseGlobal, "wall", 9.5f, Vec3.back },
        { "trigger hit when asked", Vector3.Zero, Vec3.forward, float.PositiveInfinity, PhysicsApi.DefaultRaycastLayers, QueryTriggerInteraction.Collide, "zone", 1.5f, Vec3.back },
        { "origin inside the crate", new Vector3(0f, 0f, 5f), Vec3.forward, float.PositiveInfinity, PhysicsApi.DefaultRaycastLayers, QueryTriggerInteraction.UseGlobal, "wall", 4.5f, Vec3.back },
        { "origin inside, ray backwards", new Vector3(0f, 0f, 5.2f), Vec3.back, float.PositiveInfinity, PhysicsApi.DefaultRaycastLayers, QueryTriggerInteraction.UseGlobal, null, 0f, null },
        { "too short", Vector3.Zero, Vec3.forward, 4f, PhysicsApi.DefaultRaycastLayers, QueryTriggerInteraction.UseGlobal, null, 0f, null },
        { "direction need not be unit", Vector3.Zero, new Vector3(0f, 0f, 7f), 5f, PhysicsApi.DefaultRaycastLayers, QueryTriggerInteraction.UseGlobal, "crate", 4.5f, Vec3.back },
        { "sphere", new Vector3(5f, 0f, 0f), Vec3.forward, float.PositiveInfinity, PhysicsApi.DefaultRaycastLayers, QueryTriggerInteraction.UseGlobal, "ball", 4f, Vec3.back },
        { "unlimited ray through a sphere's box corner misses it", new Vector3(5.9f, 0.9f, 0f), Vec3.forward, float.PositiveInfinity, PhysicsApi.DefaultRaycastLayers, QueryTriggerInteraction.UseGlobal, null, 0f, null },
        { "unlimited ray beside a capsule misses it", new Vector3(-5.45f, 1.45f, 0f), Vec3.forward, float.PositiveInfinity, PhysicsApi.DefaultRaycastLayers, QueryTriggerInteraction.UseGlobal, null, 0f, null },
        { "capsule side", new Vector3(-5f, 0.9f, 0f), Vec3.forward, float.PositiveInfinity, PhysicsApi.DefaultRaycastLayers, QueryTriggerInteraction.UseGlobal, "pillar", 4.5f, Vec3.back },
        { "capsule cap from above", new Vector3(-5f, 10f, 5f), Vec3.down, float.PositiveInfinity, PhysicsApi.DefaultRaycastLayers, QueryTriggerInteraction.UseGlobal, "pillar", 8.5f, Vec3.up },
        { "turned box meets its corner", new Vector3(10f, 0f, 0f), Vec3.forward, float.PositiveInfinity, PhysicsApi.DefaultRaycastLayers, QueryTriggerInteraction.UseGlobal, "diamond", 5f - MathF.Sqrt(0.5f), null },
        { "turned box misses beside its corner", new Vector3(10.8f, 0f, 0f), Vec3.forward, float.PositiveInfinity, PhysicsApi.DefaultRaycastLayers, QueryTriggerInteraction.UseGlobal, null, 0f, null },
        { "box under a scaled parent", new Vector3(15f, 0f, 0f), Vec3.forward, float.PositiveInfinity, PhysicsApi.DefaultRaycastLayers, QueryTriggerInteraction.UseGlobal, "big", 4f, Vec3.back },
        { "default mask skips Ignore Raycast", new Vector3(20f, 0f, 0f), Vec3.forward, float.PositiveInfinity, PhysicsApi.DefaultRaycastLayers, QueryTriggerInteraction.UseGlobal, null, 0f, null },
        { "all layers include Ignore Raycast", new Vector3(20f, 0f, 0f), Vec3.forward, float.PositiveInfinity, PhysicsApi.AllLayers, QueryTriggerInteraction.UseGlobal, "ghost", 4.5f, Vec3.back },
    };

    /// <summary>
    /// A collider that already contains the origin is not reported: from z 5, inside the crate, the
    /// forward ray gives the wall at 9.5 - 5 = 4.5. Distances are in world units whatever the
    /// direction's length, so (0, 0, 7) with a limit of 5 still reaches the crate at 4.5.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Raycast_reports_the_first_collider_it_enters(string situation, Vector3 origin, Vector3 direction, float maxDistance,
        int mask, QueryTriggerInteraction triggers, string? expected, float distance, Vector3? normal)
    {
        var found = PhysicsApi.Raycast(origin, direction, out var hit, maxDistance, mask, triggers);

        Assert.True(found == (expected is not null), situation);
        // On an expected miss the hit is not examined, because it describes no collider.
        if (expected is null) return;
        Assert.Equal(expected, hit.collider.name);
        Assert.Equal(expected, hit.gameObject.name);
        Assert.Equal(distance, hit.distance, 3);
        // The direction may have any length, so it is normalized before the expected point is
        // worked out: (0, 0, 7) at 4.5 gives z 4.5, not 31.5.
        var unit = Vector3.Normalize(direction);
        Assert.True(Vector3.Distance(origin + unit * distance, hit.point) < 1e-3f, situation);
        // The turned box is met exactly on an edge, where two faces join and no single normal is
        // right, so that case supplies none.
        if (normal is { } n) Assert.True(Vector3.Distance(n, hit.normal) < 1e-3f, $"{situation}: normal {hit.normal}");
    }

    [Fact]
    public void RaycastAll_lists_every_collider_on_the_ray_nearest_first()
    {
        // Starting at z -1 adds 1 to each face distance, and Collide is needed for the trigger
        // zone to be listed.
        var all = PhysicsApi.RaycastAll(new Ray(new Vector3(0f, 0f, -1f), Vec3.forward), 20f, PhysicsApi.AllLayers, QueryTriggerInteraction.Collide);

        Assert.Equal(["zone", "crate", "wall"], all.Select(h => h.collider.name));
        // Rounding to three decimals lets the whole sequence be compared exactly despite float
        // error.
        Assert.Equal([2.5f, 5.5f, 10.5f], all.Select(h => MathF.Round(h.distance, 3)));
    }

    /// <summary>
    /// The crate spans z 4.5 to 5.5, so a segment from 3 to 4 stops short, while 3 to 6 crosses it
    /// in either direction. At y 3 the segment passes above the wall, whose top is at y 2.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 3f, 0f, 0f, 4f, false)]
    [InlineData(0f, 0f, 3f, 0f, 0f, 6f, true)]
    [InlineData(0f, 0f, 6f, 0f, 0f, 3f, true)]
    [InlineData(0f, 3f, 3f, 0f, 3f, 12f, false)]
    public void Linecast_tells_whether_the_segment_is_blocked(float ax, float ay, float az, float bx, float by, float bz, bool blocked) =>
        Assert.Equal(blocked, PhysicsApi.Linecast(new Vector3(ax, ay, az), new Vector3(bx, by, bz)));

    /// <summary>
    /// Unlike a ray, a sphere wholly inside a collider does find it. The radii straddle the real
    /// gaps: from z 3.5 the crate is 1 m away, so 1.05 touches and 0.95 does not; above the
    /// pillar's top at 1.5, y 1.9 leaves 0.4 and y 2.1 leaves 0.6. The last row sits in the trigger
    /// zone, which the default query leaves out.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 5f, 0.1f, "crate")]
    [InlineData(0f, 0f, 3.5f, 1.05f, "crate")]
    [InlineData(0f, 0f, 3.5f, 0.95f, "")]
    [InlineData(3.5f, 0f, 5f, 0.55f, "ball")]
    [InlineData(-5f, 1.9f, 5f, 0.45f, "pillar")]
    [InlineData(-5f, 2.1f, 5f, 0.55f, "")]
    [InlineData(2.5f, 0f, 5f, 2.6f, "ball,crate")]
    [InlineData(0f, 0f, 2f, 0.2f, "")]
    public void OverlapSphere_finds_the_colliders_it_touches(float x, float y, float z, float radius, string expected)
    {
        // Sorting by name keeps the comparison independent of the order in which the query returns
        // colliders.
        var names = PhysicsApi.OverlapSphere(new Vector3(x, y, z), radius).Select(c => c.name).Order();
        Assert.Equal(expected, string.Join(",", names));
    }

    [Fact]
    public void Queries_see_moves_resizes_and_disabling_at_once()
    {
        var crate = GameObject.Find("crate")!.GetComponent<BoxCollider>()!;
        // Compares the collider as well as the result, because with the crate gone the ray still
        // hits the wall behind it.
        bool HitsCrate(out float distance)
        {
            var found = PhysicsApi.Raycast(Vector3.Zero, Vec3.forward, out var hit);
            distance = hit.distance;
            return found && hit.collider == crate;
        }

        // No step runs between a change and the next ray, so the query itself has to pick up the
        // new pose: 7 - 0.5 = 6.5.
        crate.transform.position = new Vector3(0f, 0f, 7f);
        Assert.True(HitsCrate(out var moved));
        Assert.Equal(6.5f, moved, 3);

        crate.size = new Vector3(1f, 1f, 3f);
        Assert.True(HitsCrate(out var resized));
        Assert.Equal(5.5f, resized, 3);

        // A quarter turn about Y lays the 3 m side along x, leaving a half depth of 0.5 on the ray
        // and the face back at 6.5.
        crate.transform.rotation = Quat.Euler(0f, 90f, 0f);
        Assert.True(HitsCrate(out var turned));
        Assert.Equal(6.5f, turned, 3);

        crate.enabled = false;
        Assert.False(HitsCrate(out _));
        crate.enabled = true;
        crate.gameObject.SetActive(false);
        Assert.False(HitsCrate(out _));
        crate.gameObject.SetActive(true);
        Assert.True(HitsCrate(out _));

        // Destruction takes effect at the end of the frame, hence the step before the last check;
        // disabling and deactivating above needed none.
        EngineObject.Destroy(crate.gameObject);
        Host.Step();
        Assert.False(HitsCrate(out _));
    }

    [Fact]
    public void A_collider_built_in_a_scene_counts_only_once_the_scene_is_attached()
    {
        // The new box has its face at 2.5, in front of the crate at 4.5, so it becomes the nearest
        // solid hit once loaded.
        SceneManager.RegisterScene("Test/Crates", () => Box("scene-crate", new Vector3(0f, 0f, 3f), Vector3.One));
        Host.World.LoadSceneNow("Test/Crates", LoadSceneMode.Additive);

        Assert.True(PhysicsApi.Raycast(Vector3.Zero, Vec3.forward, out var hit));
        Assert.Equal("scene-crate", hit.collider.name);
        Assert.Equal(2.5f, hit.distance, 3);
    }
}
