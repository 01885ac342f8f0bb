using System.Numerics;
using Engine.Core;

namespace Engine.Navigation;

/// <summary>
/// Walks its object over the navigation mesh. While enabled it owns the transform: it puts the object on the mesh
/// (at <see cref="baseOffset"/> above it), follows its path after each frame's LateUpdate, speeding up and braking
/// with <see cref="acceleration"/>, and turns toward where it is going at <see cref="angularSpeed"/>. Moving the
/// transform from code puts the agent where it was moved (on the nearest mesh point) and plans again. Disabled, it
/// leaves the transform alone. Agents do not avoid each other.
/// </summary>
public sealed class NavMeshAgent : Behaviour
{
    private NavMeshPath _path = new();
    private Vector3 _destination;
    private NavigationSystem? _system;
    private int _span = -1;
    private int _placedVersion;
    private Vector3 _position;
    private Vector3 _written;
    private int _next;
    private float _speed;
    private bool _hasPath;
    private long _plannedKey;
    private int _plannedVersion;

    public float speed { get; set; } = 3.5f;
    public float acceleration { get; set; } = 8f;

    /// <summary>Degrees per second.</summary>
    public float angularSpeed { get; set; } = 120f;

    public float stoppingDistance { get; set; }
    public float height { get; set; } = 2f;
    public float radius { get; set; } = 0.5f;

    /// <summary>How far above the mesh surface the object's origin is kept.</summary>
    public float baseOffset { get; set; }

    public bool updateRotation { get; set; } = true;

    /// <summary>While set the agent stands still but keeps its path.</summary>
    public bool isStopped { get; set; }

    public Vector3 velocity { get; private set; }

    public bool hasPath => _hasPath;

    /// <summary>Paths are planned at once, so a path is never pending.</summary>
    public bool pathPending => false;

    public NavMeshPathStatus pathStatus => _hasPath ? _path.status : NavMeshPathStatus.PathInvalid;

    public bool isOnNavMesh => isActiveAndEnabled && Place();

    public Vector3 destination
    {
        get => _destination;
        set => SetDestination(value);
    }

    /// <summary>Length of the path still ahead; 0 without a path.</summary>
    public float remainingDistance
    {
        get
        {
            if (!_hasPath) return 0f;
            var corners = _path.Corners;
            if (_next >= corners.Count) return 0f;
            var total = Vector3.Distance(_position, corners[_next]);
            for (var k = _next + 1; k < corners.Count; k++) total += Vector3.Distance(corners[k - 1], corners[k]);
            return total;
        }
    }

    /// <summary>
    /// Heads for <paramref name="target"/>, by a partial path when it cannot be reached. Called every frame with a
    /// target that stays in the same cell, it keeps the path it has. False when the agent is disabled or off the mesh.
    /// </summary>
    public bool SetDestination(Vector3 target)
    {
        if (!isActiveAndEnabled || !Place()) return false;
        _destination = target;
        var system = _system!;
        var key = system.Grid.KeyOf(target);
        if (_hasPath && key == _plannedKey && _plannedVersion == system.Version) return true;
        Plan(target);
        return true;
    }

    /// <summary>Plans from where the agent stands without following the path.</summary>
    public bool CalculatePath(Vector3 targetPosition, NavMeshPath path)
    {
        if (!isActiveAndEnabled || !Place())
        {
            path.ClearCorners();
            return false;
        }
        _system!.Plan(_span, _position, targetPosition, path);
        return true;
    }

    public void ResetPath()
    {
        _hasPath = false;
        _path.Corners.Clear();
        _speed = 0f;
        velocity = Vector3.Zero;
    }

    /// <summary>Puts the agent on the mesh point nearest to <paramref name="newPosition"/> and drops its path.</summary>
    public bool Warp(Vector3 newPosition)
    {
        if (!isActiveAndEnabled) return false;
        var system = NavigationSystem.Of(gameObject.World ?? World.Current);
        var span = system.NearestSpan(newPosition, NavigationSystem.PlacementReach);
        if (span < 0) return false;
        PlaceOn(system, span, newPosition);
        ResetPath();
        WriteTransform();
        return true;
    }

    public override void OnEnable()
    {
        _system = NavigationSystem.Of(gameObject.World ?? World.Current);
        _system.Add(this);
        _span = -1;
        ResetPath();
    }

    public override void OnDisable()
    {
        _system?.Remove(this);
        _span = -1;
        ResetPath();
    }

    internal void Step(float dt)
    {
        if (!Place())
        {
            velocity = Vector3.Zero;
            return;
        }
        var before = _position;
        if (_hasPath && !isStopped) Advance(dt);
        else _speed = 0f;
        velocity = dt > 0f ? (_position - before) / dt : Vector3.Zero;
        if (updateRotation) Turn(dt);
        WriteTransform();
    }

    /// <summary>
    /// Makes sure the agent stands on the current grid: on first use, after a re-bake, and after code moved the
    /// transform (the agent then takes the moved-to place and plans again). False when no mesh is near.
    /// </summary>
    private bool Place()
    {
        var system = _system ??= NavigationSystem.Of(gameObject.World ?? World.Current);
        var grid = system.Grid;
        var moved = _span >= 0 && Vector3.DistanceSquared(transform.position, _written) > 1e-8f;
        if (_span >= 0 && _placedVersion == system.Version && !moved) return true;
        var at = transform.position - new Vector3(0f, baseOffset, 0f);
        var span = grid.SpanCount == 0 ? -1 : system.NearestSpan(at, NavigationSystem.PlacementReach);
        if (span < 0)
        {
            _span = -1;
            return false;
        }
        PlaceOn(system, span, at);
        if (_hasPath) Plan(_destination);
        WriteTransform();
        return true;
    }

    private void PlaceOn(NavigationSystem system, int span, Vector3 near)
    {
        _span = span;
        _position = system.Grid.ClosestOnCell(span, near);
        _placedVersion = system.Version;
    }

    private void Plan(Vector3 target)
    {
        var system = _system!;
        system.Plan(_span, _position, target, _path);
        _hasPath = true;
        _next = 1;
        _plannedKey = system.Grid.KeyOf(target);
        _plannedVersion = system.Version;
    }

    private void Advance(float dt)
    {
        var travel = remainingDistance - stoppingDistance;
        if (travel <= 1e-4f)
        {
            _speed = 0f;
            return;
        }
        // Brake so the agent can stop where the path ends (or at the stopping distance) without overshooting.
        var limit = acceleration > 0f ? MathF.Min(speed, MathF.Sqrt(2f * acceleration * travel)) : speed;
        _speed = acceleration > 0f && limit > _speed ? MathF.Min(limit, _speed + acceleration * dt) : limit;
        var step = MathF.Min(_speed * dt, travel);
        var corners = _path.Corners;
        while (step > 1e-6f && _next < corners.Count)
        {
            var offset = corners[_next] - _position;
            var length = offset.Length();
            if (length <= step)
            {
                _position = corners[_next++];
                step -= length;
            }
            else
            {
                _position += offset / length * step;
                step = 0f;
            }
        }
        FollowGround();
    }

    /// <summary>Between corners the line may cross steps and slopes: stand on the surface under the agent.</summary>
    private void FollowGround()
    {
        var grid = _system!.Grid;
        var span = grid.SpanUnder(_position, _system.settings.agentClimb + 0.1f);
        if (span < 0) return;
        _span = span;
        _position.Y = grid.Heights[span];
    }

    private void Turn(float dt)
    {
        var flat = Vec3.Flat(velocity);
        if (flat.LengthSquared() < 1e-6f) return;
        transform.rotation = Quat.RotateTowards(transform.rotation, Quat.LookRotation(flat), angularSpeed * dt);
    }

    private void WriteTransform()
    {
        var target = _position + new Vector3(0f, baseOffset, 0f);
        if (Vector3.DistanceSquared(transform.position, target) > 1e-12f) transform.position = target;
        _written = transform.position;
    }

    internal override void OnCloned()
    {
        base.OnCloned();
        _system = null;
        _path = new NavMeshPath();
        _span = -1;
        _hasPath = false;
    }
}
