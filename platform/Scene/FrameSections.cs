using System.Diagnostics;

namespace Platform.Scene;

/// <summary>
/// Where the time of a frame goes, section by section (first-frame hooks, physics, each frame system, the hooks, the
/// end of the frame), summed over the frames since it was set on <see cref="Engine.Sections"/>: for the profile bench.
/// </summary>
public sealed class FrameSections
{
    private readonly Dictionary<string, int> _index = new(StringComparer.Ordinal);
    private readonly List<string> _names = new();
    private readonly List<long> _ticks = new();
    private long _last;

    public long Frames { get; internal set; }

    internal void Begin() => _last = Stopwatch.GetTimestamp();

    /// <summary>Books the time since the last lap to <paramref name="section"/>.</summary>
    internal void Lap(string section)
    {
        var now = Stopwatch.GetTimestamp();
        if (!_index.TryGetValue(section, out var i))
        {
            _index[section] = i = _names.Count;
            _names.Add(section);
            _ticks.Add(0);
        }
        _ticks[i] += now - _last;
        _last = Stopwatch.GetTimestamp();
    }

    /// <summary>Microseconds per frame of each section, the costliest first.</summary>
    public IEnumerable<(string Section, double MicrosPerFrame)> PerFrame()
        => _names.Select((n, i) => (n, _ticks[i] * 1e6 / Stopwatch.Frequency / Math.Max(1, Frames)))
            .OrderByDescending(s => s.Item2);
}
