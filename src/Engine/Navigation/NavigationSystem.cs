using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Engine.Navigation;

/// <summary>
/// The navigation of one world: the baked grid, path search and the enabled agents, moved after LateUpdate each
/// frame. A scene load starts a bake on a worker thread from a copy of the physics shapes, so the first frame does
/// not wait for it; the first query takes its result, provided nothing walkable changed meanwhile. Otherwise the grid
/// is baked at the first query after it went stale: walkable ground appeared, moved, changed or went, or the settings
/// changed. Obstacles alone do not trigger a bake; call <see cref="NavMesh.Bake"/> after changing them.
/// </summary>
public sealed class NavigationSystem : IEngineSystem
{
    /// <summary>How near the mesh a path's ends must lie to count as on it: across, and how far the ground may be above or below.</summary>
    private const float EndAbove = 0.5f;

    /// <summary>Path ends sit this far inside their cells, so a straight walk to them ends in that cell and not its neighbour.</summary>
    private const float EndInset = 1e-3f;

    /// <summary>How far an agent placed or moved off the mesh looks for the mesh.</summary>
    internal const float PlacementReach = 5f;

    private static World? _lastWorld;
    private static NavigationSystem? _last;

    private readonly World _world;
    private readonly List<NavMeshAgent> _agents = new();
    private readonly List<NavMeshAgent> _agentSnapshot = new();
    private readonly List<int> _spans = new();
    private NavMeshBuildSettings _settings = new();
    private NavGrid _grid = NavGrid.Empty;
    private PathFinder _finder = new(NavGrid.Empty);
    private bool _dirty = true;
    private int _physicsStamp;
    private Task<PathFinder>? _pending;
    private int _pendingStamp;
    private NavMeshBuildSettings? _pendingSettings;

    private NavigationSystem(World world) => _world = world;

    public NavMeshBuildSettings settings
    {
        get => _settings;
        set
        {
            _settings = value;
            _dirty = true;
        }
    }

    /// <summary>Counts the bakes; agents and plans made on an older grid find their place again.</summary>
    internal int Version { get; private set; }

    /// <summary>Counts path searches, so the cost of agents asking every frame can be seen.</summary>
    internal int Searches { get; private set; }

    internal NavGrid Grid
    {
        get
        {
            var stamp = PhysicsWorld.Find(_world)?.NavigationStamp ?? 0;
            if (_pending is not null) TakePending(stamp);
            if (_dirty || stamp != _physicsStamp) Bake();
            return _grid;
        }
    }

    internal static NavigationSystem Of(World world)
    {
        if (ReferenceEquals(world, _lastWorld) && _last is not null) return _last;
        var found = world.GetSystem<NavigationSystem>();
        if (found is null)
        {
            found = new NavigationSystem(world);
            world.AddSystem(found);
        }
        _lastWorld = world;
        _last = found;
        return found;
    }

    public void Bake()
    {
        _pending = null;
        var physics = PhysicsWorld.Find(_world);
        var input = BakeInput.Take(physics, _settings);
        Use(BakeFinder(input), physics?.NavigationStamp ?? 0);
    }

    public void SceneLoaded(Scene scene, LoadSceneMode mode)
    {
        _dirty = true;
        var physics = PhysicsWorld.Find(_world);
        var input = BakeInput.Take(physics, _settings);
        _pendingStamp = physics?.NavigationStamp ?? 0;
        _pendingSettings = _settings;
        _pending = Task.Run(() => BakeFinder(input));
    }

    /// <summary>The grid with its path search ready: the search's cluster graph is built on the baking thread too.</summary>
    private static PathFinder BakeFinder(BakeInput input) => new(NavGridBaker.Bake(input));

    /// <summary>Takes the worker's grid (waiting for it if need be) when the world it was baked from still stands.</summary>
    private void TakePending(int stamp)
    {
        var task = _pending!;
        _pending = null;
        if (stamp != _pendingStamp || !ReferenceEquals(_pendingSettings, _settings)) return;
        try
        {
            Use(task.Result, stamp);
        }
        catch (AggregateException ex)
        {
            Log.Exception(ex.InnerException ?? ex);
        }
    }

    private void Use(PathFinder finder, int stamp)
    {
        _physicsStamp = stamp;
        _grid = finder.Grid;
        _finder = finder;
        _dirty = false;
        Version++;
    }

    public void LateFrame()
    {
        if (_agents.Count == 0) return;
        _agentSnapshot.Clear();
        _agentSnapshot.AddRange(_agents);
        var dt = Time.deltaTime;
        foreach (var agent in _agentSnapshot)
            if (agent.isActiveAndEnabled) agent.Step(dt);
    }

    internal void Add(NavMeshAgent agent)
    {
        if (!_agents.Contains(agent)) _agents.Add(agent);
    }

    internal void Remove(NavMeshAgent agent) => _agents.Remove(agent);

    /// <summary>The span a path end at <paramref name="p"/> stands on, or -1 when p is off the mesh.</summary>
    internal int EndSpan(Vector3 p) =>
        Grid.Nearest(p, EndAbove, _settings.agentHeight, _settings.agentRadius + _settings.cellSize);

    /// <summary>The span nearest to <paramref name="p"/> within <paramref name="reach"/>, or -1.</summary>
    internal int NearestSpan(Vector3 p, float reach) => Grid.Nearest(p, reach, reach, reach);

    /// <summary>
    /// Plans from <paramref name="startSpan"/> (at <paramref name="source"/>) toward <paramref name="target"/>. A target
    /// off the mesh or in another region gives a partial path to the reachable point nearest to it.
    /// </summary>
    internal void Plan(int startSpan, Vector3 source, Vector3 target, NavMeshPath path)
    {
        var grid = Grid;
        path.Corners.Clear();
        var goal = EndSpan(target);
        var status = NavMeshPathStatus.PathComplete;
        if (goal < 0 || grid.Regions[goal] != grid.Regions[startSpan])
        {
            goal = _finder.Clusters.Nearest(grid, target, grid.Regions[startSpan]);
            status = NavMeshPathStatus.PathPartial;
        }
        _finder.Find(startSpan, goal, _spans);
        Searches++;
        StringPuller.Pull(grid, _spans, grid.ClosestOnCell(startSpan, source, EndInset), grid.ClosestOnCell(goal, target, EndInset), path.Corners);
        path.status = status;
    }
}
