/*
 * Checks how rigid bodies fall, settle, respond to forces and stop at walls. Each case starts with
 * a floor whose top is at y 0, and Dropped turns a collider from the base builders into a body by
 * adding a Rigidbody to its object. The tests then step the host and compare position and velocity
 * with values worked out from the shape, mass and frame length.
 */
using Engine.Core;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class RigidbodyTests : PhysicsTest
{
    public RigidbodyTests() => Slab("floor", -20f, 20f, -20f, 20f, top: 0f);

    private static Rigidbody Dropped(Collider shape)
    {
        var body = shape.gameObject.AddComponent<Rigidbody>();
        return body;
    }

    /// <summary>
    /// Shapes are factories so that each is created inside the running test, after the constructor
    /// has laid the floor. The resting height is the distance from centre to underside, such as 0.5
    /// for a capsule of height 1.
    /// </summary>
    public static TheoryData<string, Func<Collider>, float> Drops => new()
    {
        { "box", () => Box("crate", new Vector3(0f, 3f, 0f), Vector3.One), 0.5f },
        { "sphere", () => Sphere("ball", new Vector3(0f, 3f, 0f), 0.25f), 0.25f },
        { "capsule", () => Capsule("can", new Vector3(0f, 3f, 0f), 0.2f, 1f), 0.5f },
        { "box from high up", () => Box("crate", new Vector3(0f, 80f, 0f), new Vector3(0.2f, 0.2f, 0.2f)), 0.1f },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void A_dropped_body_falls_and_settles_on_the_floor(string situation, Func<Collider> make, float restingHeight)
    {
        var body = Dropped(make());

        // Ten frames are 0.2 s, giving roughly 2 m/s at 9.81 m/s², with the body still well above
        // the floor.
        Host.Step(10);
        Assert.True(body.velocity.Y < -1f, situation);
        Host.RunFor(5f);

        Assert.Equal(restingHeight, body.transform.position.Y, 2);
        Assert.True(body.velocity.Length() < 0.3f, $"{situation}: still moving at {body.velocity}");
        var settled = body.transform.position;
        // Another half second shows that the body stays put rather than creeping or sinking
        // slowly.
        Host.Step(25);
        Assert.True(Vector3.Distance(settled, body.transform.position) < 0.01f, $"{situation}: drifted to {body.transform.position}");
    }

    /// <summary>
    /// With a force of 5 and mass 2, Impulse gives 2.5, VelocityChange 5, Force 2.5 × 0.02 = 0.05
    /// and Acceleration 5 × 0.02 = 0.1; the last two act over one fixed step.
    /// </summary>
    public static TheoryData<ForceMode, float, float> Modes => new()
    {
        { ForceMode.Impulse, 2f, 5f / 2f },
        { ForceMode.VelocityChange, 2f, 5f },
        { ForceMode.Force, 2f, 5f / 2f * Frame },
        { ForceMode.Acceleration, 2f, 5f * Frame },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void AddForce_changes_velocity_by_mode_and_mass(ForceMode mode, float mass, float expectedSpeed)
    {
        var body = Dropped(Sphere("ball", new Vector3(0f, 5f, 0f), 0.25f));
        body.useGravity = false;
        body.mass = mass;

        body.AddForce(new Vector3(5f, 0f, 0f), mode);
        Host.Step();

        Assert.Equal(expectedSpeed, body.velocity.X, 4);
        // A second step must leave the speed alone, since a force counts for one step and is then
        // used up.
        Host.Step();
        Assert.Equal(expectedSpeed, body.velocity.X, 4);
    }

    [Fact]
    public void A_kinematic_body_ignores_gravity_and_forces_and_a_pushed_one_stops_on_walls()
    {
        var still = Dropped(Box("still", new Vector3(0f, 4f, 0f), Vector3.One));
        still.isKinematic = true;
        still.AddForce(new Vector3(0f, 100f, 0f), ForceMode.Impulse);
        Box("wall", new Vector3(5f, 1f, 5f), new Vector3(0.1f, 2f, 4f));
        var thrown = Dropped(Sphere("thrown", new Vector3(0f, 0.3f, 5f), 0.25f));
        // At 40 m/s the ball covers 0.8 m per frame, more than the 0.1 m wall plus its own 0.5 m
        // diameter, so checking end positions alone could skip the wall.
        thrown.AddForce(new Vector3(40f, 0f, 0f), ForceMode.VelocityChange);

        Host.RunFor(2f);

        Assert.Equal(4f, still.transform.position.Y, 4);
        // The wall's near face is at 4.95, so the ball's centre may reach 4.7, plus a small
        // tolerance.
        Assert.True(thrown.transform.position.X < 5f - 0.05f - 0.25f + 1e-3f, $"went through to {thrown.transform.position}");
    }
}
