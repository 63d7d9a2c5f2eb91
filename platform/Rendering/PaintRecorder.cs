/*
 * Turns each painter call into a small record plus runs of floats, points and colours appended to
 * shared lists, so a whole frame sits in a few flat arrays. Reset comes first and names the
 * painter that answers questions; the drawing methods then append, and CopyFrom can take over a
 * range from another recorder. Replay, Bounds, SameAs and Digest cut each call's runs out again by
 * the starts and counts in its record. What a float means depends only on its place in the run, so
 * a changed layout in a recording method must be matched in Replay and Bounds. Ranges are call
 * indexes, with the end not included.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Platform.Mathx;

namespace Platform.Rendering;

/// <summary>
/// A painter that keeps every call with all it was given, to be compared with another recording, measured and sent
/// on to a real painter later, in order, shifted by whole or part pixels. Questions (sizes, measures, what the
/// painter keeps) go to the painter it records for. Reused frame after frame: it allocates only while it grows.
/// </summary>
public sealed class PaintRecorder : IPainter
{
    // From PushClip on, the calls change the painter's state rather than draw within their own box: no picture holds them.
    private enum Op : byte
    {
        FillRect, FillScreen, FillRectGradient, FillRoundedRect, OutlineRoundedRect, FillCircle, OutlineCircle,
        FillEllipse, FillPolygon, Polyline, Line, FillSector, Image, Text, TextOutlined, FillTriangles, FillConvex,
        /// <summary>
        /// DrawKept and DrawLook draw within a box, so they must stay ahead of PushClip:
        /// Pictureable refuses by this order. A new drawing call belongs before PushClip, a new
        /// state call after it.
        /// </summary>
        FillBand, DrawKept, DrawLook, PushClip, PopClip, BeginBatch, EndBatch, BeginKeptLayer, EndKeptLayer, DrawKeptLayer,
    }

    // A call: its numbers, points and colours as runs of the shared lists, and what it names (a text, a path, a drawing).
    private readonly record struct Call(Op Op, int Numbers, int NumberCount, int Points, int PointCount, int Colors, int ColorCount, object? Named, int Split);

    /// <summary>
    /// In the order the calls were made; the from, to and i parameters of the methods below are
    /// indexes into this list.
    /// </summary>
    private readonly List<Call> _calls = new();
    /// <summary>
    /// The floats of all the calls end to end, with no marks between them; only a call's start and
    /// count tell where its run lies.
    /// </summary>
    private readonly List<float> _numbers = new();
    private readonly List<Vector2> _points = new();
    private readonly List<Color> _colors = new();
    /// <summary>
    /// Null until Reset is given a painter; the questions then fall back to fixed answers.
    /// </summary>
    private IPainter? _for;
    /// <summary>
    /// Scratch room where Replay puts shifted points. It grows and is kept, and the next shifted
    /// call overwrites it, so a painter receiving the span can count on it only during that call.
    /// </summary>
    private Vector2[] _moved = new Vector2[64];

    /// <summary>Calls kept so far.</summary>
    public int Count => _calls.Count;

    /// <summary>Forgets every call; questions go to <paramref name="painter"/> from now on.</summary>
    public void Reset(IPainter? painter)
    {
        _for = painter;
        // The four lists are emptied together because the calls point into the other three by
        // position. Clear keeps their capacity, so a later frame of the same size needs no new
        // memory.
        _calls.Clear();
        _numbers.Clear();
        _points.Clear();
        _colors.Clear();
    }

    private void Add(Op op, ReadOnlySpan<float> numbers, ReadOnlySpan<Vector2> points = default, ReadOnlySpan<Color> colors = default, object? named = null, int split = 0)
    {
        // The list lengths are read before anything is appended, which makes them the starts of
        // this call's runs. With 4 floats already held, a FillCircle gets start 4 and count 3, and
        // the next call's floats start at 7.
        _calls.Add(new Call(op, _numbers.Count, numbers.Length, _points.Count, points.Length, _colors.Count, colors.Length, named, split));
        // The values are copied out of the spans, so callers may pass stack memory or buffers they
        // use again afterwards.
        foreach (var n in numbers) _numbers.Add(n);
        foreach (var p in points) _points.Add(p);
        foreach (var c in colors) _colors.Add(c);
    }

    /// <summary>
    /// Writes the rectangle into the caller's buffer and returns the whole buffer, so it must be
    /// exactly four floats long: a longer one would record its extra floats too.
    /// </summary>
    private static ReadOnlySpan<float> Rect(Span<float> into, RectF r)
    {
        into[0] = r.X;
        into[1] = r.Y;
        into[2] = r.Width;
        into[3] = r.Height;
        return into;
    }

    /// <summary>
    /// Without a painter the screen counts as 1280 by 720; the other questions answer zero or
    /// false.
    /// </summary>
    public Vector2 ScreenSize => _for?.ScreenSize ?? new Vector2(1280, 720);
    public Vector2 ImageSize(string path) => _for?.ImageSize(path) ?? Vector2.Zero;
    /// <summary>
    /// Bounds depends on this for texts: with no painter a text measures zero and its box is only
    /// the spare margin round its position.
    /// </summary>
    public Vector2 MeasureText(string text, float size) => _for?.MeasureText(text, size) ?? Vector2.Zero;
    public bool KeepsLayers => _for?.KeepsLayers ?? false;
    public bool HasKeptLayer(Vector2 screenSize) => _for?.HasKeptLayer(screenSize) ?? false;
    public bool KeepsLooks => _for?.KeepsLooks ?? false;
    public Vector2 KeptPictureMaxSize => _for?.KeptPictureMaxSize ?? Vector2.Zero;
    public int FontVersion => _for?.FontVersion ?? 0;

    public void FillRect(RectF r, Color color)
    {
        Span<float> n = stackalloc float[4];
        Add(Op.FillRect, Rect(n, r), colors: [color]);
    }

    /// <summary>
    /// Has no numbers to shift or measure, so Replay sends it on unmoved and Bounds gives up on a
    /// range that holds it.
    /// </summary>
    public void FillScreen(Color color) => Add(Op.FillScreen, default, colors: [color]);

    public void FillRectGradient(RectF r, Color top, Color bottom)
    {
        Span<float> n = stackalloc float[4];
        Add(Op.FillRectGradient, Rect(n, r), colors: [top, bottom]);
    }

    public void FillRoundedRect(RectF r, float radius, Color color) => Add(Op.FillRoundedRect, [r.X, r.Y, r.Width, r.Height, radius], colors: [color]);
    public void OutlineRoundedRect(RectF r, float radius, float width, Color color) => Add(Op.OutlineRoundedRect, [r.X, r.Y, r.Width, r.Height, radius, width], colors: [color]);
    public void FillCircle(Vector2 center, float radius, Color color) => Add(Op.FillCircle, [center.X, center.Y, radius], colors: [color]);
    public void OutlineCircle(Vector2 center, float radius, float width, Color color) => Add(Op.OutlineCircle, [center.X, center.Y, radius, width], colors: [color]);
    /// <summary>
    /// The turn is kept for Replay and the comparisons; Bounds does without it by taking the larger
    /// radius both ways.
    /// </summary>
    public void FillEllipse(Vector2 center, Vector2 radii, float rotationDeg, Color color) => Add(Op.FillEllipse, [center.X, center.Y, radii.X, radii.Y, rotationDeg], colors: [color]);
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => Add(Op.FillPolygon, default, points, [color]);
    /// <summary>
    /// The closed flag travels as a float, 1 or 0, after the width; Replay reads it back as "not
    /// zero".
    /// </summary>
    public void Polyline(ReadOnlySpan<Vector2> points, float width, Color color, bool closed) => Add(Op.Polyline, [width, closed ? 1 : 0], points, [color]);
    public void Line(Vector2 a, Vector2 b, float width, Color color) => Add(Op.Line, [a.X, a.Y, b.X, b.Y, width], colors: [color]);
    public void FillSector(Vector2 center, float radius, float startDeg, float endDeg, Color color) => Add(Op.FillSector, [center.X, center.Y, radius, startDeg, endDeg], colors: [color]);

    public void Image(string path, RectF dest, RectF? source, float rotationDeg, Color tint)
    {
        // A missing source is recorded as flag 0 and four zeros, so the run is ten floats either
        // way and the turn stays at index 9, where Bounds and Replay read it.
        var s = source ?? default;
        Add(Op.Image, [dest.X, dest.Y, dest.Width, dest.Height, source.HasValue ? 1 : 0, s.X, s.Y, s.Width, s.Height, rotationDeg], colors: [tint], named: path);
    }

    public void Text(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Left)
        => Add(Op.Text, [position.X, position.Y, size, (float)align], colors: [color], named: text);

    /// <summary>
    /// The directions go into the point list though they are offsets from the text and not screen
    /// places; Replay therefore leaves them out when it shifts points.
    /// </summary>
    public void TextOutlined(string text, Vector2 position, float size, Color color, Color outline, float outlinePx, ReadOnlySpan<Vector2> directions)
        => Add(Op.TextOutlined, [position.X, position.Y, size, outlinePx], directions, [color, outline], text);

    public void FillTriangles(ReadOnlySpan<Vector2> vertices, ReadOnlySpan<Color> colors) => Add(Op.FillTriangles, default, vertices, colors);
    public void FillConvex(ReadOnlySpan<Vector2> points, ReadOnlySpan<Color> colors) => Add(Op.FillConvex, default, points, colors);

    public void FillBand(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, Color color, bool closed)
    {
        // Both edges are cut to the shorter one. Edges of 5 and 4 points give n = 4: eight points
        // are stored, the first edge then the second, and Split = 4 tells Replay where to part
        // them.
        var n = Math.Min(a.Length, b.Length);
        // Written without Add, which takes a single run of points; the counts given here must
        // match what the lines below append.
        _calls.Add(new Call(Op.FillBand, _numbers.Count, 1, _points.Count, 2 * n, _colors.Count, 1, null, n));
        _numbers.Add(closed ? 1 : 0);
        foreach (var p in a[..n]) _points.Add(p);
        foreach (var p in b[..n]) _points.Add(p);
        _colors.Add(color);
    }

    /// <summary>
    /// The version is the seventh float, there for SameAs and Digest to compare; Replay hands on
    /// only the drawing, the matrix and the tint. The drawing itself is held by reference, not
    /// copied.
    /// </summary>
    public void DrawKept(IKeptDrawing drawing, in Matrix3x2 toScreen, Color tint)
        => Add(Op.DrawKept, [toScreen.M11, toScreen.M12, toScreen.M21, toScreen.M22, toScreen.M31, toScreen.M32, drawing.Version], colors: [tint], named: drawing);

    public void DrawLook(KeptLook look, in Matrix3x2 toScreen, Color tint)
        => Add(Op.DrawLook, [toScreen.M11, toScreen.M12, toScreen.M21, toScreen.M22, toScreen.M31, toScreen.M32], colors: [tint], named: look);

    public void PushClip(RectF r)
    {
        Span<float> n = stackalloc float[4];
        Add(Op.PushClip, Rect(n, r));
    }

    public void PopClip() => Add(Op.PopClip, default);
    public void BeginBatch() => Add(Op.BeginBatch, default);
    public void EndBatch() => Add(Op.EndBatch, default);
    public void BeginKeptLayer() => Add(Op.BeginKeptLayer, default);
    public void EndKeptLayer() => Add(Op.EndKeptLayer, default);
    public void DrawKeptLayer() => Add(Op.DrawKeptLayer, default);

    /// <summary>
    /// Whether the calls from <paramref name="from"/> to <paramref name="to"/> can be kept as one picture: each draws
    /// within its own box, with no clip, batch, screen fill or kept layer among them.
    /// </summary>
    public bool Pictureable(int from, int to)
    {
        // An empty range passes. FillScreen is named apart because it stands before PushClip in
        // the enum.
        for (var i = from; i < to; i++)
            if (_calls[i].Op is Op.FillScreen or >= Op.PushClip) return false;
        return true;
    }

    /// <summary>Whether this recording's calls from <paramref name="from"/> to <paramref name="to"/> are, one for one, those of <paramref name="other"/>, all of them.</summary>
    public bool SameAs(int from, int to, PaintRecorder other)
    {
        // The other recording is compared whole, from its call 0, while this one starts at from;
        // unequal counts settle it without looking at a call.
        if (to - from != other._calls.Count) return false;
        // Spans over the lists' own storage, taken once for speed; they hold only as long as no
        // list grows, so nothing may be recorded inside this loop.
        var numbers = CollectionsMarshal.AsSpan(_numbers);
        var points = CollectionsMarshal.AsSpan(_points);
        var colors = CollectionsMarshal.AsSpan(_colors);
        var theirNumbers = CollectionsMarshal.AsSpan(other._numbers);
        var theirPoints = CollectionsMarshal.AsSpan(other._points);
        var theirColors = CollectionsMarshal.AsSpan(other._colors);
        for (var i = 0; i < other._calls.Count; i++)
        {
            var a = _calls[from + i];
            var b = other._calls[i];
            // Counts are compared but starts are not, since equal calls usually lie at different
            // places in the two recordings.
            if (a.Op != b.Op || a.NumberCount != b.NumberCount || a.PointCount != b.PointCount || a.ColorCount != b.ColorCount || a.Split != b.Split) return false;
            // Texts and paths match by their characters, even as separate string objects; drawings
            // and looks must be the very same object.
            if (!ReferenceEquals(a.Named, b.Named) && !(a.Named is string s && b.Named is string t && string.Equals(s, t, StringComparison.Ordinal))) return false;
            if (!numbers.Slice(a.Numbers, a.NumberCount).SequenceEqual(theirNumbers.Slice(b.Numbers, b.NumberCount))) return false;
            if (!points.Slice(a.Points, a.PointCount).SequenceEqual(theirPoints.Slice(b.Points, b.PointCount))) return false;
            if (!colors.Slice(a.Colors, a.ColorCount).SequenceEqual(theirColors.Slice(b.Colors, b.ColorCount))) return false;
        }
        return true;
    }

    /// <summary>Makes this recording a copy of <paramref name="source"/>'s calls from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public void CopyFrom(PaintRecorder source, int from, int to)
    {
        // This empties the recorder before anything is read, so the source must be another
        // recorder.
        Reset(source._for);
        for (var i = from; i < to; i++)
        {
            var c = source._calls[i];
            // The starts are rewritten to where the runs land here: the first copied call may
            // start at float 40 in the source but starts at 0 in the copy. Counts and Split carry
            // over unchanged.
            _calls.Add(c with { Numbers = _numbers.Count, Points = _points.Count, Colors = _colors.Count });
            _numbers.AddRange(CollectionsMarshal.AsSpan(source._numbers).Slice(c.Numbers, c.NumberCount));
            _points.AddRange(CollectionsMarshal.AsSpan(source._points).Slice(c.Points, c.PointCount));
            _colors.AddRange(CollectionsMarshal.AsSpan(source._colors).Slice(c.Colors, c.ColorCount));
        }
    }

    /// <summary>
    /// The screen box all the calls from <paramref name="from"/> to <paramref name="to"/> can cover (a text's by its
    /// measure, with room for its glyphs' overhang); false where there is none.
    /// </summary>
    public bool Bounds(int from, int to, out Vector2 min, out Vector2 max)
    {
        // The box starts inside out, so the first Box call sets both corners, and a range without
        // calls is still inside out at the end.
        min = new Vector2(float.MaxValue);
        max = new Vector2(float.MinValue);
        // Worked on in locals because a local function cannot capture out parameters.
        var m = min;
        var x = max;
        void Box(Vector2 lo, Vector2 hi)
        {
            m = Vector2.Min(m, lo);
            x = Vector2.Max(x, hi);
        }
        for (var i = from; i < to; i++)
        {
            var c = _calls[i];
            var n = CollectionsMarshal.AsSpan(_numbers).Slice(c.Numbers, c.NumberCount);
            var p = CollectionsMarshal.AsSpan(_points).Slice(c.Points, c.PointCount);
            switch (c.Op)
            {
                case Op.FillRect or Op.FillRectGradient or Op.FillRoundedRect:
                    Box(new Vector2(n[0], n[1]), new Vector2(n[0] + n[2], n[1] + n[3]));
                    break;
                case Op.OutlineRoundedRect:
                    Box(new Vector2(n[0] - n[5], n[1] - n[5]), new Vector2(n[0] + n[2] + n[5], n[1] + n[3] + n[5]));
                    break;
                case Op.FillCircle or Op.OutlineCircle or Op.FillSector:
                    // A filled circle reaches its radius, an outlined one half its line width
                    // more. A sector is boxed as its full circle, whatever its angles.
                    var reach = n[2] + (c.Op == Op.OutlineCircle ? n[3] / 2f : 0f);
                    Box(new Vector2(n[0] - reach, n[1] - reach), new Vector2(n[0] + reach, n[1] + reach));
                    break;
                case Op.FillEllipse:
                    // The larger radius both ways holds the ellipse at any turn: radii 30 and 10
                    // give a box 60 by 60.
                    var r = MathF.Max(n[2], n[3]);
                    Box(new Vector2(n[0] - r, n[1] - r), new Vector2(n[0] + r, n[1] + r));
                    break;
                case Op.Line:
                    // Widened by the full line width on every side: a line from (10, 20) to (30,
                    // 20) of width 2 gets the box (8, 18) to (32, 22).
                    Box(Vector2.Min(new Vector2(n[0], n[1]), new Vector2(n[2], n[3])) - new Vector2(n[4]), Vector2.Max(new Vector2(n[0], n[1]), new Vector2(n[2], n[3])) + new Vector2(n[4]));
                    break;
                case Op.Image:
                    // Turned about its centre, it stays within the circle round its box.
                    var half = new Vector2(n[2], n[3]) / 2f;
                    var centre = new Vector2(n[0], n[1]) + half;
                    // Half the diagonal is the farthest a corner gets from the centre: a turned 60
                    // by 80 image has half sizes 30 and 40 and so reaches 50 each way.
                    var turned = n[9] == 0 ? half : new Vector2(half.Length());
                    Box(centre - turned, centre + turned);
                    break;
                case Op.Text or Op.TextOutlined:
                    // Measured now by the current painter, not when the text was recorded, so the
                    // box follows the painter's present font.
                    var size = MeasureText((string)c.Named!, n[2]);
                    // The fourth float is the alignment for a plain text but the outline width for
                    // an outlined one, which is taken as starting at its left edge.
                    var left = c.Op == Op.Text ? (TextAlign)n[3] switch
                    {
                        TextAlign.Center => n[0] - size.X / 2f,
                        TextAlign.Right => n[0] - size.X,
                        _ => n[0],
                    } : n[0];
                    // A quarter of the text size, plus twice the outline width if outlined: size
                    // 20 with a 2 pixel outline leaves 5 + 4 = 9 pixels on each side.
                    var spare = n[2] / 4f + (c.Op == Op.TextOutlined ? MathF.Abs(n[3]) * 2f : 0f);
                    Box(new Vector2(left - spare, n[1] - spare), new Vector2(left + size.X + spare, n[1] + size.Y + spare));
                    break;
                case Op.FillPolygon or Op.FillTriangles or Op.FillConvex or Op.FillBand or Op.Polyline:
                    // Only a polyline has its width at index 0; a band keeps its closed flag
                    // there, and the other shapes have no floats at all.
                    var width = c.Op == Op.Polyline ? n[0] : 0f;
                    foreach (var q in p) Box(q - new Vector2(width), q + new Vector2(width));
                    break;
                case Op.DrawKept or Op.DrawLook:
                    var toScreen = new Matrix3x2(n[0], n[1], n[2], n[3], n[4], n[5]);
                    var (lo, hi) = c.Named is IKeptDrawing d ? (d.Min, d.Max) : c.Named is KeptLook k ? (k.Min, k.Max) : (Vector2.Zero, Vector2.Zero);
                    // All four corners go through the matrix, since after a turn or a flip any of
                    // them can be the outermost.
                    foreach (var corner in (ReadOnlySpan<Vector2>)[lo, new Vector2(hi.X, lo.Y), hi, new Vector2(lo.X, hi.Y)])
                    {
                        var s = Vector2.Transform(corner, toScreen);
                        Box(s, s);
                    }
                    break;
                // Screen fills and state calls have no box of their own, and one of them makes the
                // whole range fail, leaving min and max at their starting extremes.
                default:
                    return false;
            }
        }
        min = m;
        max = x;
        // An empty range fails the first two tests, as its box is still inside out; the sum turns
        // away infinite or NaN corners with one check.
        return m.X <= x.X && m.Y <= x.Y && float.IsFinite(m.X + m.Y + x.X + x.Y);
    }

    /// <summary>What call <paramref name="i"/> does to the screen: draws within a box, or changes the painter's state.</summary>
    public PaintRole Role(int i) => _calls[i].Op switch
    {
        Op.PushClip => PaintRole.PushClip,
        Op.PopClip => PaintRole.PopClip,
        Op.BeginBatch or Op.EndBatch => PaintRole.Batch,
        Op.BeginKeptLayer => PaintRole.BeginKeptLayer,
        Op.EndKeptLayer => PaintRole.EndKeptLayer,
        Op.DrawKeptLayer => PaintRole.ShowsKeptLayer,
        _ => PaintRole.Draws,
    };

    /// <summary>The rectangle a <see cref="PaintRole.PushClip"/> call clips to.</summary>
    public RectF ClipOf(int i) => R(CollectionsMarshal.AsSpan(_numbers).Slice(_calls[i].Numbers, 4), Vector2.Zero);

    /// <summary>
    /// A 64-bit digest of call <paramref name="i"/> and all it was given: two calls with the same digest draw the same
    /// pixels (a drawing by its identity and version, a text by its characters).
    /// </summary>
    public ulong Digest(int i)
    {
        var c = _calls[i];
        // The op fills the low eight bits and Split the bits above, so they cannot overlap: a
        // FillBand (17) split at 4 gives 17 + 4 * 256 = 1041.
        var h = Mix(0x243F6A8885A308D3UL, (ulong)c.Op | (ulong)(uint)c.Split << 8);
        // The raw bits are mixed, so 0 and -0 give different digests here though SameAs takes them
        // as equal.
        h = Mix(h, MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(_numbers).Slice(c.Numbers, c.NumberCount)));
        h = Mix(h, MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(_points).Slice(c.Points, c.PointCount)));
        h = Mix(h, MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(_colors).Slice(c.Colors, c.ColorCount)));
        // Objects other than strings count by identity, which holds only within the running
        // process, so a digest is not to be stored for another run. A kept drawing's version is
        // already in through the numbers.
        return c.Named switch
        {
            string s => Mix(h, MemoryMarshal.AsBytes(s.AsSpan())),
            null => h,
            var o => Mix(h, (ulong)(uint)System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(o)),
        };
    }

    /// <summary>One step of the digest: a word mixed into the running value.</summary>
    public static ulong Mix(ulong h, ulong v)
    {
        // The running value is turned and multiplied after each word is mixed in, so the order of
        // the words counts and not just which they are.
        h ^= v * 0x9E3779B97F4A7C15UL;
        return System.Numerics.BitOperations.RotateLeft(h, 29) * 0xBF58476D1CE4E5B9UL;
    }

    private static ulong Mix(ulong h, ReadOnlySpan<byte> bytes)
    {
        var words = MemoryMarshal.Cast<byte, ulong>(bytes);
        foreach (var w in words) h = Mix(h, w);
        var tail = 0UL;
        // Gathers the up to seven bytes left after the whole words: five floats are 20 bytes, two
        // words and a tail of four bytes.
        for (var j = words.Length * 8; j < bytes.Length; j++) tail = tail << 8 | bytes[j];
        // A tail fills at most 56 bits, leaving the top byte for the low eight bits of the length.
        // This step runs for an empty run too, so each run leaves its mark between its neighbours.
        return Mix(h, tail ^ (ulong)bytes.Length << 56);
    }

    /// <summary>
    /// The shift moves the corner only; width and height stay as recorded.
    /// </summary>
    private static RectF R(ReadOnlySpan<float> n, Vector2 shift) => new(n[0] + shift.X, n[1] + shift.Y, n[2], n[3]);
    private static Vector2 At(ReadOnlySpan<float> n, int j, Vector2 shift) => new Vector2(n[j], n[j + 1]) + shift;

    /// <summary>Sends the calls from <paramref name="from"/> to <paramref name="to"/> to <paramref name="painter"/>, in order, each moved by <paramref name="shift"/>.</summary>
    public void Replay(IPainter painter, int from, int to, Vector2 shift = default)
    {
        for (var i = from; i < to; i++)
        {
            var c = _calls[i];
            var n = CollectionsMarshal.AsSpan(_numbers).Slice(c.Numbers, c.NumberCount);
            var p = CollectionsMarshal.AsSpan(_points).Slice(c.Points, c.PointCount);
            var k = CollectionsMarshal.AsSpan(_colors).Slice(c.Colors, c.ColorCount);
            // With no shift the recorded points are passed on directly, without a copy. An
            // outlined text's directions stay as they are, because its position is shifted and
            // they are relative to it.
            if (shift != Vector2.Zero && p.Length > 0 && c.Op != Op.TextOutlined)
            {
                // At least doubles, so a slowly growing shape does not allocate each time: from 64
                // places, 100 points give 128 and 200 points give 200.
                if (_moved.Length < p.Length) _moved = new Vector2[Math.Max(p.Length, 2 * _moved.Length)];
                for (var j = 0; j < p.Length; j++) _moved[j] = p[j] + shift;
                p = _moved.AsSpan(0, p.Length);
            }
            switch (c.Op)
            {
                case Op.FillRect: painter.FillRect(R(n, shift), k[0]); break;
                case Op.FillScreen: painter.FillScreen(k[0]); break;
                case Op.FillRectGradient: painter.FillRectGradient(R(n, shift), k[0], k[1]); break;
                case Op.FillRoundedRect: painter.FillRoundedRect(R(n, shift), n[4], k[0]); break;
                case Op.OutlineRoundedRect: painter.OutlineRoundedRect(R(n, shift), n[4], n[5], k[0]); break;
                case Op.FillCircle: painter.FillCircle(At(n, 0, shift), n[2], k[0]); break;
                case Op.OutlineCircle: painter.OutlineCircle(At(n, 0, shift), n[2], n[3], k[0]); break;
                case Op.FillEllipse: painter.FillEllipse(At(n, 0, shift), new Vector2(n[2], n[3]), n[4], k[0]); break;
                case Op.FillPolygon: painter.FillPolygon(p, k[0]); break;
                case Op.Polyline: painter.Polyline(p, n[0], k[0], n[1] != 0); break;
                case Op.Line: painter.Line(At(n, 0, shift), At(n, 2, shift), n[4], k[0]); break;
                case Op.FillSector: painter.FillSector(At(n, 0, shift), n[2], n[3], n[4], k[0]); break;
                case Op.Image:
                    // Only the destination moves; the source rectangle lies within the image, not
                    // on the screen.
                    painter.Image((string)c.Named!, R(n, shift), n[4] != 0 ? new RectF(n[5], n[6], n[7], n[8]) : null, n[9], k[0]);
                    break;
                case Op.Text: painter.Text((string)c.Named!, At(n, 0, shift), n[2], k[0], (TextAlign)n[3]); break;
                case Op.TextOutlined: painter.TextOutlined((string)c.Named!, At(n, 0, shift), n[2], k[0], k[1], n[3], p); break;
                case Op.FillTriangles: painter.FillTriangles(p, k); break;
                case Op.FillConvex: painter.FillConvex(p, k); break;
                case Op.FillBand: painter.FillBand(p[..c.Split], p[c.Split..], k[0], n[0] != 0); break;
                case Op.DrawKept:
                    // The shift is added to the matrix's translation, which applies after its
                    // scale and turn, so it stays in screen pixels.
                    painter.DrawKept((IKeptDrawing)c.Named!, new Matrix3x2(n[0], n[1], n[2], n[3], n[4] + shift.X, n[5] + shift.Y), k[0]);
                    break;
                case Op.DrawLook:
                    painter.DrawLook((KeptLook)c.Named!, new Matrix3x2(n[0], n[1], n[2], n[3], n[4] + shift.X, n[5] + shift.Y), k[0]);
                    break;
                // Clips move with the drawing, or shifted calls would be cut at the old place.
                case Op.PushClip: painter.PushClip(R(n, shift)); break;
                case Op.PopClip: painter.PopClip(); break;
                case Op.BeginBatch: painter.BeginBatch(); break;
                case Op.EndBatch: painter.EndBatch(); break;
                case Op.BeginKeptLayer: painter.BeginKeptLayer(); break;
                case Op.EndKeptLayer: painter.EndKeptLayer(); break;
                // Like the screen fill and the batch calls, it takes no position, so the shift
                // does not reach it.
                case Op.DrawKeptLayer: painter.DrawKeptLayer(); break;
            }
        }
    }
}
