namespace Engine.Bench;

/// <summary>The minimum and median of repeated measurements, so one slow run (another process, a GC) cannot pass for the figure.</summary>
public readonly record struct Spread(double Min, double Median)
{
    public static Spread Of(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        if (sorted.Length == 0) return new Spread(0, 0);
        var mid = sorted.Length / 2;
        var median = sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
        return new Spread(sorted[0], median);
    }

    /// <summary>Runs <paramref name="measure"/> once to warm up, then <paramref name="runs"/> times.</summary>
    public static Spread Measure(int runs, Func<double> measure)
    {
        measure();
        var values = new double[runs];
        for (var i = 0; i < runs; i++) values[i] = measure();
        return Of(values);
    }

    public string Format(string unit, string format = "F1") => $"min {Min.ToString(format)} {unit}, median {Median.ToString(format)} {unit}";
}
