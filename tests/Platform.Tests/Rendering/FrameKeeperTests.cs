using System.Numerics;
using Platform.Mathx;
using Platform.Rendering;

namespace Platform.Tests.Rendering;

/// <summary>
/// A frame drawn only where it differs from the last, over what the last left on the screen: it must show what the
/// frame drawn whole shows, pixel for pixel, and draw no more than it must.
/// </summary>
public class FrameKeeperTests
{
    private static readonly Vector2 Screen = new(256, 160);
    private static readonly Color Ground = new(0.2f, 0.5f, 0.2f, 1f), Background = new(0.1f, 0.1f, 0.2f, 1f);

    /// <summary>
    /// A painter that paints boxes into pixels as a screen would: a box covers the pixels whose centres it holds,
    /// blended by its alpha, within the clip; a screen fill fills the clip. What it keeps between frames is its pixels.
    /// </summary>
    private sealed class PixelPainter : IPainter
    {
        public readonly Vector3[] Pixels = new Vector3[(int)Screen.X * (int)Screen.Y];
        private readonly Stack<RectF> _clips = new();
        public int Boxes;

        // Boxes of this colour stand for looks kept as pictures: the first frame one is seen it is drawn darker, for
        // now, and from the next frame on as it stays.
        public static readonly Color Look = new(0.8f, 0.3f, 0.3f, 1f);
        public readonly HashSet<RectF> KeptLooks = new();
        private readonly List<RectF> _pending = new();

        public long DrawnForNow { get; private set; }

        public void NextFrame()
        {
            KeptLooks.UnionWith(_pending);
            _pending.Clear();
        }

        public Vector2 ScreenSize => Screen;

        private RectF Clip => _clips.Count > 0 ? _clips.Peek() : new RectF(0, 0, Screen.X, Screen.Y);

        // The kept layer: its own pixels, drawn into between its begin and end, shown (within the clip) by a call.
        private Vector3[]? _layer;
        private bool _inLayer;
        public bool KeepsLayers => true;
        public bool HasKeptLayer(Vector2 screenSize) => _layer != null && screenSize == Screen;
        public void BeginKeptLayer() => (_layer, _inLayer) = (new Vector3[Pixels.Length], true);
        public void EndKeptLayer() => _inLayer = false;

        public void DrawKeptLayer()
        {
            if (_layer == null) return;
            Boxes++;
            var c = Clip;
            for (var i = 0; i < Pixels.Length; i++)
                if (c.Contains(new Vector2(i % (int)Screen.X + 0.5f, i / (int)Screen.X + 0.5f))) Pixels[i] = _layer[i];
        }

        public void FillRect(RectF r, Color color)
        {
            Boxes++;
            if (color == Look && !KeptLooks.Contains(r))
            {
                _pending.Add(r);
                DrawnForNow++;
                color = new Color(color.R / 2, color.G / 2, color.B / 2, 1f);
            }
            var c = Clip;
            for (var y = 0; y < (int)Screen.Y; y++)
                for (var x = 0; x < (int)Screen.X; x++)
                {
                    var p = new Vector2(x + 0.5f, y + 0.5f);
                    if (!r.Contains(p) || !c.Contains(p)) continue;
                    ref var px = ref (_inLayer ? _layer! : Pixels)[y * (int)Screen.X + x];
                    px = Vector3.Lerp(px, new Vector3(color.R, color.G, color.B), color.A);
                }
        }

        public void FillScreen(Color color) => FillRect(Clip, color);

        public void PushClip(RectF r)
        {
            var p = Clip;
            var x = MathF.Max(r.X, p.X);
            var y = MathF.Max(r.Y, p.Y);
            _clips.Push(new RectF(x, y, MathF.Max(0, MathF.Min(r.Right, p.Right) - x), MathF.Max(0, MathF.Min(r.Bottom, p.Bottom) - y)));
        }

        public void PopClip() => _clips.TryPop(out _);

        public void FillRectGradient(RectF r, Color top, Color bottom) { }
        public void FillRoundedRect(RectF r, float radius, Color color) { }
        public void OutlineRoundedRect(RectF r, float radius, float width, Color color) { }
        public void FillCircle(Vector2 center, float radius, Color color) { }
        public void OutlineCircle(Vector2 center, float radius, float width, Color color) { }
        public void FillEllipse(Vector2 center, Vector2 radii, float rotationDeg, Color color) { }
        public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) { }
        public void Polyline(ReadOnlySpan<Vector2> points, float width, Color color, bool closed) { }
        public void Line(Vector2 a, Vector2 b, float width, Color color) { }
        public void FillSector(Vector2 center, float radius, float startDeg, float endDeg, Color color) { }
        public void Image(string path, RectF dest, RectF? source, float rotationDeg, Color tint) { }
        public Vector2 ImageSize(string path) => Vector2.Zero;
        public void Text(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Left) { }
        public Vector2 MeasureText(string text, float size) => Vector2.Zero;
    }

    private readonly record struct Box(RectF Rect, Color Color);

    // A field: the ground, then boxes over it (some see-through, so a box drawn twice would show), a panel clipped.
    private static void Draw(IPainter p, IReadOnlyList<Box> boxes, RectF? clip)
    {
        p.FillScreen(Background);
        p.FillRect(new RectF(16, 16, 224, 128), Ground);
        foreach (var b in boxes) p.FillRect(b.Rect, b.Color);
        if (clip is not { } c) return;
        p.PushClip(c);
        p.FillRect(new RectF(0, 0, 256, 40), new Color(0.9f, 0.8f, 0.1f, 0.5f));
        p.PopClip();
    }

    private static List<Box> Boxes(Random random, int count)
    {
        var boxes = new List<Box>();
        for (var i = 0; i < count; i++)
            boxes.Add(new Box(new RectF(random.Next(-10, 240), random.Next(-10, 150), random.Next(4, 40), random.Next(4, 40)),
                new Color((float)random.NextDouble(), (float)random.NextDouble(), (float)random.NextDouble(), random.Next(2) == 0 ? 1f : 0.5f)));
        return boxes;
    }

    private static PaintRecorder Record(IReadOnlyList<Box> boxes, RectF? clip)
    {
        var frame = new PaintRecorder();
        frame.Reset(null);
        Draw(frame, boxes, clip);
        return frame;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Frame_after_frame_the_kept_screen_shows_what_the_frame_drawn_whole_shows(int seed)
    {
        var random = new Random(seed);
        var keeper = new FrameKeeper();
        var kept = new PixelPainter();
        var boxes = Boxes(random, 12);
        var drewInPart = 0;
        for (var frame = 0; frame < 40; frame++)
        {
            // Most boxes stay; one moves, one changes colour, one comes or goes, and the panel's clip moves now and then.
            var moved = random.Next(boxes.Count);
            var b = boxes[moved];
            boxes[moved] = b with { Rect = b.Rect with { X = b.Rect.X + random.Next(-6, 7), Y = b.Rect.Y + random.Next(-3, 4) } };
            if (frame % 3 == 0) boxes[random.Next(boxes.Count)] = boxes[random.Next(boxes.Count)] with { Color = new Color(1, 0, 0, 0.5f) };
            if (frame % 5 == 1) boxes.RemoveAt(random.Next(boxes.Count));
            if (frame % 5 == 3) boxes.Insert(random.Next(boxes.Count), Boxes(random, 1)[0]);
            RectF? clip = frame % 7 < 4 ? new RectF(40 + frame % 7 * 8, 0, 120, 30) : null;

            var recorded = Record(boxes, clip);
            keeper.Plan(recorded, Screen, whole: false);
            keeper.Show(recorded, kept, Background);
            if (!keeper.Whole) drewInPart++;

            var whole = new PixelPainter();
            Draw(whole, boxes, clip);
            Assert.Equal(whole.Pixels, kept.Pixels);
        }
        Assert.True(drewInPart > 20, $"only {drewInPart} of 40 frames were drawn in part");
    }

    [Fact]
    public void A_frame_the_same_as_the_last_draws_nothing_and_a_moved_box_only_round_itself()
    {
        var keeper = new FrameKeeper();
        var painter = new PixelPainter();
        Box[] boxes = [new(new RectF(200, 100, 10, 10), Ground), new(new RectF(20, 20, 10, 10), Background)];
        foreach (var _ in (int[])[1, 2])
        {
            var frame = Record(boxes, null);
            keeper.Plan(frame, Screen, whole: false);
            keeper.Show(frame, painter, Background);
        }
        Assert.False(keeper.Whole);
        Assert.Empty(keeper.Rects);
        Assert.Equal(0, keeper.Replayed);

        boxes[1] = boxes[1] with { Rect = new RectF(22, 20, 10, 10) };
        var moved = Record(boxes, null);
        keeper.Plan(moved, Screen, whole: false);
        painter.Boxes = 0;
        keeper.Show(moved, painter, Background);
        Assert.False(keeper.Whole);
        var rect = Assert.Single(keeper.Rects);
        Assert.True(rect.Contains(new Vector2(20, 20)) && rect.Contains(new Vector2(32, 30)), $"{rect}");
        Assert.True(keeper.Share <= 0.1, $"{keeper.Share}");
        // The rectangle's clear, the background, the ground and the moved box; the box far away is not drawn again.
        Assert.Equal(4, painter.Boxes);
    }

    [Fact]
    public void A_clip_the_frame_ends_without_opening_it_leaves_the_rectangle_clipped()
    {
        var keeper = new FrameKeeper();
        var kept = new PixelPainter();
        void Frame(IPainter p, float x)
        {
            p.FillScreen(Background);
            p.FillRect(new RectF(x, 20, 10, 10), Ground);
            p.PopClip();
            // See-through and over the whole field: drawn past the rectangle, it would blend twice there.
            p.FillRect(new RectF(16, 16, 224, 128), new Color(1, 1, 1, 0.5f));
        }
        foreach (var x in (float[])[20, 24])
        {
            var frame = new PaintRecorder();
            frame.Reset(null);
            Frame(frame, x);
            keeper.Plan(frame, Screen, whole: false);
            keeper.Show(frame, kept, Background);
        }
        Assert.False(keeper.Whole);
        var whole = new PixelPainter();
        Frame(whole, 24);
        Assert.Equal(whole.Pixels, kept.Pixels);
    }

    [Fact]
    public void A_call_drawn_for_now_is_drawn_again_the_next_frame_as_it_stays()
    {
        var keeper = new FrameKeeper();
        var kept = new PixelPainter();
        var ground = new Box(new RectF(200, 100, 10, 10), Ground);
        var look = new Box(new RectF(20, 20, 10, 10), PixelPainter.Look);
        var replayed = new List<int>();
        foreach (var boxes in (Box[][])[[ground], [ground, look], [ground, look], [ground, look]])
        {
            kept.NextFrame();
            var whole = new PixelPainter();
            whole.KeptLooks.UnionWith(kept.KeptLooks);
            var frame = Record(boxes, null);
            keeper.Plan(frame, Screen, whole: false);
            keeper.Show(frame, kept, Background);
            replayed.Add(keeper.Replayed);
            Draw(whole, boxes, null);
            Assert.Equal(whole.Pixels, kept.Pixels);
        }
        // The third frame records what the second did, yet draws the look again; the fourth draws nothing.
        Assert.True(replayed[2] > 0, string.Join(", ", replayed));
        Assert.Equal(0, replayed[3]);
    }

    [Fact]
    public void A_kept_layer_drawn_anew_is_shown_again_only_where_it_changed()
    {
        var keeper = new FrameKeeper();
        var kept = new PixelPainter();
        // The layer: the ground and a patch on it that moves now and then; over it a box that stays and one far away.
        void Frame(IPainter p, float patchX, bool drawLayer)
        {
            if (drawLayer)
            {
                p.BeginKeptLayer();
                p.FillRect(new RectF(0, 0, 256, 160), Ground);
                p.FillRect(new RectF(patchX, 100, 12, 12), new Color(0.6f, 0.4f, 0.2f, 1f));
                p.EndKeptLayer();
            }
            p.DrawKeptLayer();
            p.FillRect(new RectF(20, 20, 10, 10), new Color(1, 1, 1, 0.5f));
            p.FillRect(new RectF(200, 20, 10, 10), Background);
        }
        var steps = new (float PatchX, bool DrawLayer)[] { (40, true), (40, false), (44, true), (44, false), (44, true) };
        var shares = new List<double>();
        foreach (var (x, drawLayer) in steps)
        {
            var frame = new PaintRecorder();
            frame.Reset(null);
            Frame(frame, x, drawLayer);
            keeper.Plan(frame, Screen, whole: false);
            keeper.Show(frame, kept, Background);
            shares.Add(keeper.Share);
            var whole = new PixelPainter();
            Frame(whole, x, drawLayer: true);
            Assert.Equal(whole.Pixels, kept.Pixels);
        }
        // The patch moved: drawn again round it alone. The layer drawn anew as it was: nothing shown again.
        Assert.InRange(shares[2], 0.001, 0.1);
        Assert.Equal(0, shares[1]);
        Assert.Equal(0, shares[4]);
    }

    public static TheoryData<string> WholeCases => new() { "first frame", "asked", "forgotten", "new screen size", "kept layer drawn anew within a clip", "most of it changed", "too many calls sent again" };

    [Theory]
    [MemberData(nameof(WholeCases))]
    public void A_frame_is_drawn_whole_where_there_is_nothing_to_keep_or_too_much_changed(string why)
    {
        // Half the frame's calls at most: the moved box's rectangle alone sends three (the background, the ground, it).
        var keeper = new FrameKeeper { CallsAbove = why == "too many calls sent again" ? 0.5f : 1.5f };
        Box[] boxes = [new(new RectF(20, 20, 10, 10), Ground), new(new RectF(200, 100, 10, 10), Ground)];
        var frame = Record(boxes, null);
        if (why != "first frame") keeper.Plan(frame, Screen, whole: false);
        if (why == "forgotten") keeper.Forget();
        var size = why == "new screen size" ? Screen + new Vector2(32, 0) : Screen;
        if (why == "kept layer drawn anew within a clip")
        {
            frame.PushClip(new RectF(0, 0, 100, 100));
            frame.BeginKeptLayer();
            frame.FillRect(new RectF(0, 0, 10, 10), Ground);
            frame.EndKeptLayer();
            frame.PopClip();
            frame.DrawKeptLayer();
        }
        if (why == "most of it changed") frame = Record([new(new RectF(0, 0, 250, 150), Background)], null);
        if (why == "too many calls sent again") frame = Record([boxes[0] with { Rect = new RectF(22, 20, 10, 10) }, boxes[1]], null);
        keeper.Plan(frame, size, whole: why == "asked");
        Assert.True(keeper.Whole, why);
        Assert.Equal(1, keeper.Share);
    }

    [Fact]
    public void Changes_scattered_over_too_many_rectangles_join_into_coarser_ones_that_still_cover_them()
    {
        var keeper = new FrameKeeper { MaxRects = 4, WholeAbove = 1f };
        var spots = new List<Box>();
        for (var i = 0; i < 16; i++) spots.Add(new Box(new RectF(i % 4 * 64 + 4, i / 4 * 40 + 4, 6, 6), Ground));
        var first = Record(spots, null);
        keeper.Plan(first, Screen, whole: false);
        var moved = spots.Select(s => s with { Rect = s.Rect with { X = s.Rect.X + 1 } }).ToList();
        keeper.Plan(Record(moved, null), Screen, whole: false);
        Assert.False(keeper.Whole);
        Assert.InRange(keeper.Rects.Count, 1, 4);
        foreach (var s in moved)
            Assert.Contains(keeper.Rects, r => r.Contains(s.Rect.Center));
    }
}
