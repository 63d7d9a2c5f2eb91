/*
 * Drives PaintRecorder through one shared Draw, which issues a fixed series of painter calls at a
 * chosen offset. A recorder is Reset, drawn into like a painter, and then asked about a range of
 * its calls, given as a first index and an end index that is not included. The tests replay such
 * ranges into a RecordingPainter, compare them with a copy, measure their box and ask whether they
 * can be kept as a picture.
 */
using System.Numerics;
using Platform.Mathx;
using Platform.Rendering;

namespace Platform.Tests.Rendering;

/// <summary>The recorder a still widget's calls are kept in: sent on as they came, compared, measured.</summary>
public class PaintRecorderTests
{
    private static readonly Color Red = new(1, 0, 0, 1), Blue = new(0, 0, 1, 0.5f);

    // One of every call a widget makes, drawn at an offset so a shift shows.
    private static void Draw(IPainter p, Vector2 at)
    {
        // Positions all follow "at", while sizes, radii, angles, the image's second rectangle and
        // the outline's directions do not. A replay that shifted any of the latter would differ
        // from drawing in place.
        p.FillRect(new RectF(at.X, at.Y, 10, 20), Red);
        p.FillRectGradient(new RectF(at.X, at.Y, 5, 5), Red, Blue);
        p.FillRoundedRect(new RectF(at.X + 1, at.Y + 2, 30, 40), 4, Blue);
        p.OutlineRoundedRect(new RectF(at.X + 1, at.Y + 2, 30, 40), 4, 2, Red);
        p.FillCircle(at + new Vector2(5, 5), 3, Red);
        p.OutlineCircle(at + new Vector2(5, 5), 3, 1, Blue);
        p.FillEllipse(at + new Vector2(7, 7), new Vector2(3, 2), 30, Red);
        p.FillPolygon([at, at + new Vector2(4, 0), at + new Vector2(0, 4)], Blue);
        p.Polyline([at, at + new Vector2(9, 9), at + new Vector2(9, 0)], 2, Red, closed: true);
        p.Line(at, at + new Vector2(3, 8), 1.5f, Blue);
        p.FillSector(at + new Vector2(6, 6), 5, 0, 90, Red);
        p.Image("pictures/sun.png", new RectF(at.X, at.Y, 8, 8), new RectF(0, 0, 4, 4), 15, Blue);
        p.Text("50", at + new Vector2(2, 3), 14, Red, TextAlign.Center);
        p.TextOutlined("99", at + new Vector2(1, 1), 12, Red, Blue, 2, [new Vector2(-1, 0), new Vector2(1, 0)]);
        p.FillTriangles([at, at + new Vector2(2, 0), at + new Vector2(0, 2)], [Red, Blue, Red]);
        p.FillConvex([at, at + new Vector2(3, 0), at + new Vector2(3, 3)], [Red, Red, Blue]);
        p.FillBand([at, at + new Vector2(5, 0)], [at + new Vector2(0, 1), at + new Vector2(5, 1)], Red, closed: false);
    }

    /// <summary>
    /// Spells a call out as text so that points are compared by value, one by one, and a mismatch
    /// is readable in the failure message.
    /// </summary>
    private static string Show(PaintCall c) => $"{c.Kind} {c.Color} {c.Rect} {c.Width} {c.Text} {string.Join(";", c.Points)}";

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(7f, -3.5f)]
    public void Sent_on_the_calls_are_those_drawn_there_shifted_by_the_shift(float dx, float dy)
    {
        var recorder = new PaintRecorder();
        recorder.Reset(new RecordingPainter());
        Draw(recorder, new Vector2(10, 20));
        var replayed = new RecordingPainter();
        recorder.Replay(replayed, 0, recorder.Count, new Vector2(dx, dy));

        var direct = new RecordingPainter();
        // Recorded at (10, 20) and replayed by (7, -3.5), the calls must equal a drawing made at
        // (17, 16.5), in the same order.
        Draw(direct, new Vector2(10 + dx, 20 + dy));
        Assert.Equal(direct.Calls.Select(Show), replayed.Calls.Select(Show));
    }

    [Fact]
    public void A_recording_is_the_same_as_its_copy_and_not_once_one_number_colour_or_text_differs()
    {
        var frame = new PaintRecorder();
        frame.Reset(null);
        // An extra call at index 0 makes the copied range start at 1, so the comparison must line
        // up a range in mid-recording with a copy that starts at 0.
        frame.FillRect(new RectF(0, 0, 4, 4), Red);
        Draw(frame, Vector2.Zero);
        var copy = new PaintRecorder();
        copy.CopyFrom(frame, 1, frame.Count);
        Assert.True(frame.SameAs(1, frame.Count, copy));
        Assert.False(frame.SameAs(0, frame.Count, copy));

        // The first change moves everything by a quarter of a pixel; the other two leave the
        // shared calls alone and append one more, so the length must count too.
        var changes = new Action<IPainter>[]
        {
            p => Draw(p, new Vector2(0, 0.25f)),
            p => { Draw(p, Vector2.Zero); p.Text("51", Vector2.Zero, 14, Red); },
            p => { Draw(p, Vector2.Zero); p.FillRect(default, Blue); },
        };
        foreach (var change in changes)
        {
            var other = new PaintRecorder();
            other.Reset(null);
            change(other);
            Assert.False(other.SameAs(0, other.Count, copy));
        }
        var again = new PaintRecorder();
        again.Reset(null);
        Draw(again, Vector2.Zero);
        // A recording made separately matches as well: sameness rests on the calls' contents, not
        // on where they were copied from.
        Assert.True(again.SameAs(0, again.Count, copy));
    }

    [Fact]
    public void The_box_of_a_recording_reaches_its_outlines_and_its_texts_as_aligned()
    {
        var recorder = new PaintRecorder();
        recorder.Reset(new RecordingPainter()); // measures a text 0.6 of its size a character
        recorder.OutlineRoundedRect(new RectF(10, 10, 20, 20), 4, 3, Red);
        recorder.Text("abcd", new Vector2(100, 50), 10, Red, TextAlign.Right);

        Assert.True(recorder.Bounds(0, recorder.Count, out var min, out var max));
        // The outline of width 3 lies wholly outside its rectangle, so 10 - 3 = 7.
        Assert.Equal(new Vector2(7, 7), min);
        // "abcd" is 24 wide, ending at 100, with a quarter of its size spare round it.
        Assert.Equal(100 + 2.5f, max.X);
        // The text's y is its top: 50, plus the size of 10, plus the spare 2.5.
        Assert.Equal(50 + 10 + 2.5f, max.Y);
        // Measures the second call alone; over the whole recording the outline's 7 would hide the
        // text's left edge.
        Assert.True(recorder.Bounds(1, 2, out var textMin, out _));
        Assert.Equal(100 - 24 - 2.5f, textMin.X, 3);
        // An empty range has no box, which is reported by the result.
        Assert.False(recorder.Bounds(0, 0, out _, out _));
    }

    [Fact]
    public void Clips_batches_and_screen_fills_cannot_be_kept_as_a_picture()
    {
        // Each call is tried alone, even a PopClip with no push before it: one of them is enough
        // to rule out the whole range.
        var cases = new Action<IPainter>[] { p => p.PushClip(new RectF(0, 0, 5, 5)), p => p.PopClip(), p => p.BeginBatch(), p => p.FillScreen(Red), p => p.DrawKeptLayer() };
        foreach (var draw in cases)
        {
            var recorder = new PaintRecorder();
            recorder.Reset(null);
            Draw(recorder, Vector2.Zero);
            // Asserted before the extra call, so the refusal afterwards can only be due to that
            // call.
            Assert.True(recorder.Pictureable(0, recorder.Count));
            draw(recorder);
            Assert.False(recorder.Pictureable(0, recorder.Count));
        }
    }
}
