using System.Diagnostics;
using System.Runtime.InteropServices;

/// <summary>
/// The calling thread's processor time in milliseconds, where the system gives it (Linux, macOS): a frame the
/// scheduler set aside on a loaded machine costs only what it ran, and the collector's and the JIT's own threads are
/// not billed to it. Elsewhere, or if the call fails, the wall's time, and <see cref="Kind"/> says so.
/// </summary>
internal static class ThreadClock
{
    private struct Timespec
    {
        public long Seconds, Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out Timespec time);

    private static readonly int ThreadClockId = OperatingSystem.IsLinux() ? 3 : OperatingSystem.IsMacOS() ? 16 : -1;
    private static readonly bool Available = Probe();

    /// <summary>"thread processor" or "wall": what <see cref="Now"/> reads.</summary>
    public static string Kind => Available ? "thread processor" : "wall";

    public static double Now()
    {
        if (Available && ClockGetTime(ThreadClockId, out var t) == 0) return t.Seconds * 1e3 + t.Nanoseconds * 1e-6;
        return Stopwatch.GetTimestamp() * 1e3 / Stopwatch.Frequency;
    }

    private static bool Probe()
    {
        if (ThreadClockId < 0) return false;
        try
        {
            return ClockGetTime(ThreadClockId, out _) == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Console.Error.WriteLine($"thread clock: {e.Message}; timing by the wall");
            return false;
        }
    }
}
