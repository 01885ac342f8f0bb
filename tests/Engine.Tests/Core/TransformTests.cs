/*
 * Checks the rotation, hierarchy and rounding maths against values worked out by hand. Forward is
 * +Z, up is +Y and angles are in degrees. Rotations and positions are compared within a tolerance
 * because float results are rarely exact, while the rounding and MoveTowards cases expect exact
 * values. Only the hierarchy tests create objects.
 */
using Engine.Core;

namespace Engine.Tests.Core;

public class TransformTests : EngineTest
{
    /// <summary>
    /// Passes when the distance between the points is strictly below the tolerance.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Each row gives angles and the direction +Z ends up in; positive pitch tilts it down. In the
    /// last row the roll of 30 leaves +Z alone, the pitch of 45 gives (0, -0.707, 0.707), and the
    /// yaw of 90 turns that to (0.707, -0.707, 0).
    /// </summary>
    public static TheoryData<Vector3, Vector3> EulerForward => new()
    {
        { new Vector3(0, 0, 0), new Vector3(0, 0, 1) },
        { new Vector3(0, 90, 0), new Vector3(1, 0, 0) },
        { new Vector3(0, -90, 0), new Vector3(-1, 0, 0) },
        { new Vector3(90, 0, 0), new Vector3(0, -1, 0) },
        { new Vector3(-90, 0, 0), new Vector3(0, 1, 0) },
        { new Vector3(0, 180, 0), new Vector3(0, 0, -1) },
        { new Vector3(45, 90, 30), new Vector3(0.70710677f, -0.70710677f, 0) },
    };

    [Theory]
    [MemberData(nameof(EulerForward))]
    public void Euler_angles_turn_the_forward_axis_and_read_back(Vector3 euler, Vector3 forward)
    {
        var q = Quat.Euler(euler);
        Near(forward, Vector3.Transform(Vec3.forward, q));
        var back = Quat.Euler(Quat.ToEuler(q));
        // The rotations are compared, not the angles, because different angle triples can describe
        // the same rotation, as at a pitch of 90.
        Assert.True(Quat.Angle(q, back) < 0.05f, $"{euler} read back as {Quat.ToEuler(q)}");
    }

    [Fact]
    public void Euler_applies_roll_then_pitch_then_yaw()
    {
        // In a quaternion product the right-hand factor acts first, so roll stands last.
        var expected = Quat.AngleAxis(40, Vec3.up) * Quat.AngleAxis(30, Vec3.right) * Quat.AngleAxis(20, Vec3.forward);
        Assert.True(Quat.Angle(expected, Quat.Euler(30, 40, 20)) < 0.01f);
    }

    /// <summary>
    /// The last row looks straight along the up axis, where direction and up do not settle the
    /// roll; only the forward axis is checked.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 0, -1)]
    [InlineData(0.3f, -0.5f, 0.8f)]
    [InlineData(0, 1, 0)]
    public void LookRotation_points_forward_at_the_direction(float x, float y, float z)
    {
        var dir = Vector3.Normalize(new Vector3(x, y, z));
        Near(dir, Vector3.Transform(Vec3.forward, Quat.LookRotation(dir)));
    }

    [Fact]
    public void World_values_follow_the_parent_and_SetParent_can_keep_either_world_or_local_values()
    {
        var parent = new GameObject("parent").transform;
        parent.position = new Vector3(10, 0, 0);
        parent.rotation = Quat.Euler(0, 90, 0);
        parent.localScale = new Vector3(2, 2, 2);

        var child = new GameObject("child").transform;
        child.position = new Vector3(10, 0, 1);
        child.SetParent(parent, worldPositionStays: true);
        Near(new Vector3(10, 0, 1), child.position);
        // The child lies 1 along world Z from the parent. Undoing the yaw of 90 turns that into
        // local -X, and dividing by the scale of 2 gives -0.5.
        Near(new Vector3(-0.5f, 0, 0), child.localPosition);

        var other = new GameObject("other").transform;
        other.localPosition = new Vector3(0, 0, 1);
        other.SetParent(parent, worldPositionStays: false);
        // Local (0, 0, 1) is doubled by the scale, turned to +X by the yaw and moved by the
        // parent's 10, which makes 12.
        Near(new Vector3(12, 0, 0), other.position);
        Near(new Vector3(1, 0, 0), other.forward);

        parent.position = Vector3.Zero;
        Near(new Vector3(2, 0, 0), other.position);
        Near(other.position, parent.TransformPoint(other.localPosition));
        Near(other.localPosition, parent.InverseTransformPoint(other.position));
    }

    [Fact]
    public void Find_follows_paths_and_sibling_order_can_change()
    {
        var root = new GameObject("root").transform;
        foreach (var n in new[] { "a", "b", "c" }) new GameObject(n).transform.SetParent(root);
        new GameObject("deep").transform.SetParent(root.Find("b"));

        Assert.Equal("deep", root.Find("b/deep")!.name);
        Assert.Null(root.Find("b/missing"));
        root.Find("c")!.SetAsFirstSibling();
        Assert.Equal(["c", "a", "b"], root.children.Select(t => t.name));
        // Paths in GameObject.Find begin with the top object's own name, whereas Transform.Find
        // starts below the transform it is called on.
        Assert.Equal("deep", GameObject.Find("root/b/deep")!.name);
    }

    /// <summary>
    /// Only exact halves go to the even neighbour: 1.5 and 2.5 both give 2, while 2.6 rounds up to
    /// 3 as usual.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(1.5f, 2f)]
    [InlineData(2.5f, 2f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(-1.5f, -2f)]
    [InlineData(2.6f, 3f)]
    public void Rounding_is_half_to_even(float value, float expected)
    {
        Assert.Equal(expected, Mathf.Round(value));
        Assert.Equal((int)expected, Mathf.RoundToInt(value));
    }

    /// <summary>
    /// In the second row the step of 3 exceeds the distance of 2, so the result stops at the
    /// target. The third row shows that a positive step also moves downwards.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 3f, 3f)]
    [InlineData(0f, 2f, 3f, 2f)]
    [InlineData(5f, 0f, 1f, 4f)]
    public void MoveTowards_never_overshoots(float from, float to, float step, float expected) =>
        Assert.Equal(expected, Mathf.MoveTowards(from, to, step));

    /// <summary>
    /// From 10 to 350 is 340, and taking off a full turn gives -20. An exact half turn comes out as
    /// -180, not 180.
    /// </summary>
    [Theory]
    [InlineData(10f, 350f, -20f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(0f, 180f, -180f)]
    public void DeltaAngle_takes_the_short_way(float a, float b, float expected) =>
        Assert.Equal(expected, Mathf.DeltaAngle(a, b), 3);
}
