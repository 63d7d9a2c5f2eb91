using System.Runtime.InteropServices;

/// <summary>
/// The calling thread's own processor time, in seconds: unlike the process's, it leaves out the runtime's threads
/// (which compile hot code anew all through a warm play), and unlike the wall's it stops while the machine's other
/// work has the core. Linux only; NaN elsewhere.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadCpuTime = 3; // CLOCK_THREAD_CPUTIME_ID

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    public static double Now
    {
        get
        {
            if (!OperatingSystem.IsLinux()) return double.NaN;
            try
            {
                return ClockGetTime(ThreadCpuTime, out var t) == 0 ? t.Seconds + t.Nanoseconds * 1e-9 : double.NaN;
            }
            catch (DllNotFoundException)
            {
                return double.NaN;
            }
        }
    }
}
