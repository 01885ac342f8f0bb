/*
 * Measures raycasts against a level of randomly placed colliders. Origins and directions are drawn
 * into arrays beforehand, so the timed pass spends nothing on random numbers or normalising. Cast
 * goes through the first rays of those arrays and counts the hits; it serves both the short
 * untimed pass and the full timed one.
 */
using System.Diagnostics;
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;

namespace Engine.Bench;

/// <summary>100,000 rays (half of them unlimited) across a 200 x 200 m level of 5,000 boxes, spheres and capsules.</summary>
public static class RaycastBenchmark
{
    public static void Run()
    {
        const int colliders = 5_000;
        const int rays = 100_000;
        _ = new HeadlessHost(seed: 7);
        var floor = new GameObject("floor");
        floor.transform.position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().size = new Vector3(200f, 1f, 200f);
        // Starts at 1 because the floor is already one of the colliders, which keeps the printed
        // total true.
        for (var i = 1; i < colliders; i++)
        {
            var go = new GameObject($"prop{i}");
            go.transform.position = new Vector3(Rng.Range(-100f, 100f), Rng.Range(0f, 3f), Rng.Range(-100f, 100f));
            go.transform.rotation = Quat.Euler(0f, Rng.Range(0f, 360f), 0f);
            switch (i % 3)
            {
                case 0: go.AddComponent<BoxCollider>().size = new Vector3(Rng.Range(0.3f, 4f), Rng.Range(0.3f, 3f), Rng.Range(0.3f, 4f)); break;
                case 1: go.AddComponent<SphereCollider>().radius = Rng.Range(0.2f, 1.5f); break;
                default: go.AddComponent<CapsuleCollider>().radius = Rng.Range(0.2f, 0.6f); break;
            }
        }

        var origins = new Vector3[rays];
        var directions = new Vector3[rays];
        for (var i = 0; i < rays; i++)
        {
            origins[i] = new Vector3(Rng.Range(-100f, 100f), Rng.Range(0.2f, 4f), Rng.Range(-100f, 100f));
            // The vertical part leans downwards, from -0.3 to 0.1 before normalising, so many rays
            // run shallowly across the level towards the floor.
            directions[i] = Vector3.Normalize(new Vector3(Rng.Range(-1f, 1f), Rng.Range(-0.3f, 0.1f), Rng.Range(-1f, 1f)));
        }

        Cast(origins, directions, 1_000);
        var watch = Stopwatch.StartNew();
        var hits = Cast(origins, directions, rays);
        watch.Stop();
        Console.WriteLine($"raycast: {rays} rays x {colliders} colliders: {watch.Elapsed.TotalMicroseconds / rays:F2} us per raycast ({hits} hits)");
    }

    private static int Cast(Vector3[] origins, Vector3[] directions, int count)
    {
        var hits = 0;
        for (var i = 0; i < count; i++)
        {
            // Even rays have no limit and odd ones stop at 50 m, so any even count is split
            // equally between the two kinds.
            var maxDistance = (i & 1) == 0 ? float.PositiveInfinity : 50f;
            if (Physics.Physics.Raycast(origins[i], directions[i], out _, maxDistance)) hits++;
        }
        return hits;
    }
}
