/*
 * Measures path finding on a map built from colliders: a walkable ground, randomly turned boxes
 * and long walls. The map is baked once, then start points are picked on the low-x side and end
 * points on the high-x side, so that each path has to cross the walls. All pairs are chosen before
 * the clock starts, and one path object is reused for every query.
 */
using System.Diagnostics;
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Navigation;
using Engine.Physics;

namespace Engine.Bench;

/// <summary>1,000 paths between random far-apart points of a 200 x 200 m walkable map with 1,200 obstacles and ten long walls.</summary>
public static class PathBenchmark
{
    public static void Run()
    {
        const int paths = 1_000;
        _ = new HeadlessHost(seed: 11);
        Box(new Vector3(0f, -0.5f, 0f), new Vector3(200f, 1f, 200f)).walkable = true;
        for (var i = 0; i < 1_200; i++)
        {
            var size = new Vector3(Rng.Range(0.5f, 6f), Rng.Range(1f, 4f), Rng.Range(0.5f, 6f));
            var position = new Vector3(Rng.Range(-98f, 98f), size.Y / 2f, Rng.Range(-98f, 98f));
            Box(position, size).transform.rotation = Quat.Euler(0f, Rng.Range(0f, 90f), 0f);
        }
        // Walls stand 20 m apart in x and are shifted in z by turns: even ones cover z -90 to 50,
        // odd ones -50 to 90. The wide gap therefore changes sides from wall to wall, which forces
        // a winding route.
        for (var i = 0; i < 10; i++)
            Box(new Vector3(-90f + i * 20f, 1.5f, i % 2 == 0 ? -20f : 20f), new Vector3(1f, 3f, 140f));

        var bake = Stopwatch.StartNew();
        NavMesh.Bake();
        bake.Stop();

        var starts = new List<Vector3>();
        var ends = new List<Vector3>();
        while (starts.Count < paths)
        {
            var a = OnMesh(new Vector3(Rng.Range(-95f, -60f), 0f, Rng.Range(-95f, 95f)));
            var b = OnMesh(new Vector3(Rng.Range(60f, 95f), 0f, Rng.Range(-95f, 95f)));
            // A pair counts only when both points lie within reach of the mesh, so the two lists
            // stay the same length and index i always names one pair.
            if (a is null || b is null) continue;
            starts.Add(a.Value);
            ends.Add(b.Value);
        }

        var path = new NavMeshPath();
        // Runs a few queries untimed, so that first-call costs such as run-time compiling stay out
        // of the average.
        for (var i = 0; i < 20; i++) NavMesh.CalculatePath(starts[i], ends[i], NavMesh.AllAreas, path);
        var complete = 0;
        var length = 0.0;
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < paths; i++)
        {
            NavMesh.CalculatePath(starts[i], ends[i], NavMesh.AllAreas, path);
            if (path.status == NavMeshPathStatus.PathComplete) complete++;
            var corners = path.corners;
            // Sums the straight pieces between corners; partial paths add their length too, and
            // this work falls inside the timed span.
            for (var k = 1; k < corners.Length; k++) length += Vector3.Distance(corners[k - 1], corners[k]);
        }
        watch.Stop();
        Console.WriteLine($"path: {paths} paths across 200 x 200 m (bake {bake.Elapsed.TotalMilliseconds:F0} ms): " +
                          $"{watch.Elapsed.TotalMicroseconds / paths:F1} us per path ({complete} complete, the rest partial; {length / paths:F0} m long on average)");
    }

    private static BoxCollider Box(Vector3 position, Vector3 size)
    {
        var go = new GameObject("box");
        go.transform.position = position;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        return box;
    }

    private static Vector3? OnMesh(Vector3 point) =>
        NavMesh.SamplePosition(point, out var hit, 1f, NavMesh.AllAreas) ? hit.position : null;
}
