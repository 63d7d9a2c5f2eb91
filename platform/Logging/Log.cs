namespace Platform.Logging;

public enum LogLevel { Debug, Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The debug log. Lines go to stderr (from <see cref="MinStderrLevel"/> up) and to an in-memory sink tests can read.</summary>
public static class Log
{
    private static readonly object Gate = new();
    private static readonly List<LogEntry> Memory = new();
    private const int MemoryCap = 5000;

    public static LogLevel MinStderrLevel { get; set; } = LogLevel.Info;

    public static void Debug(string message) => Write(LogLevel.Debug, message);
    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        lock (Gate)
        {
            if (Memory.Count >= MemoryCap) Memory.RemoveRange(0, MemoryCap / 2);
            Memory.Add(new LogEntry(level, message));
        }
        if (level >= MinStderrLevel) Console.Error.WriteLine($"[{level}] {message}");
    }

    /// <summary>A copy of the lines kept in memory, oldest first.</summary>
    public static IReadOnlyList<LogEntry> Entries()
    {
        lock (Gate) return Memory.ToArray();
    }

    public static bool Contains(string fragment, LogLevel atLeast = LogLevel.Debug)
    {
        lock (Gate) return Memory.Exists(e => e.Level >= atLeast && e.Message.Contains(fragment, StringComparison.Ordinal));
    }

    public static void ClearMemory()
    {
        lock (Gate) Memory.Clear();
    }
}
