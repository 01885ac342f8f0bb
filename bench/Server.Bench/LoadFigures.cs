using System.Collections.Concurrent;
using System.Diagnostics;

namespace Server.Bench;

/// <summary>What the simulated players counted: frames received, chat lines expected and heard, travel times, drops.</summary>
public sealed class LoadFigures
{
    private readonly ConcurrentBag<double> _latencies = new();
    private long _received;
    private long _chatExpected;
    private long _chatHeard;
    private long _disconnects;

    private long _countFrom = long.MaxValue;
    private long _countUntil = long.MaxValue;

    /// <summary>Only what is sent in the measured window counts; the warm-up before it does not.</summary>
    public void StartCounting() => Volatile.Write(ref _countFrom, Stopwatch.GetTimestamp());

    public void StopCounting() => Volatile.Write(ref _countUntil, Stopwatch.GetTimestamp());

    private bool InWindow(long moment) => moment >= Volatile.Read(ref _countFrom) && moment <= Volatile.Read(ref _countUntil);

    public void Received()
    {
        if (InWindow(Stopwatch.GetTimestamp())) Interlocked.Increment(ref _received);
    }

    /// <summary>A line is owed to every member of the room, its sender included.</summary>
    public void ChatSent(long sentAt, int roomSize)
    {
        if (InWindow(sentAt)) Interlocked.Add(ref _chatExpected, roomSize);
    }

    public void ChatArrived(long sentAt)
    {
        if (!InWindow(sentAt)) return;
        Interlocked.Increment(ref _chatHeard);
        _latencies.Add(Stopwatch.GetElapsedTime(sentAt).TotalMilliseconds);
    }

    public void Disconnected() => Interlocked.Increment(ref _disconnects);

    /// <summary>Prints the figures; returns the 99th percentile of the chat relay latency in milliseconds.</summary>
    public double Print(string title, TimeSpan duration)
    {
        var sorted = _latencies.OrderBy(l => l).ToArray();
        double Percentile(double p) => sorted.Length == 0 ? double.NaN : sorted[Math.Min(sorted.Length - 1, (int)(p * sorted.Length))];
        Console.WriteLine(title);
        Console.WriteLine($"  messages relayed per second: {_received / duration.TotalSeconds:F0}");
        Console.WriteLine($"  chat relay latency: p50 {Percentile(0.50):F1} ms, p99 {Percentile(0.99):F1} ms, max {(sorted.Length == 0 ? double.NaN : sorted[^1]):F1} ms ({sorted.Length} lines)");
        Console.WriteLine($"  dropped chat lines: {_chatExpected - _chatHeard} of {_chatExpected}; disconnects: {_disconnects}");
        return Percentile(0.99);
    }
}
