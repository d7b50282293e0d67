namespace AntColony.Engine.Core;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the engine's log; only exceptions have a stack.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text, string Stack = "")
{
    public override string ToString() => Stack.Length > 0 ? $"{Level}: {Text}\n{Stack}" : $"{Level}: {Text}";
}
