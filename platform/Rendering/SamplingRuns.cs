namespace Platform.Rendering;

/// <summary>How a triangle takes its colour from the texture it is drawn with.</summary>
internal enum Sampling
{
    /// <summary>A small plain shape on the white texels: drawn with whatever is drawn beside it, every way gives the same.</summary>
    Any,
    /// <summary>Placed anywhere, turned or scaled: filtered between texels.</summary>
    Filtered,
    /// <summary>
    /// A picture shown at its very size on whole pixels, each pixel's centre on a texel's: the nearest texel is
    /// what filtering would give, and a software rasteriser fetches one texel for less than it filters four.
    /// </summary>
    Exact,
    /// <summary>A large plain shape: its vertex colour alone, no texel fetched at all.</summary>
    Plain,
}

/// <summary>
/// Where a batch's triangles change how they sample, by their first index, so that each run is drawn with its own
/// filter or shader and the order of drawing holds. <see cref="Sampling.Any"/> triangles join the run they fall in
/// (the first run takes those before it).
/// </summary>
internal sealed class SamplingRuns
{
    private readonly List<(int Start, Sampling Kind)> _runs = new();

    public int Count => _runs.Count;

    /// <summary>True when some run is not <see cref="Sampling.Filtered"/>: one draw of everything filtered would not do.</summary>
    public bool Mixed { get; private set; }

    /// <summary>The triangles from index <paramref name="at"/> on sample as <paramref name="kind"/>.</summary>
    public void Mark(Sampling kind, int at)
    {
        if (kind == Sampling.Any || (_runs.Count > 0 && _runs[^1].Kind == kind)) return;
        _runs.Add((_runs.Count == 0 ? 0 : at, kind));
        Mixed |= kind != Sampling.Filtered;
    }

    /// <summary>Run <paramref name="index"/>'s indices, the last one ending at <paramref name="total"/>.</summary>
    public (int Start, int End, Sampling Kind) Run(int index, int total)
    {
        var (start, kind) = _runs[index];
        return (start, index + 1 < _runs.Count ? _runs[index + 1].Start : total, kind);
    }

    public void Clear()
    {
        _runs.Clear();
        Mixed = false;
    }
}
