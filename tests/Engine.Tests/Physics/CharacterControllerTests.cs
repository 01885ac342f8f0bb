/*
 * Walks a CharacterController into steps, stairs, ramps, walls and ceilings and checks where it
 * ends up and whether it counts as grounded. The constructor lays a floor with its top at 0, and
 * each test adds its own obstacles and a player. Walk moves the player in the simpler cases, while
 * WalkLikeThePlayer feeds isGrounded back into the vertical speed and sets the frame rate, which
 * the stair tests depend on. Expected heights are the ground's height plus RestingOrigin.
 */
using Engine.Core;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class CharacterControllerTests : PhysicsTest
{
    /// <summary>Where the origin of a resting player sits: the capsule bottom is 0.1 above it and keeps the skin (0.08) off the floor.</summary>
    private const float RestingOrigin = -0.02f;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each starts with its own floor.
    /// </summary>
    public CharacterControllerTests() => Slab("floor", -20f, 20f, -20f, 20f, top: 0f);

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.4f, true)]
    [InlineData(0.5f, false)]
    [InlineData(0.8f, false)]
    public void A_step_offset_of_045_climbs_steps_up_to_its_height(float stepHeight, bool climbs)
    {
        Slab("step", 1f, 6f, -3f, 3f, top: stepHeight, thickness: stepHeight);
        var player = Player(new Vector3(0f, 0.5f, 0f));

        Walk(player, new Vector3(3f, 0f, 0f), 1.5f);

        var p = player.transform.position;
        if (climbs)
        {
            Assert.True(p.X > 3f, $"stopped at {p}");
            // The origin rests 0.02 below the surface it stands on, here the top of the step.
            Assert.Equal(stepHeight + RestingOrigin, p.Y, 2);
        }
        else
        {
            // A blocked player has its centre at least one capsule radius, 0.4, in front of the
            // step's face at x = 1.
            Assert.True(p.X < 1f - 0.4f, $"went on to {p}");
            Assert.Equal(RestingOrigin, p.Y, 2);
        }
        Assert.True(player.isGrounded);
    }

    private const int Steps = 11;
    private const float StairStart = 1f;
    /// <summary>
    /// Deep enough that no climber walks off the far end: at 5 m/s the spare second carries it 5 m
    /// past a mark that lies 1 m in.
    /// </summary>
    private const float Landing = 10f;

    /// <summary>Solid steps from the floor up along +Z, each as tall as its top, the last one a landing.</summary>
    private static void Staircase(float rise, float depth)
    {
        for (var i = 1; i <= Steps; i++)
        {
            // With a depth of 0.7 the third step begins at 1 + 2 x 0.7 = 2.4.
            var front = StairStart + (i - 1) * depth;
            Slab($"step{i}", -1f, 1f, front, front + (i == Steps ? Landing : depth), top: i * rise, thickness: i * rise);
        }
    }

    /// <summary>The top of what stands under <paramref name="z"/> on the staircase.</summary>
    private static float GroundUnder(float z, float rise, float depth) =>
        z < StairStart ? 0f : Math.Min((int)((z - StairStart) / depth) + 1, Steps) * rise;

    /// <summary>Walks like the player does: vertical speed piles up at twice gravity in the air and is dropped on the ground.</summary>
    private void WalkLikeThePlayer(CharacterController controller, Vector3 horizontalVelocity, float seconds, float frameRate, Action? eachFrame = null)
    {
        var dt = 1f / frameRate;
        // The host must advance by the same time that the moves are scaled with.
        Host.FrameTime = dt;
        var vertical = 0f;
        for (var t = 0f; t < seconds; t += dt)
        {
            // Uses the grounded state left by the previous move. On the ground the move is purely
            // horizontal, so following stairs downwards is up to the controller and gets no help
            // from gravity here.
            vertical = controller.isGrounded ? 0f : vertical - 2f * 9.81f * dt;
            controller.Move((horizontalVelocity + new Vector3(0f, vertical, 0f)) * dt);
            Host.Step();
            eachFrame?.Invoke();
        }
    }

    /// <summary>
    /// Climbing depends on the rise against the step offset: 0.44 under 0.45 still passes, while
    /// 0.55 against 0.45 and 0.4 against 0.3 must block at the first step.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.7f, 0.45f, 4f, 50f, true)]
    [InlineData(0.3f, 0.7f, 0.45f, 3f, 60f, true)]
    [InlineData(0.25f, 0.7f, 0.3f, 4f, 60f, true)]
    [InlineData(0.25f, 0.7f, 0.3f, 5f, 50f, true)]
    [InlineData(0.44f, 0.5f, 0.45f, 5f, 50f, true)]
    [InlineData(0.15f, 0.3f, 0.3f, 3f, 50f, true)]
    [InlineData(0.3f, 1.5f, 0.45f, 1.5f, 60f, true)]
    [InlineData(0.55f, 0.7f, 0.45f, 4f, 50f, false)]
    [InlineData(0.4f, 0.7f, 0.3f, 4f, 60f, false)]
    public void A_walker_goes_up_stairs_step_by_step_when_each_rise_is_within_the_step_offset(
        float rise, float depth, float stepOffset, float speed, float frameRate, bool climbs)
    {
        Staircase(rise, depth);
        var player = Player(new Vector3(0f, RestingOrigin, 0f), stepOffset);
        // One metre onto the landing: for a depth of 0.7 that is 1 + 10 x 0.7 + 1 = 9.
        var flight = StairStart + (Steps - 1) * depth + 1f;

        // The second on top of the ideal time allows for some slowing on the steps; at 4 m/s the
        // walk lasts 9 / 4 + 1 = 3.25 s.
        WalkLikeThePlayer(player, new Vector3(0f, 0f, speed), flight / speed + 1f, frameRate);

        var p = player.transform.position;
        if (climbs)
        {
            Assert.True(p.Z > flight, $"stopped at {p}");
            Assert.Equal(Steps * rise + RestingOrigin, p.Y, 2);
        }
        else
        {
            Assert.True(p.Z < StairStart - 0.4f, $"went on to {p}");
            Assert.Equal(RestingOrigin, p.Y, 2);
        }
        Assert.True(player.isGrounded);
    }

    [Theory]
    [InlineData(0.3f, 0.7f, 0.45f, 4f, 50f)]
    [InlineData(0.3f, 0.7f, 0.45f, 5f, 60f)]
    [InlineData(0.25f, 0.7f, 0.3f, 3f, 60f)]
    [InlineData(0.15f, 0.3f, 0.3f, 4f, 50f)]
    public void A_walker_going_down_stairs_keeps_to_the_steps_and_stays_grounded(float rise, float depth, float stepOffset, float speed, float frameRate)
    {
        Staircase(rise, depth);
        var top = StairStart + (Steps - 1) * depth + 1f;
        var player = Player(new Vector3(0f, Steps * rise + RestingOrigin, top), stepOffset);
        var airborne = 0;

        WalkLikeThePlayer(player, new Vector3(0f, 0f, -speed), top / speed + 0.5f, frameRate, () =>
        {
            var p = player.transform.position;
            // Only a lower bound: the rounded bottom may still rest on the edge of the step behind
            // while the centre is already over the next one down.
            Assert.True(p.Y >= GroundUnder(p.Z, rise, depth) + RestingOrigin - 0.01f, $"sank into the steps at {p}");
            if (!player.isGrounded) airborne++;
        });

        // Not a single frame in the air is allowed, so a short hop from step to step fails too.
        Assert.Equal(0, airborne);
        Assert.True(player.transform.position.Z < 0f, $"stopped at {player.transform.position}");
        Assert.Equal(RestingOrigin, player.transform.position.Y, 2);
    }

    /// <summary>
    /// The slope limit is not set here; the cases place it between 40 and 55 degrees.
    /// </summary>
    [Theory]
    [InlineData(30f, true)]
    [InlineData(40f, true)]
    [InlineData(55f, false)]
    [InlineData(70f, false)]
    public void Slopes_up_to_the_limit_are_walked_up_and_steeper_ones_block(float angle, bool climbs)
    {
        // A long ramp rising along +X from x = 2, its lower end sunk under the floor.
        var ramp = Box("ramp", Vector3.Zero, new Vector3(20f, 1f, 6f), Quat.Euler(0f, 0f, angle));
        var slope = MathF.Tan(angle * Mathf.Deg2Rad);
        // Half the ramp's thickness of 1, measured straight up and not across the slope: at 30
        // degrees 0.5 / 0.87 = 0.58.
        var halfThickness = 0.5f / MathF.Cos(angle * Mathf.Deg2Rad);
        // Places the box's centre half its length, 10 m, up the slope and lowers it by that half
        // thickness, so that the top surface passes through height 0 at x = 2.
        ramp.transform.position = new Vector3(2f + 10f * MathF.Cos(angle * Mathf.Deg2Rad), 10f * MathF.Sin(angle * Mathf.Deg2Rad) - halfThickness, 0f);
        var player = Player(new Vector3(0f, 0.5f, 0f));

        Walk(player, new Vector3(3f, 0f, 0f), 2f);

        var p = player.transform.position;
        if (climbs)
        {
            // On a slope the rounded bottom (radius with skin 0.48, centre 0.5 up) touches uphill of the origin.
            var ground = (p.X - 2f) * slope;
            // How far the origin sits above the ramp: 0.48 / cos - 0.5 gives 0.05 at 30 degrees,
            // and -0.02 on level ground, which is RestingOrigin.
            var clearance = 0.48f / MathF.Cos(angle * Mathf.Deg2Rad) - 0.5f;
            Assert.True(p.X > 5f, $"slowed to {p}");
            Assert.Equal(ground + clearance, p.Y, 1);
            Assert.True(player.isGrounded);
        }
        else
        {
            Assert.True(p.Y < 0.45f, $"climbed to {p}");
            Assert.True(p.X < 2.2f, $"went on to {p}");
        }
    }

    [Fact]
    public void Walking_into_a_wall_at_an_angle_slides_along_it()
    {
        Slab("wall", 1f, 2f, -20f, 20f, top: 3f, thickness: 3f);
        var player = Player(new Vector3(0f, RestingOrigin, 0f));

        Walk(player, new Vector3(4f, 0f, 4f), 1f);

        var p = player.transform.position;
        // The wall stops the capsule at its radius plus skin: 1 - 0.4 - 0.08 = 0.52. Along the
        // wall the full 4 m must still be covered.
        Assert.Equal(1f - 0.4f - player.skinWidth, p.X, 2);
        Assert.Equal(4f, p.Z, 1);
        Assert.True((player.collisionFlags & CollisionFlags.Sides) != 0);
    }

    /// <summary>
    /// At 120 m/s one move covers 2 m, far more than the wall's thickness, so checking only the end
    /// of a move would miss the wall.
    /// </summary>
    [Theory]
    [InlineData(50f, 0.1f)]
    [InlineData(120f, 0.1f)]
    [InlineData(50f, 0.02f)]
    public void A_fast_mover_never_passes_through_a_thin_wall(float speed, float thickness)
    {
        Box("thin", new Vector3(0f, 1f, 5f), new Vector3(6f, 2f, thickness));
        var player = Player(new Vector3(0f, RestingOrigin, 0f));
        Host.FrameTime = 1f / 60f;

        for (var i = 0; i < 30; i++)
        {
            // The slight downward part keeps the player pressed to the floor while it rushes
            // forward.
            player.Move(new Vector3(0f, -0.01f, speed / 60f));
            Host.Step();
        }

        Assert.True(player.transform.position.Z < 5f - thickness / 2f - 0.4f + 1e-3f, $"at {player.transform.position}");
    }

    [Fact]
    public void Landing_after_a_fall_makes_the_controller_grounded()
    {
        var player = Player(new Vector3(0f, 3f, 0f));
        var fall = 0f;
        var airborneFrames = 0;
        for (var i = 0; i < 100 && !player.isGrounded; i++)
        {
            fall -= 9.81f * Frame;
            player.Move(new Vector3(0f, fall * Frame, 0f));
            if (!player.isGrounded) airborneFrames++;
            Host.Step();
        }

        Assert.True(player.isGrounded);
        // Falling 3.02 m at 9.81 takes about 0.78 s, which has to come to 30 to 45 frames of
        // length Frame.
        Assert.InRange(airborneFrames, 30, 45);
        Assert.Equal(RestingOrigin, player.transform.position.Y, 3);
        // The velocity still shows the fall after landing. Free fall would reach about 7.7 m/s, so
        // the bound leaves room for a last move cut short by the floor.
        Assert.True(player.velocity.Y < -5f);

        // Moving up has to clear the grounded state within the call, as no frame is run before the
        // check.
        player.Move(new Vector3(0f, 0.2f, 0f));
        Assert.False(player.isGrounded);
    }

    [Fact]
    public void Crouched_to_a_height_of_02_the_controller_walks_under_a_ceiling_it_cannot_pass_standing()
    {
        // The underside is at 1.5 - 0.3 = 1.2, too low for the standing player.
        Slab("ceiling", 2f, 6f, -3f, 3f, top: 1.5f, thickness: 0.3f);
        var player = Player(new Vector3(0f, RestingOrigin, 0f));

        Walk(player, new Vector3(3f, 0f, 0f), 1f);
        var blockedAt = player.transform.position.X;
        Assert.True(blockedAt < 2f, $"walked under at {blockedAt}");

        // The height is less than twice the radius of 0.4, so what remains is a ball reaching 0.4
        // above and below the centre. With its centre at 0.33 its bottom lies below the origin, so
        // the controller must also rise out of the floor.
        player.height = 0.2f;
        player.center = new Vector3(0f, 0.33f, 0f);
        Walk(player, new Vector3(3f, 0f, 0f), 1.5f);

        var p = player.transform.position;
        Assert.True(p.X > 4f, $"stopped at {p}");
        Assert.True(player.isGrounded);
        Assert.True(p.Y + 0.33f + 0.4f < 1.2f, $"pressed into the ceiling at {p}");
    }

    [Fact]
    public void The_controller_ignores_colliders_of_its_own_object_and_children()
    {
        var player = Player(new Vector3(0f, RestingOrigin, 0f));
        var hitBox = Box("hitbox", new Vector3(0f, 0.9f, 0f), new Vector3(1f, 1.8f, 1f));
        // Passing false keeps the local position, so the box encloses the player and travels with
        // it.
        hitBox.transform.SetParent(player.transform, false);

        Walk(player, new Vector3(2f, 0f, 0f), 1f);

        Assert.Equal(2f, player.transform.position.X, 1);
        Assert.Equal(RestingOrigin, player.transform.position.Y, 2);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_body_on_a_layer_outside_the_collision_mask_neither_stops_nor_pushes_the_controller(bool inMask, bool passes)
    {
        const int layer = 12;
        var player = Player(new Vector3(0f, RestingOrigin, 0f));
        // Clears only the bit of layer 12; the floor must stay in the mask for the player to stand
        // on.
        if (!inMask) player.collisionMask = ~(1 << layer);
        // One body right on the controller's spot, another across its way.
        Box("standing in", new Vector3(0.1f, 0.9f, 0f), new Vector3(0.6f, 1.8f, 0.6f), layer: layer);
        Box("in the way", new Vector3(1.5f, 0.9f, 0f), new Vector3(0.6f, 1.8f, 4f), layer: layer);

        Host.Step();
        // A tiny move is enough to make the controller push itself out of a body it overlaps. That
        // body stands 0.1 off centre, so the push shows along x.
        player.Move(new Vector3(0f, -0.01f, 0f));
        var pushedBy = player.transform.position.X;
        Walk(player, new Vector3(3f, 0f, 0f), 1f);

        Assert.Equal(passes, MathF.Abs(pushedBy) < 1e-3f);
        // A free walk covers about 3 m, while the second body's near face at x = 1.2 stops a
        // blocked one well short of 2.5.
        Assert.Equal(passes, player.transform.position.X > 2.5f);
    }

    [Fact]
    public void Teleporting_by_disable_and_enable_or_by_a_plain_write_moves_from_the_new_place()
    {
        Slab("mesa", 30f, 40f, -5f, 5f, top: 5f, thickness: 1f);
        var player = Player(new Vector3(0f, RestingOrigin, 0f));
        // Lets the controller settle at the old place first, so that anything it kept from there
        // would show after the jump.
        Walk(player, Vector3.Zero, 0.2f);

        player.enabled = false;
        player.transform.position = new Vector3(35f, 6f, 0f);
        player.enabled = true;
        Walk(player, Vector3.Zero, 1f);
        Assert.Equal(5f + RestingOrigin, player.transform.position.Y, 2);

        // This time the controller stays enabled, so it has to pick up the written position by
        // itself.
        player.transform.position = new Vector3(0f, 1f, 0f);
        Walk(player, Vector3.Zero, 1f);
        Assert.Equal(RestingOrigin, player.transform.position.Y, 2);
        Assert.Equal(0f, player.transform.position.X, 3);
    }

    [Fact]
    public void A_disabled_controller_does_not_move()
    {
        var player = Player(new Vector3(0f, RestingOrigin, 0f));
        player.enabled = false;

        Assert.Equal(CollisionFlags.None, player.Move(new Vector3(1f, 0f, 0f)));
        Assert.Equal(Vector3.Zero with { Y = RestingOrigin }, player.transform.position);
    }

    [Fact]
    public void Rays_hit_the_controller_capsule()
    {
        var player = Player(new Vector3(0f, RestingOrigin, 0f));

        Assert.True(Engine.Physics.Physics.Raycast(new Vector3(0f, 1f, -5f), Vec3.forward, out var hit));
        Assert.Same(player, hit.collider);
        // From z = -5 to the capsule's side at -0.4 is 4.6 m. The skin does not count, or it would
        // be 4.52.
        Assert.Equal(4.6f, hit.distance, 3);
    }
}
