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
