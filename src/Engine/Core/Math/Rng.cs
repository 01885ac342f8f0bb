using System.Numerics;

namespace Engine.Core;

/// <summary>The one gameplay random source. The host seeds it; tests set the seed to replay a run exactly.</summary>
public static class Rng
{
    private static Random _random = new(0);

    public static int seed { get; private set; }

    public static void Seed(int value)
    {
        seed = value;
        _random = new Random(value);
    }

    /// <summary>A value in [0, 1].</summary>
    public static float value => (float)_random.NextDouble();

    /// <summary>An integer in [min, max); max itself only when min equals max.</summary>
    public static int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + (max - min) * (float)_random.NextDouble();

    public static Vector3 insideUnitSphere
    {
        get
        {
            while (true)
            {
                var v = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (v.LengthSquared() <= 1f) return v;
            }
        }
    }

    public static Vector3 onUnitSphere
    {
        get
        {
            while (true)
            {
                var v = insideUnitSphere;
                var sq = v.LengthSquared();
                if (sq > 1e-6f) return v / MathF.Sqrt(sq);
            }
        }
    }

    public static Vector2 insideUnitCircle
    {
        get
        {
            while (true)
            {
                var v = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
                if (v.LengthSquared() <= 1f) return v;
            }
        }
    }
}
