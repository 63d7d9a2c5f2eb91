/*
 * Builds an engine with a camera and a grid of looping demo units, then times two phases of each
 * frame separately: the engine's step and the drawing of its result. Drawing goes to a painter
 * that only counts, so no real window or rasteriser enters the figures. Thirty unmeasured frames
 * run first, then the painter's counters are cleared and the measured loop adds up ticks and bytes
 * for each phase. The totals are divided by the frame count only when the JSON line is printed.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Platform.Animation;
using Platform.Mathx;
using Platform.Rendering;
using Platform.Scene;

/// <summary>
/// A full field of animated units: time and allocation per frame of the animation step and of drawing.
/// Args: [units] [frames]. Prints one JSON line.
/// </summary>
internal static class DrawBench
{
    public static int Run(string[] args)
    {
        // Numbers parse with the invariant culture, and text that is no whole number throws. The
        // frame count must be at least 1, since the integer averages at the end divide by it.
        var units = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 600;
        var frames = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 300;
        var engine = new Engine();
        // The world is drawn only through a camera, so without this object the draw phase would
        // have next to nothing to measure.
        engine.CreateObject("camera").AddComponent<Camera>();
        var names = new[] { "demo/普通僵尸", "demo/路障僵尸", "demo/豌豆射手", "demo/坚果墙" };
        var clips = new[] { "walk0", "attack0", "stand0", "stand0" };
        var events = 0;
        for (var i = 0; i < units; i++)
        {
            var unit = engine.CreateObject("unit");
            // Columns wrap after 22 units of width and rows cycle through five heights from 5 down
            // to -5: unit 60 gets 22.2 % 22 = 0.2, so x is -10.8 and y is 5.
            unit.Position = new Vector2(-11f + i * 0.37f % 22f, 5f - i % 5 * 2.5f);
            var arm = engine.CreateObject("Arm", unit.Transform).AddComponent<Armature>();
            // Name and clip are picked by the same index, so the two arrays must stay equally long
            // and in matching order; unit 5 takes entry 1 of both.
            arm.ArmatureName = names[i % names.Length];
            arm.Play(clips[i % clips.Length]);
            // Counted from the first warm-up step on and printed as a total, unlike the per-frame
            // figures beside it.
            arm.AddEventListener(ArmatureEvent.FrameEvent, (_, _) => events++);
            arm.Tint = new Color(1, 0.9f, 0.9f);
        }
        var painter = new CountingPainter();
        for (var i = 0; i < 30; i++) { engine.Step(1 / 60f); FrameRenderer.Draw(engine, painter); } // warm up

        long stepTicks = 0, drawTicks = 0, stepBytes = 0, drawBytes = 0;
        painter.Calls = 0;
        painter.Points = 0;
        var sw = new Stopwatch();
        for (var i = 0; i < frames; i++)
        {
            var b0 = GC.GetAllocatedBytesForCurrentThread();
            sw.Restart();
            engine.Step(1 / 60f);
            stepTicks += sw.ElapsedTicks;
            // Read after the step's ticks are taken and before the watch restarts, so this one
            // reading ends the step's bytes and begins the draw's without being timed in either.
            var b1 = GC.GetAllocatedBytesForCurrentThread();
            sw.Restart();
            FrameRenderer.Draw(engine, painter);
            drawTicks += sw.ElapsedTicks;
            drawBytes += GC.GetAllocatedBytesForCurrentThread() - b1;
            stepBytes += b1 - b0;
        }
        // Stopwatch ticks to mean milliseconds a frame: at a frequency of 10,000,000, 6,000,000
        // ticks over 300 frames give 2 ms.
        double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency / frames;
        // Invariant formatting keeps the decimal point a dot, as JSON needs. Bytes, calls and
        // points use whole-number division, so 299 bytes over 300 frames print as 0.
        Console.WriteLine(FormattableString.Invariant(
            $"{{\"bench\":\"draw\",\"units\":{units},\"frames\":{frames},\"step_ms\":{Ms(stepTicks):0.000},\"draw_ms\":{Ms(drawTicks):0.000},\"step_bytes_per_frame\":{stepBytes / frames},\"draw_bytes_per_frame\":{drawBytes / frames},\"painter_calls_per_frame\":{painter.Calls / frames},\"painter_points_per_frame\":{painter.Points / frames},\"events\":{events}}}"));
        return 0;
    }

    /// <summary>Counts calls and does nothing else, so the bench measures our side of the painter.</summary>
    private sealed class CountingPainter : IPainter
    {
        public long Calls;
        /// <summary>Points handed to the painter: the work its side of the drawing scales with.</summary>
        public long Points;
        public Vector2 ScreenSize => new(1280, 720);
        public void FillRect(RectF r, Color color) => Calls++;
        public void FillRectGradient(RectF r, Color top, Color bottom) => Calls++;
        public void FillRoundedRect(RectF r, float radius, Color color) => Calls++;
        public void OutlineRoundedRect(RectF r, float radius, float width, Color color) => Calls++;
        public void FillCircle(Vector2 center, float radius, Color color) => Calls++;
        public void OutlineCircle(Vector2 center, float radius, float width, Color color) => Calls++;
        public void FillEllipse(Vector2 center, Vector2 radii, float rotationDeg, Color color) => Calls++;
        /// <summary>
        /// Points grow only in the fills that take spans; a polyline counts as one call however
        /// long it is.
        /// </summary>
        public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) { Calls++; Points += points.Length; }
        public void FillTriangles(ReadOnlySpan<Vector2> vertices, ReadOnlySpan<Color> colors) { Calls++; Points += vertices.Length; }
        public void FillConvex(ReadOnlySpan<Vector2> points, ReadOnlySpan<Color> colors) { Calls++; Points += points.Length; }
        public void FillBand(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, Color color, bool closed) { Calls++; Points += a.Length + b.Length; }
        public void Polyline(ReadOnlySpan<Vector2> points, float width, Color color, bool closed) => Calls++;
        public void Line(Vector2 a, Vector2 b, float width, Color color) => Calls++;
        public void FillSector(Vector2 center, float radius, float startDeg, float endDeg, Color color) => Calls++;
        public void Image(string path, RectF dest, RectF? source, float rotationDeg, Color tint) => Calls++;
        public Vector2 ImageSize(string path) => Vector2.Zero;
        public void Text(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Left) => Calls++;
        public Vector2 MeasureText(string text, float size) => Vector2.Zero;
        public void PushClip(RectF r) { }
        public void PopClip() { }
    }
}
