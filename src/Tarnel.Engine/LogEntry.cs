/*
 * Holds one log line, whose text form starts with the severity, as in "[Error] text", and puts any
 * exception below it.
 */
namespace Tarnel.Engine;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the engine's log.</summary>
public sealed record LogEntry(LogSeverity Severity, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"[{Severity}] {Message}" : $"[{Severity}] {Message}\n{Exception}";
}
