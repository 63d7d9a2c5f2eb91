using System.Diagnostics;

namespace Platform.Scene;

/// <summary>
/// Where the time and the allocations of a frame go, section by section (first-frame hooks, physics, each frame system, the hooks, the
/// end of the frame), summed over the frames since it was set on <see cref="Engine.Sections"/>: for the profile bench.
/// </summary>
public sealed class FrameSections
{
    private readonly Dictionary<string, int> _index = new(StringComparer.Ordinal);
    private readonly List<string> _names = new();
    private readonly List<long> _ticks = new(), _bytes = new();
    private long _last, _lastBytes;

    public long Frames { get; internal set; }

    /// <summary>Each component's hook timed on its own and booked to its class (a few percent on the frame).</summary>
    public bool PerClass { get; init; }

    private readonly Dictionary<Type, (long Ticks, long Calls)> _classTicks = new();

    internal void BookClass(Type type, long ticks)
    {
        var (t, n) = _classTicks.GetValueOrDefault(type);
        _classTicks[type] = (t + ticks, n + 1);
    }

    /// <summary>
    /// With <see cref="PerClass"/>: microseconds per frame of each class's hooks (all three kinds), the costliest
    /// first, less what the timer itself adds to each call (a reading of the clock is tens of nanoseconds, as much as
    /// a small hook).
    /// </summary>
    public IEnumerable<(string Class, double MicrosPerFrame)> PerClassPerFrame()
    {
        var timer = TimerTicks();
        return _classTicks.Select(kv => (kv.Key.Name, Math.Max(0, kv.Value.Ticks - kv.Value.Calls * timer) * 1e6 / Stopwatch.Frequency / Math.Max(1, Frames)))
            .OrderByDescending(s => s.Item2);
    }

    /// <summary>The ticks two back-to-back clock readings span, the least mean of a few rounds.</summary>
    private static double TimerTicks()
    {
        var best = double.MaxValue;
        for (var round = 0; round < 20; round++)
        {
            long sum = 0;
            for (var i = 0; i < 1000; i++)
            {
                var a = Stopwatch.GetTimestamp();
                sum += Stopwatch.GetTimestamp() - a;
            }
            best = Math.Min(best, sum / 1000.0);
        }
        return best;
    }

    internal void Begin()
    {
        _lastBytes = GC.GetAllocatedBytesForCurrentThread();
        _last = Stopwatch.GetTimestamp();
    }

    /// <summary>Books the time since the last lap to <paramref name="section"/>.</summary>
    internal void Lap(string section)
    {
        var now = Stopwatch.GetTimestamp();
        if (!_index.TryGetValue(section, out var i))
        {
            _index[section] = i = _names.Count;
            _names.Add(section);
            _ticks.Add(0);
            _bytes.Add(0);
        }
        _ticks[i] += now - _last;
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        _bytes[i] += bytes - _lastBytes;
        _lastBytes = bytes;
        _last = Stopwatch.GetTimestamp();
    }

    /// <summary>Microseconds and allocated bytes per frame of each section, the costliest first.</summary>
    public IEnumerable<(string Section, double MicrosPerFrame, double BytesPerFrame)> PerFrame()
        => _names.Select((n, i) => (n, _ticks[i] * 1e6 / Stopwatch.Frequency / Math.Max(1, Frames), (double)_bytes[i] / Math.Max(1, Frames)))
            .OrderByDescending(s => s.Item2);
}
