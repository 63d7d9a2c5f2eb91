using System.Numerics;
using System.Runtime.Intrinsics;

namespace Platform.Physics;

/// <summary>
/// Finds the overlapping pairs among the boxes of one step without testing all pairs: a spatial hash of cells sized
/// from the boxes, rebuilt every step. Boxes that would cover many cells (row triggers, borders, a whole-field area) stay out of the
/// hash and are tested against every box; there are few of them. Results never depend on the cell size, only speed does.
/// Only the boxes that listen look for partners: a pair of two deaf boxes is never visited, so a crowd that hears
/// nothing of itself costs a pass over the hash, not its pairs. A field where the listeners times the boxes are few
/// (a level's: about a hundred boxes, a fifth of them listening) is tested pair by pair instead: sizing the cells
/// and filling the buckets would cost more than the tests they save.
/// </summary>
internal sealed class BroadPhase
{
    /// <summary>A box wider or taller than this many cells is kept out of the hash.</summary>
    private const int LargeSpan = 8;
    private const double CellLimit = 1 << 29;
    /// <summary>Up to this many listener-by-box tests a step, the boxes are tested directly, without the hash.</summary>
    private const long DirectTests = 4096;

    /// <summary>One box in one cell, with what the pair test needs, so a bucket is read front to back.</summary>
    private struct Entry
    {
        public int Box, X0, Y0;
        public Vector2 Min, Max;
    }

    private int[] _x0 = Array.Empty<int>(), _y0 = Array.Empty<int>(), _x1 = Array.Empty<int>(), _y1 = Array.Empty<int>();
    private bool[] _large = Array.Empty<bool>();
    private int[] _bucketStart = Array.Empty<int>();
    private Entry[] _entries = Array.Empty<Entry>();
    private int _mask;
    private readonly List<int> _largeBoxes = new();
    private int[] _seen = Array.Empty<int>();
    private Vector128<float>[] _far = Array.Empty<Vector128<float>>(), _near = Array.Empty<Vector128<float>>();
    private int[] _listeners = Array.Empty<int>();
    private int _stamp;

    /// <summary>The cell size used by the last call that hashed.</summary>
    public Vector2 CellSize { get; private set; } = Vector2.One;

    /// <summary>
    /// Fills <paramref name="pairs"/> with the keys <c>(long)a &lt;&lt; 32 | b</c>, a &lt; b, of the boxes that
    /// overlap (closed: touching edges overlap), at least one of which <paramref name="listens"/>, and pass the filter,
    /// each once, in ascending order. Boxes must be finite.
    /// </summary>
    public void FindPairs<TFilter>(Vector2[] min, Vector2[] max, bool[] listens, int count, TFilter filter, List<long> pairs)
        where TFilter : struct, IPairFilter
    {
        pairs.Clear();
        if (count < 2) return;
        long listeners = 0;
        for (var i = 0; i < count; i++)
            if (listens[i]) listeners++;
        if (listeners * count <= DirectTests)
        {
            DirectPairs(min, max, listens, count, filter, pairs);
            return;
        }
        Grow(count);
        CellSize = ChooseCellSize(min, max, count);
        double invX = 1.0 / CellSize.X, invY = 1.0 / CellSize.Y;

        _largeBoxes.Clear();
        long entries = 0;
        for (var i = 0; i < count; i++)
        {
            _x0[i] = Cell(min[i].X, invX); _y0[i] = Cell(min[i].Y, invY);
            _x1[i] = Cell(max[i].X, invX); _y1[i] = Cell(max[i].Y, invY);
            var w = (long)_x1[i] - _x0[i] + 1;
            var h = (long)_y1[i] - _y0[i] + 1;
            _large[i] = w > LargeSpan || h > LargeSpan;
            if (_large[i]) _largeBoxes.Add(i);
            else entries += w * h;
        }

        BuildHash((int)entries, count, min, max);
        // A listener takes every partner after it and the deaf ones before it; the listeners before it took theirs.
        for (var i = 0; i < count; i++)
        {
            if (!listens[i]) continue;
            if (_large[i]) EveryPartner(i, min, max, listens, count, filter, pairs);
            else SmallPartners(i, min, max, listens, filter, pairs);
        }
        pairs.Sort();
    }

    private void SmallPartners<TFilter>(int i, Vector2[] min, Vector2[] max, bool[] listens, TFilter filter, List<long> pairs)
        where TFilter : struct, IPairFilter
    {
        // Hash collisions can list a box twice in one bucket: a stamp per box keeps each partner once.
        if (++_stamp == int.MaxValue) { Array.Clear(_seen); _stamp = 1; }
        var stamp = _stamp;
        var seen = _seen;
        Vector2 lo = min[i], hi = max[i];
        int x0 = _x0[i], y0 = _y0[i], x1 = _x1[i], y1 = _y1[i];
        var entries = _entries;
        var starts = _bucketStart;
        for (var cy = y0; cy <= y1; cy++)
            for (var cx = x0; cx <= x1; cx++)
            {
                var b = Hash(cx, cy) & _mask;
                for (var k = starts[b]; k < starts[b + 1]; k++)
                {
                    ref readonly var e = ref entries[k];
                    if (e.Box == i || (e.Box < i && listens[e.Box])) continue;
                    // Test a pair only in the cell of the low corner of the overlap, which both boxes cover.
                    if (Math.Max(x0, e.X0) != cx || Math.Max(y0, e.Y0) != cy) continue;
                    if (lo.X <= e.Max.X && e.Min.X <= hi.X && lo.Y <= e.Max.Y && e.Min.Y <= hi.Y && seen[e.Box] != stamp && filter.Accept(i, e.Box))
                    {
                        seen[e.Box] = stamp;
                        pairs.Add(Key(i, e.Box));
                    }
                }
            }
        foreach (var j in _largeBoxes)
            if ((j > i || !listens[j]) && Overlap(lo, hi, min[j], max[j]) && filter.Accept(i, j)) pairs.Add(Key(i, j));
    }

    /// <summary>
    /// Every pair with a listener in it tested once, in ascending order of its key, so the pairs need no sort: each box
    /// against the boxes after it when it listens, against the listeners after it when it is deaf. Each box's corners
    /// are packed once, so one comparison of four lanes tests a pair: (min.X, min.Y, -max.X, -max.Y) of one lies at
    /// or below (max.X, max.Y, -min.X, -min.Y) of the other exactly when the closed boxes overlap, either way round.
    /// </summary>
    private void DirectPairs<TFilter>(Vector2[] min, Vector2[] max, bool[] listens, int count, TFilter filter, List<long> pairs)
        where TFilter : struct, IPairFilter
    {
        if (_far.Length < count)
        {
            _far = new Vector128<float>[Math.Max(count, _far.Length * 2)];
            _near = new Vector128<float>[_far.Length];
            _listeners = new int[_far.Length];
        }
        Vector128<float>[] far = _far, near = _near;
        var listeners = 0;
        for (var j = 0; j < count; j++)
        {
            far[j] = Vector128.Create(max[j].X, max[j].Y, -min[j].X, -min[j].Y);
            near[j] = Vector128.Create(min[j].X, min[j].Y, -max[j].X, -max[j].Y);
            if (listens[j]) _listeners[listeners++] = j;
        }
        var next = 0; // the first listener after the box in hand
        for (var a = 0; a < count; a++)
        {
            while (next < listeners && _listeners[next] <= a) next++;
            var lo = near[a];
            if (listens[a])
            {
                for (var b = a + 1; b < count; b++)
                    if (Vector128.LessThanOrEqualAll(lo, far[b]) && filter.Accept(a, b)) pairs.Add(Key(a, b));
            }
            else
            {
                for (var k = next; k < listeners; k++)
                {
                    var b = _listeners[k];
                    // The filter hears the listener first, as everywhere else.
                    if (Vector128.LessThanOrEqualAll(lo, far[b]) && filter.Accept(b, a)) pairs.Add(Key(a, b));
                }
            }
        }
    }

    private static void EveryPartner<TFilter>(int i, Vector2[] min, Vector2[] max, bool[] listens, int count, TFilter filter, List<long> pairs)
        where TFilter : struct, IPairFilter
    {
        Vector2 lo = min[i], hi = max[i];
        for (var j = 0; j < count; j++)
            if (j != i && (j > i || !listens[j]) && Overlap(lo, hi, min[j], max[j]) && filter.Accept(i, j)) pairs.Add(Key(i, j));
    }

    /// <summary>The pair's key, the lower index first.</summary>
    private static long Key(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    /// <summary>Counting sort of the small boxes into buckets: two passes, no allocation once the arrays have grown.</summary>
    private void BuildHash(int entries, int count, Vector2[] min, Vector2[] max)
    {
        var size = 16;
        while (size < entries) size <<= 1;
        if (_bucketStart.Length < size + 2) _bucketStart = new int[size + 2];
        else Array.Clear(_bucketStart, 0, size + 2);
        if (_entries.Length < entries) _entries = new Entry[Math.Max(entries, _entries.Length * 2)];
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
            var e = new Entry { Box = i, X0 = _x0[i], Y0 = _y0[i], Min = min[i], Max = max[i] };
            for (var cy = _y0[i]; cy <= _y1[i]; cy++)
                for (var cx = _x0[i]; cx <= _x1[i]; cx++)
                    _entries[_bucketStart[(Hash(cx, cy) & mask) + 1]++] = e;
        }
        // Now bucket b spans [_bucketStart[b], _bucketStart[b + 1]).
    }

    /// <summary>
    /// The geometric means of the box widths and heights: a few huge boxes do not blow the cells up, zero-size ones
    /// do not shrink them, and rows of wide or tall boxes get cells of their shape. The logarithms are read off the
    /// floats' bits (within 0.09 of an octave): the size only sets the speed, and two true logarithms for every box at
    /// every step were a tenth of a crowd's broadphase.
    /// </summary>
    private static Vector2 ChooseCellSize(Vector2[] min, Vector2[] max, int count)
    {
        double log2W = 0, log2H = 0;
        int nw = 0, nh = 0;
        for (var i = 0; i < count; i++)
        {
            var w = max[i].X - min[i].X;
            var h = max[i].Y - min[i].Y;
            if (w > 1e-6f && float.IsFinite(w)) { log2W += Log2(w); nw++; }
            if (h > 1e-6f && float.IsFinite(h)) { log2H += Log2(h); nh++; }
        }
        static float Mean(double log2Sum, int n) => (float)Math.Clamp(n == 0 ? 1.0 : Math.Pow(2, log2Sum / n), 1e-3, 1e6);
        return new Vector2(Mean(log2W, nw), Mean(log2H, nh));
    }

    /// <summary>About log2 of a positive normal float: its exponent, with the mantissa read as a straight line.</summary>
    private static float Log2(float v) => BitConverter.SingleToInt32Bits(v) * (1f / (1 << 23)) - 127f;

    private static int Cell(float v, double inv) => (int)Math.Clamp(Math.Floor(v * inv), -CellLimit, CellLimit);

    private static int Hash(int cx, int cy) => (cx * 73856093) ^ (cy * 19349663);

    internal static bool Overlap(Vector2 minA, Vector2 maxA, Vector2 minB, Vector2 maxB) =>
        minA.X <= maxB.X && minB.X <= maxA.X && minA.Y <= maxB.Y && minB.Y <= maxA.Y;

    private void Grow(int count)
    {
        if (_x0.Length >= count) return;
        var n = Math.Max(count, _x0.Length * 2);
        _x0 = new int[n]; _y0 = new int[n]; _x1 = new int[n]; _y1 = new int[n];
        _large = new bool[n];
        _seen = new int[n];
    }
}
