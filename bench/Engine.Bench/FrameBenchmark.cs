/*
 * Measures the engine's cost per frame by filling a headless world with objects that each turn a
 * little on every update, then stepping it in batches, each of which yields one average for the
 * spread.
 */
using System.Diagnostics;
using Engine.Core;
using Engine.Hosting;

namespace Engine.Bench;

/// <summary>10,000 objects with one behaviour each, timed headless once warmed up.</summary>
public static class FrameBenchmark
{
    private sealed class Spinner : Behaviour
    {
        private float _angle;

        public override void Update()
        {
            _angle += 90f * Time.deltaTime;
            transform.localRotation = Quat.Euler(0f, _angle, 0f);
        }
    }

    public static void Run()
    {
        const int objects = 10_000;
        const int frames = 600;
        var host = new HeadlessHost();
        for (var i = 0; i < objects; i++)
        {
            var go = new GameObject($"spinner{i}");
            // Integer division gives the row, so the objects stand one unit apart on a 100 by 100
            // grid: i = 250 lands at x 50, z 2.
            go.transform.position = new System.Numerics.Vector3(i % 100, 0f, i / 100);
            go.AddComponent<Spinner>();
        }
        host.Step(10);
        var spread = Spread.Measure(5, () =>
        {
            var watch = Stopwatch.StartNew();
            host.Step(frames);
            return watch.Elapsed.TotalMicroseconds / frames;
        });
        Console.WriteLine($"frame: {objects} objects, 5 x {frames} frames after a warm-up: {spread.Format("us per frame")}");
    }
}
