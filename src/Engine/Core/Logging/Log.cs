namespace Engine.Core;

/// <summary>
/// The engine's log. Safe to call from any thread (the socket thread logs too). Entries go to the console unless
/// muted, and the last entries are kept so tests and the desktop app can read them back.
/// </summary>
public static class Log
{
    private const int Kept = 2000;
    private static readonly object Gate = new();
    private static readonly Queue<LogEntry> Recent = new();

    /// <summary>When false nothing is printed; entries are still kept.</summary>
    public static bool WriteToConsole { get; set; } = true;

    public static event Action<LogEntry>? Logged;

    public static void Info(string message, EngineObject? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, EngineObject? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message, EngineObject? context = null) => Write(LogLevel.Error, message, context);

    public static void Exception(Exception exception, EngineObject? context = null) =>
        Write(LogLevel.Error, $"{exception.GetType().Name}: {exception.Message}\n{exception.StackTrace}", context);

    public static IReadOnlyList<LogEntry> Entries
    {
        get { lock (Gate) return Recent.ToArray(); }
    }

    public static void Clear()
    {
        lock (Gate) Recent.Clear();
    }

    private static void Write(LogLevel level, string message, EngineObject? context)
    {
        var entry = new LogEntry(level, message, ContextName(context));
        Action<LogEntry>? handlers;
        lock (Gate)
        {
            Recent.Enqueue(entry);
            while (Recent.Count > Kept) Recent.Dequeue();
            if (WriteToConsole)
            {
                var writer = level == LogLevel.Info ? Console.Out : Console.Error;
                writer.WriteLine(entry.ToString());
            }
            handlers = Logged;
        }
        handlers?.Invoke(entry);
    }

    private static string? ContextName(EngineObject? context)
    {
        if (context is null) return null;
        try
        {
            return context is Component c ? $"{c.name} ({c.GetType().Name})" : context.name;
        }
        catch (InvalidOperationException)
        {
            return context.GetType().Name;
        }
    }
}
