using System.Numerics;
using System.Runtime.InteropServices;

namespace Platform.Physics;

/// <summary>
/// Finds the overlapping pairs among the boxes of one step without testing all pairs: a spatial hash of square cells,
/// rebuilt every step. Boxes that would cover many cells (row triggers, borders, a whole-field area) stay out of the
/// hash and are tested against every box; there are few of them. Results never depend on the cell size, only speed does.
/// </summary>
internal sealed class BroadPhase
{
    /// <summary>A box wider or taller than this many cells is kept out of the hash.</summary>
    private const int LargeSpan = 8;
    private const double CellLimit = 1 << 29;

    private int[] _x0 = Array.Empty<int>(), _y0 = Array.Empty<int>(), _x1 = Array.Empty<int>(), _y1 = Array.Empty<int>();
    private bool[] _large = Array.Empty<bool>();
    private int[] _bucketStart = Array.Empty<int>();
    private int[] _items = Array.Empty<int>();
    private int _mask;
    private readonly List<int> _largeBoxes = new();

    /// <summary>The cell size used by the last call (for the benchmark and for tests of odd sizes).</summary>
    public float CellSize { get; private set; } = 1f;

    /// <summary>
    /// Fills <paramref name="pairs"/> with the keys <c>(long)a &lt;&lt; 32 | b</c>, a &lt; b, of the boxes that
    /// overlap (closed: touching edges overlap) and pass <paramref name="accept"/>, in ascending order, each once.
    /// Boxes must be finite.
    /// </summary>
    public void FindPairs(Vector2[] min, Vector2[] max, int count, Func<int, int, bool> accept, List<long> pairs)
    {
        pairs.Clear();
        if (count < 2) return;
        Grow(count);
        CellSize = ChooseCellSize(min, max, count);
        var inv = 1.0 / CellSize;

        _largeBoxes.Clear();
        long entries = 0;
        for (var i = 0; i < count; i++)
        {
            _x0[i] = Cell(min[i].X, inv); _y0[i] = Cell(min[i].Y, inv);
            _x1[i] = Cell(max[i].X, inv); _y1[i] = Cell(max[i].Y, inv);
            var w = (long)_x1[i] - _x0[i] + 1;
            var h = (long)_y1[i] - _y0[i] + 1;
            _large[i] = w > LargeSpan || h > LargeSpan;
            if (_large[i]) _largeBoxes.Add(i);
            else entries += w * h;
        }

        BuildHash((int)entries, count);
        FindSmallPairs(min, max, count, accept, pairs);
        FindLargePairs(min, max, count, accept, pairs);

        // Hash collisions can list a box twice in one bucket; sort and drop the repeats.
        var span = CollectionsMarshal.AsSpan(pairs);
        span.Sort();
        var n = 0;
        for (var i = 0; i < span.Length; i++)
            if (n == 0 || span[i] != span[n - 1]) span[n++] = span[i];
        pairs.RemoveRange(n, pairs.Count - n);
    }

    private void FindSmallPairs(Vector2[] min, Vector2[] max, int count, Func<int, int, bool> accept, List<long> pairs)
    {
        for (var i = 0; i < count; i++)
        {
            if (_large[i]) continue;
            for (var cy = _y0[i]; cy <= _y1[i]; cy++)
                for (var cx = _x0[i]; cx <= _x1[i]; cx++)
                {
                    var b = Hash(cx, cy) & _mask;
                    for (var k = _bucketStart[b]; k < _bucketStart[b + 1]; k++)
                    {
                        var j = _items[k];
                        if (j <= i) continue;
                        // Report a pair only in the cell of the low corner of the overlap, which both boxes cover.
                        if (Math.Max(_x0[i], _x0[j]) != cx || Math.Max(_y0[i], _y0[j]) != cy) continue;
                        if (Overlap(min[i], max[i], min[j], max[j]) && accept(i, j)) pairs.Add(Key(i, j));
                    }
                }
        }
    }

    private void FindLargePairs(Vector2[] min, Vector2[] max, int count, Func<int, int, bool> accept, List<long> pairs)
    {
        foreach (var l in _largeBoxes)
            for (var j = 0; j < count; j++)
            {
                if (j == l || (_large[j] && j < l)) continue;
                var (a, b) = l < j ? (l, j) : (j, l);
                if (Overlap(min[a], max[a], min[b], max[b]) && accept(a, b)) pairs.Add(Key(a, b));
            }
    }

    /// <summary>Counting sort of the small boxes into buckets: two passes, no allocation once the arrays have grown.</summary>
    private void BuildHash(int entries, int count)
    {
        var size = 16;
        while (size < entries * 2) size <<= 1;
        if (_bucketStart.Length < size + 2) _bucketStart = new int[size + 2];
        else Array.Clear(_bucketStart, 0, size + 2);
        if (_items.Length < entries) _items = new int[Math.Max(entries, _items.Length * 2)];
        var mask = _mask = size - 1;

        // Shifted by two: counts land in [b + 2], the prefix sum turns them into starts at [b + 1], the fill moves them to [b].
        for (var i = 0; i < count; i++)
        {
            if (_large[i]) continue;
            for (var cy = _y0[i]; cy <= _y1[i]; cy++)
                for (var cx = _x0[i]; cx <= _x1[i]; cx++)
                    _bucketStart[(Hash(cx, cy) & mask) + 2]++;
        }
        for (var b = 2; b < size + 2; b++) _bucketStart[b] += _bucketStart[b - 1];
        for (var i = 0; i < count; i++)
        {
            if (_large[i]) continue;
            for (var cy = _y0[i]; cy <= _y1[i]; cy++)
                for (var cx = _x0[i]; cx <= _x1[i]; cx++)
                    _items[_bucketStart[(Hash(cx, cy) & mask) + 1]++] = i;
        }
        // Now bucket b spans [_bucketStart[b], _bucketStart[b + 1]).
    }

    /// <summary>Twice the geometric mean of the box extents: a few huge boxes do not blow the cells up, zero-size ones do not shrink them.</summary>
    private static float ChooseCellSize(Vector2[] min, Vector2[] max, int count)
    {
        double logSum = 0;
        var n = 0;
        for (var i = 0; i < count; i++)
        {
            var extent = MathF.Max(max[i].X - min[i].X, max[i].Y - min[i].Y);
            if (extent > 1e-6f && float.IsFinite(extent)) { logSum += Math.Log(extent); n++; }
        }
        var size = n == 0 ? 1.0 : 2 * Math.Exp(logSum / n);
        return (float)Math.Clamp(size, 1e-3, 1e6);
    }

    private static int Cell(float v, double inv) => (int)Math.Clamp(Math.Floor(v * inv), -CellLimit, CellLimit);

    private static int Hash(int cx, int cy) => (cx * 73856093) ^ (cy * 19349663);

    private static long Key(int a, int b) => ((long)a << 32) | (uint)b;

    internal static bool Overlap(Vector2 minA, Vector2 maxA, Vector2 minB, Vector2 maxB) =>
        minA.X <= maxB.X && minB.X <= maxA.X && minA.Y <= maxB.Y && minB.Y <= maxA.Y;

    private void Grow(int count)
    {
        if (_x0.Length >= count) return;
        var n = Math.Max(count, _x0.Length * 2);
        _x0 = new int[n]; _y0 = new int[n]; _x1 = new int[n]; _y1 = new int[n];
        _large = new bool[n];
    }
}
