using System.Numerics;
using System.Runtime.InteropServices;
using Platform.Mathx;

namespace Platform.Rendering;

/// <summary>
/// Draws a recorded frame over the picture the last one left on the screen, anew only where the two differ. The
/// screen is cut into tiles; each tile keeps a digest of the calls that can reach it, in order, with the clip each
/// was drawn in. Where a tile's digest is the one the last frame had, every call that can touch its pixels is the
/// same, so its pixels are too and it is left alone; the other tiles are joined into a few rectangles and the frame
/// is drawn again within each, clipped to it. For a screen whose back buffer lasts from one frame to the next (a
/// software rasteriser's does), where every pixel painted costs processor time and most of a battle holds still.
/// </summary>
public sealed class FrameKeeper
{
    /// <summary>A tile's side in pixels.</summary>
    public const int Tile = 32;

    // Room round a call's box for what the painter draws past it: a feathered edge, a filtered picture's last texel.
    private const float Margin = 3f;

    private ulong[] _now = [], _before = [];
    // The kept layer's own digest per tile, from the calls it was last drawn with: a frame showing it stamps these, so
    // a layer drawn anew changes only the tiles it changed in.
    private ulong[] _layer = [], _layerNow = [];
    private int _keptFrom = -1, _keptTo = -1;
    private bool[] _dirty = [], _cells = [];
    private int _cols, _rows;
    private Vector2 _size;
    private bool _valid;
    private readonly List<RectF> _boxes = new();
    private readonly List<RectF> _rects = new();
    private readonly List<(RectF Clip, ulong Digest)> _clips = new();

    /// <summary>Past this share of the screen changed, the frame is drawn whole: one pass costs less than many clipped ones.</summary>
    public float WholeAbove { get; set; } = 0.6f;

    /// <summary>Past this many times the frame's drawing calls sent again in all its rectangles, the frame is drawn whole.</summary>
    public float CallsAbove { get; set; } = 1.5f;

    /// <summary>Past this many rectangles to draw again, coarser tiles are joined instead.</summary>
    public int MaxRects { get; set; } = 24;

    /// <summary>Whether the last planned frame is drawn whole (no picture to keep, or too much of it changed).</summary>
    public bool Whole { get; private set; } = true;

    /// <summary>Why the last planned frame is drawn whole (for the benches).</summary>
    public WholeWhy Why { get; private set; }

    /// <summary>
    /// Why a frame is drawn whole: it is not; it was asked to; no picture to keep; its kept layer drawn anew twice or
    /// within a clip; too much
    /// changed; its rectangles would send too many calls between them; a busy screen, where the frame is not even
    /// compared (the caller's choice, for a while after too much changed).
    /// </summary>
    public enum WholeWhy : byte { No, Asked, NoPicture, KeptLayer, MuchChanged, ManyCalls, Busy }

    /// <summary>The rectangles the last planned frame is drawn again in, when not whole.</summary>
    public IReadOnlyList<RectF> Rects => _rects;

    /// <summary>Calls the last frame shown sent to the painter, the clips and batches of each rectangle counted (for the benches).</summary>
    public int Replayed { get; private set; }

    /// <summary>The share of the screen the last planned frame draws: 1 when whole.</summary>
    public double Share { get; private set; } = 1;

    /// <summary>The screen no longer shows the last frame planned (drawn otherwise, or lost): the next one is drawn whole.</summary>
    public void Forget() => _valid = false;

    /// <summary>
    /// Works out where <paramref name="frame"/> differs from the last frame planned; <paramref name="whole"/> asks for
    /// it to be drawn whole anyway (the painter's kept pictures changed, say). A frame that draws its kept layer anew
    /// is drawn again once, whole, and shown where it changed; a frame that draws it twice, or within a clip, is drawn
    /// whole.
    /// </summary>
    public void Plan(PaintRecorder frame, Vector2 screen, bool whole)
    {
        if (screen != _size) Resize(screen);
        Array.Clear(_now);
        _boxes.Clear();
        _clips.Clear();
        var screenBox = new RectF(0, 0, screen.X, screen.Y);
        var clip = (Clip: screenBox, Digest: 0UL);
        var inKept = false;
        var keptLayerWhole = false;
        var drawing = 0;
        _keptFrom = _keptTo = -1;
        for (var i = 0; i < frame.Count; i++)
        {
            var box = default(RectF);
            switch (frame.Role(i))
            {
                case PaintRole.PushClip:
                    _clips.Add(clip);
                    clip = (Meet(clip.Clip, frame.ClipOf(i)), PaintRecorder.Mix(clip.Digest, frame.Digest(i)));
                    break;
                case PaintRole.PopClip:
                    if (_clips.Count > 0)
                    {
                        clip = _clips[^1];
                        _clips.RemoveAt(_clips.Count - 1);
                    }
                    break;
                case PaintRole.BeginKeptLayer:
                    keptLayerWhole |= _keptFrom >= 0 || _clips.Count > 0;
                    _keptFrom = i;
                    inKept = true;
                    Array.Clear(_layerNow);
                    break;
                case PaintRole.EndKeptLayer when inKept:
                    inKept = false;
                    _keptTo = i;
                    (_layer, _layerNow) = (_layerNow, _layer);
                    break;
                case PaintRole.Draws when inKept:
                    // Drawn into the layer, not on the screen: its box counts for the layer's tiles alone.
                    if (Box(frame, i, screenBox, clip.Clip) is { Width: > 0, Height: > 0 } into)
                        Stamp(_layerNow, into, PaintRecorder.Mix(frame.Digest(i), clip.Digest));
                    break;
                case PaintRole.Draws or PaintRole.ShowsKeptLayer when !inKept:
                    box = Box(frame, i, screenBox, clip.Clip);
                    if (box.Width > 0 && box.Height > 0)
                    {
                        // The layer shown: each tile under it takes the layer's own digest of that tile as well.
                        Stamp(_now, box, PaintRecorder.Mix(frame.Digest(i), clip.Digest), frame.Role(i) == PaintRole.ShowsKeptLayer ? _layer : null);
                        drawing++;
                    }
                    break;
            }
            _boxes.Add(box);
        }
        keptLayerWhole |= inKept;
        Why = whole ? WholeWhy.Asked : !_valid ? WholeWhy.NoPicture : keptLayerWhole ? WholeWhy.KeptLayer
            : !Join() ? WholeWhy.MuchChanged : !FewCalls(frame, drawing) ? WholeWhy.ManyCalls : WholeWhy.No;
        Whole = Why != WholeWhy.No;
        if (Whole)
        {
            _rects.Clear();
            Share = 1;
        }
        (_now, _before) = (_before, _now);
        _valid = true;
    }

    /// <summary>
    /// Draws the frame last planned on <paramref name="painter"/>: whole, or within each changed rectangle, cleared to
    /// <paramref name="background"/> first as the whole screen is (a kept layer drawn anew goes out once before them).
    /// Clips and batches go out in every rectangle, so they keep their nesting; a drawing call only where its box
    /// meets the rectangle.
    /// </summary>
    public void Show(PaintRecorder frame, IPainter painter, Color background)
    {
        var forNow = painter.DrawnForNow;
        if (Whole)
        {
            Replayed = frame.Count;
            for (var i = 0; i < frame.Count; i++) Replay(frame, i, painter, ref forNow);
            return;
        }
        Replayed = 0;
        // A layer drawn anew is drawn once, whole, before anything shows it.
        for (var i = _keptFrom; i >= 0 && i <= _keptTo; i++)
        {
            Replay(frame, i, painter, ref forNow);
            Replayed++;
        }
        // A frame that starts by showing its kept layer covers every pixel with it: the picture's parts under all the
        // rectangles go out first, together and unclipped, and no rectangle needs a clear.
        var cover = FirstDrawing(frame) is var first && first >= 0 && frame.Role(first) == PaintRole.ShowsKeptLayer && painter.HasKeptLayer(_size) ? first : -1;
        if (cover >= 0) painter.DrawKeptLayer(CollectionsMarshal.AsSpan(_rects));
        foreach (var rect in _rects)
        {
            painter.PushClip(rect);
            if (cover < 0) painter.FillScreen(background);
            var depth = 0;
            for (var i = 0; i < frame.Count; i++)
            {
                if (i == _keptFrom) i = _keptTo + 1;
                if (i >= frame.Count) break;
                var role = frame.Role(i);
                if (i == cover || role is PaintRole.Draws or PaintRole.ShowsKeptLayer && !Meets(_boxes[i], rect)) continue;
                // A clip the frame ends without opening it would end the rectangle's own.
                if (role == PaintRole.PopClip)
                {
                    if (depth == 0) continue;
                    depth--;
                }
                if (role == PaintRole.PushClip) depth++;
                Replay(frame, i, painter, ref forNow);
                Replayed++;
            }
            for (; depth > 0; depth--) painter.PopClip();
            painter.PopClip();
        }
    }

    // A call the painter drew for now, in a way it will not draw it again (a look drawn as shapes while its picture
    // waits to be kept): its tiles are marked changed for the next frame, which draws it as it will stay.
    private void Replay(PaintRecorder frame, int i, IPainter painter, ref long forNow)
    {
        frame.Replay(painter, i, i + 1);
        if (painter.DrawnForNow == forNow) return;
        forNow = painter.DrawnForNow;
        if (_boxes[i] is { Width: > 0, Height: > 0 } box) Stamp(_before, box, DrawnForNowMark);
    }

    // Mixed into the tiles of a call drawn for now: no frame's digest of them can match it.
    private const ulong DrawnForNowMark = 0x9E3779B97F4A7C15UL;

    /// <summary>
    /// Whether the rectangles would send at most <see cref="CallsAbove"/> times the frame's <paramref name="drawing"/>
    /// calls between them: a crowd that every rectangle meets would be drawn over and over.
    /// </summary>
    private bool FewCalls(PaintRecorder frame, int drawing)
    {
        var limit = CallsAbove * drawing;
        var sent = 0;
        foreach (var rect in _rects)
            for (var i = 0; i < frame.Count; i++)
                if (Meets(_boxes[i], rect) && ++sent > limit) return false;
        return true;
    }

    // The first call that draws on the screen, past batches and the layer drawn anew; -1 where a clip comes first.
    private int FirstDrawing(PaintRecorder frame)
    {
        for (var i = 0; i < frame.Count; i++)
        {
            if (i == _keptFrom) i = _keptTo;
            else if (frame.Role(i) != PaintRole.Batch) return frame.Role(i) is PaintRole.Draws or PaintRole.ShowsKeptLayer ? i : -1;
        }
        return -1;
    }

    // A call's box on the screen: its bounds with the margin (the screen where it has none), within its clip.
    private static RectF Box(PaintRecorder frame, int i, RectF screenBox, RectF clip)
    {
        var box = frame.Bounds(i, i + 1, out var min, out var max)
            ? new RectF(min.X - Margin, min.Y - Margin, max.X - min.X + 2 * Margin, max.Y - min.Y + 2 * Margin)
            : screenBox;
        return Meet(box, clip);
    }

    private void Resize(Vector2 screen)
    {
        _size = screen;
        _cols = Math.Max(1, (int)MathF.Ceiling(screen.X / Tile));
        _rows = Math.Max(1, (int)MathF.Ceiling(screen.Y / Tile));
        _now = new ulong[_cols * _rows];
        _before = new ulong[_cols * _rows];
        _layer = new ulong[_cols * _rows];
        _layerNow = new ulong[_cols * _rows];
        _dirty = new bool[_cols * _rows];
        _cells = new bool[_cols * _rows];
        _valid = false;
    }

    // Mixes the digest into each tile under the box; with a layer, each tile's digest of that layer too.
    private void Stamp(ulong[] tiles, RectF box, ulong digest, ulong[]? layer = null)
    {
        var (x0, y0, x1, y1) = Tiles(box);
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                var t = y * _cols + x;
                tiles[t] = PaintRecorder.Mix(tiles[t], layer == null ? digest : PaintRecorder.Mix(digest, layer[t]));
            }
    }

    private (int X0, int Y0, int X1, int Y1) Tiles(RectF box)
        => (Math.Clamp((int)MathF.Floor(box.X / Tile), 0, _cols - 1), Math.Clamp((int)MathF.Floor(box.Y / Tile), 0, _rows - 1),
            Math.Clamp((int)MathF.Floor(box.Right / Tile), 0, _cols - 1), Math.Clamp((int)MathF.Floor(box.Bottom / Tile), 0, _rows - 1));

    /// <summary>
    /// The changed tiles as rectangles: each row's runs, a run grown down while the rows below have the very same
    /// run. Where that gives too many, the same is done with tiles twice as wide and high (each changed where one of
    /// its four is), and so on. False where too much changed to be worth drawing apart.
    /// </summary>
    private bool Join()
    {
        var changed = 0;
        for (var t = 0; t < _now.Length; t++)
            if (_dirty[t] = _now[t] != _before[t]) changed++;
        if (changed > WholeAbove * _now.Length) return false;
        for (var scale = 1; ; scale *= 2)
        {
            int cols = (_cols + scale - 1) / scale, rows = (_rows + scale - 1) / scale;
            Array.Clear(_cells, 0, cols * rows);
            for (var y = 0; y < _rows; y++)
                for (var x = 0; x < _cols; x++)
                    if (_dirty[y * _cols + x]) _cells[y / scale * cols + x / scale] = true;
            if (Runs(cols, rows, Tile * scale)) return Share <= WholeAbove;
            if (cols == 1 && rows == 1) return false;
        }
    }

    // The runs of changed cells of a grid as rectangles; false past MaxRects.
    private bool Runs(int cols, int rows, int side)
    {
        _rects.Clear();
        var area = 0.0;
        var screen = new RectF(0, 0, _size.X, _size.Y);
        for (var y = 0; y < rows; y++)
            for (var x = 0; x < cols;)
            {
                if (!_cells[y * cols + x])
                {
                    x++;
                    continue;
                }
                var end = x;
                while (end < cols && _cells[y * cols + end]) end++;
                var bottom = y + 1;
                while (bottom < rows && SameRun(cols, bottom, x, end)) bottom++;
                for (var r = y; r < bottom; r++)
                    for (var c = x; c < end; c++) _cells[r * cols + c] = false;
                if (_rects.Count == MaxRects) return false;
                var rect = Meet(new RectF(x * side, y * side, (end - x) * side, (bottom - y) * side), screen);
                _rects.Add(rect);
                area += rect.Width * rect.Height;
                x = end;
            }
        Share = area / Math.Max(1.0, _size.X * _size.Y);
        return true;
    }

    // Whether row y has changed cells from x to end exactly, and none on either side of them.
    private bool SameRun(int cols, int y, int x, int end)
    {
        if (x > 0 && _cells[y * cols + x - 1]) return false;
        if (end < cols && _cells[y * cols + end]) return false;
        for (var c = x; c < end; c++)
            if (!_cells[y * cols + c]) return false;
        return true;
    }

    private static RectF Meet(RectF a, RectF b)
    {
        var x = MathF.Max(a.X, b.X);
        var y = MathF.Max(a.Y, b.Y);
        return new RectF(x, y, MathF.Max(0, MathF.Min(a.Right, b.Right) - x), MathF.Max(0, MathF.Min(a.Bottom, b.Bottom) - y));
    }

    private static bool Meets(RectF a, RectF b)
        => a.Width > 0 && a.Height > 0 && a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
}
