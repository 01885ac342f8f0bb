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

    /// <summary>Frames are counted only while the players send, so the rate covers the measured window alone.</summary>
    public volatile bool Counting;

    public void Received()
    {
        if (Counting) Interlocked.Increment(ref _received);
    }

    /// <summary>A line is owed to every member of the room, its sender included.</summary>
    public void ChatSent(int roomSize) => Interlocked.Add(ref _chatExpected, roomSize);

    public void ChatArrived(long sentAt)
    {
        Interlocked.Increment(ref _chatHeard);
        _latencies.Add(Stopwatch.GetElapsedTime(sentAt).TotalMilliseconds);
    }

    public void Disconnected() => Interlocked.Increment(ref _disconnects);

    public void Print(string title, TimeSpan duration)
    {
        var sorted = _latencies.OrderBy(l => l).ToArray();
        double Percentile(double p) => sorted.Length == 0 ? double.NaN : sorted[Math.Min(sorted.Length - 1, (int)(p * sorted.Length))];
        Console.WriteLine(title);
        Console.WriteLine($"  messages relayed per second: {_received / duration.TotalSeconds:F0}");
        Console.WriteLine($"  chat relay latency: p50 {Percentile(0.50):F1} ms, p99 {Percentile(0.99):F1} ms, max {(sorted.Length == 0 ? double.NaN : sorted[^1]):F1} ms ({sorted.Length} lines)");
        Console.WriteLine($"  dropped chat lines: {_chatExpected - _chatHeard} of {_chatExpected}; disconnects: {_disconnects}");
    }
}
