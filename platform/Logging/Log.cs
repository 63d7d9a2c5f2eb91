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
    [ThreadStatic] private static long _memoryChars;
    private const int MemoryCap = 5000;
    // Lines are bounded in length and the sink in characters too: a few huge lines must not hold gigabytes.
    public const int MaxLineLength = 4000;
    public const long MemoryCharCap = 2_000_000;

    private static List<LogEntry> Memory => _memory ??= new List<LogEntry>();

    public static LogLevel MinStderrLevel { get; set; } = LogLevel.Info;

    public static void Debug(string message) => Write(LogLevel.Debug, message);
    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        message = Clip(message ?? "", MaxLineLength);
        var memory = Memory;
        if (memory.Count >= MemoryCap) Drop(MemoryCap / 2);
        while (memory.Count > 0 && _memoryChars + message.Length > MemoryCharCap) Drop(Math.Max(1, memory.Count / 2));
        memory.Add(new LogEntry(level, message));
        _memoryChars += message.Length;
        if (level >= MinStderrLevel) Console.Error.WriteLine($"[{level}] {message}");
    }

    /// <summary>A copy of this thread's lines kept in memory, oldest first.</summary>
    public static IReadOnlyList<LogEntry> Entries() => Memory.ToArray();

    public static bool Contains(string fragment, LogLevel atLeast = LogLevel.Debug)
        => Memory.Exists(e => e.Level >= atLeast && e.Message.Contains(fragment, StringComparison.Ordinal));

    public static void ClearMemory()
    {
        Memory.Clear();
        _memoryChars = 0;
    }

    /// <summary>Characters held by this thread's in-memory lines.</summary>
    public static long MemoryChars => _memoryChars;

    /// <summary>
    /// Outside text (a file, a host message) for a log line: at most a short prefix, marked with its full length, so
    /// a hostile text cannot fill the log.
    /// </summary>
    public static string Quote(string? text, int max = 80) => Clip(text ?? "", max);

    private static string Clip(string text, int max)
    {
        if (text.Length <= max) return text;
        var cut = max;
        if (char.IsHighSurrogate(text[cut - 1])) cut--; // never split a pair
        return text[..cut] + $"…({text.Length} chars)";
    }

    private static void Drop(int count)
    {
        var memory = Memory;
        for (var i = 0; i < count; i++) _memoryChars -= memory[i].Message.Length;
        memory.RemoveRange(0, count);
    }
}
