using System.Diagnostics;

namespace Game.Autoplay;

/// <summary>
/// Where the scripted player's looks go, for a bench: the processor ticks and bytes of each part of a look (reading
/// the field, the planner's setup, each rule's answer to each step), each part's own (what it calls that is timed on
/// its own is left out). Off unless <see cref="Current"/> is set on the playing thread; off, a look pays one null test
/// per part.
/// </summary>
public sealed class LookProfile
{
    [ThreadStatic] private static LookProfile? _current;

    /// <summary>The profile the looks on this thread add to, or null.</summary>
    public static LookProfile? Current
    {
        get => _current;
        set => _current = value;
    }

    private readonly Dictionary<string, Part> _parts = new(StringComparer.Ordinal);
    private readonly List<long> _inner = new();

    /// <summary>Looks taken: a reading of the field and what the player made of it.</summary>
    public long Looks { get; internal set; }

    /// <summary>The rules wrapped so each of their answers is timed, in their order.</summary>
    internal IPlantingRule[] Rules { get; }

    /// <param name="byRule">
    /// Each rule's answers timed apart; without, the rules' time stays in the planner's steps that ask them, which
    /// then read truer, the timer's own cost left out.
    /// </param>
    public LookProfile(bool byRule = true)
        => Rules = byRule ? Array.ConvertAll(PlantingRules.All, r => (IPlantingRule)new TimedRule(r, this)) : PlantingRules.All;

    private sealed class Part
    {
        public long Ticks, Bytes, Calls;
    }

    /// <summary>A part begins; <see cref="End"/> with what this returns closes it.</summary>
    internal (long Ticks, long Bytes) Begin()
    {
        _inner.Add(0);
        return (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
    }

    internal void End(string name, (long Ticks, long Bytes) start)
    {
        var ticks = Stopwatch.GetTimestamp() - start.Ticks;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - start.Bytes;
        var inner = _inner[^1];
        _inner.RemoveAt(_inner.Count - 1);
        if (_inner.Count > 0) _inner[^1] += ticks;
        if (!_parts.TryGetValue(name, out var part)) _parts[name] = part = new Part();
        part.Ticks += ticks - inner;
        part.Bytes += bytes;
        part.Calls++;
    }

    /// <summary>Each part by name, its own microseconds and its bytes (with those of what it called) over all the looks, the costliest first.</summary>
    public IEnumerable<(string Name, double Micros, long Bytes, long Calls)> Parts()
        => _parts.Select(p => (p.Key, p.Value.Ticks * 1e6 / Stopwatch.Frequency, p.Value.Bytes, p.Value.Calls)).OrderByDescending(p => p.Item2);
}
