namespace Platform.Logging;

public enum LogLevel { Debug, Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>
/// The debug log. Lines go to stderr (from <see cref="MinStderrLevel"/> up) and to an in-memory sink tests can read.
/// The sink keeps the lines of the thread that wrote them, so tests running side by side read only their own.
/// </summary>
public static class Log
{
    [ThreadStatic] private static List<LogEntry>? _memory;
    private const int MemoryCap = 5000;

    private static List<LogEntry> Memory => _memory ??= new List<LogEntry>();

    public static LogLevel MinStderrLevel { get; set; } = LogLevel.Info;

    public static void Debug(string message) => Write(LogLevel.Debug, message);
    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        var memory = Memory;
        if (memory.Count >= MemoryCap) memory.RemoveRange(0, MemoryCap / 2);
        memory.Add(new LogEntry(level, message));
        if (level >= MinStderrLevel) Console.Error.WriteLine($"[{level}] {message}");
    }

    /// <summary>A copy of this thread's lines kept in memory, oldest first.</summary>
    public static IReadOnlyList<LogEntry> Entries() => Memory.ToArray();

    public static bool Contains(string fragment, LogLevel atLeast = LogLevel.Debug)
        => Memory.Exists(e => e.Level >= atLeast && e.Message.Contains(fragment, StringComparison.Ordinal));

    public static void ClearMemory() => Memory.Clear();
}
