/*
 * One immutable log record; its text form drops the context part when Context is null.
 */
namespace Engine.Core;

public readonly record struct LogEntry(LogLevel Level, string Message, string? Context)
{
    public override string ToString() => Context is null ? $"[{Level}] {Message}" : $"[{Level}] {Context}: {Message}";
}
