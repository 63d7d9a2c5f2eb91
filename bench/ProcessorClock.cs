using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

/// <summary>
/// The processor time of the threads that draw over a span, in milliseconds: the calling thread and every other
/// thread of the process but the runtime's own (a software rasteriser's threads included). On a shared machine it
/// moves far less with the load than the wall's time. The runtime's threads (named ".NET ...": its optimising
/// compiler, collector, thread pool) are left out, since no frame waits for them: in a battle's first half minute the
/// compiler's thread alone ran about 4 s, which a process-wide figure billed to the frames. Where threads cannot be
/// read one by one (not Linux), the whole process's time.
/// </summary>
internal sealed class ProcessorClock
{
    private struct Timespec
    {
        public long Seconds, Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out Timespec time);

    private const int ThreadClockId = 3; // CLOCK_THREAD_CPUTIME_ID

    // Re-read the process's threads now and then: a rasteriser starts its threads with the window, before any span.
    private const int RefreshEvery = 256;

    private readonly Process _process = Process.GetCurrentProcess();
    private readonly List<int> _clocks = new();
    private readonly HashSet<int> _seen = new();
    private bool _perThread = OperatingSystem.IsLinux();
    private int _calls;
    private double _start;

    /// <summary>"drawing threads" or "process": what the clock reads.</summary>
    public string Kind => _perThread ? "drawing threads" : "process";

    public void Start()
    {
        if (_perThread && _calls++ % RefreshEvery == 0) Refresh();
        _start = Now();
    }

    public double Stop() => Math.Max(0, Now() - _start);

    private double Now()
    {
        if (_perThread)
        {
            var total = 0.0;
            var i = 0;
            while (i < _clocks.Count)
            {
                if (ClockGetTime(_clocks[i], out var t) == 0)
                {
                    total += t.Seconds * 1e3 + t.Nanoseconds * 1e-6;
                    i++;
                }
                else _clocks.RemoveAt(i); // the thread has ended; what it ran is lost to both ends alike from here
            }
            if (_clocks.Count > 0) return total;
            _perThread = false;
        }
        _process.Refresh();
        return _process.TotalProcessorTime.TotalMilliseconds;
    }

    private void Refresh()
    {
        try
        {
            // The C library's clock call, tried on this thread's own clock before any is relied on.
            if (ClockGetTime(ThreadClockId, out _) != 0) throw new IOException("clock_gettime refused a thread's clock");
            foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
            {
                if (!int.TryParse(Path.GetFileName(task), NumberStyles.None, CultureInfo.InvariantCulture, out var tid) || !_seen.Add(tid)) continue;
                string name;
                try
                {
                    name = File.ReadAllText(Path.Combine(task, "comm")).Trim();
                }
                catch (IOException)
                {
                    continue; // ended meanwhile
                }
                // The kernel's clock of one thread's scheduled time, as the C library builds it for a thread id.
                if (!name.StartsWith(".NET", StringComparison.Ordinal)) _clocks.Add((~tid << 3) | 6);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException)
        {
            Console.Error.WriteLine($"processor clock: threads not readable ({e.Message}); the whole process's time");
            _perThread = false;
        }
    }
}
