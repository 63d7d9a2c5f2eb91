using System.Numerics;
using Platform.Mathx;
using Platform.Rendering;
using Platform.Scene;
using Platform.UI;

namespace Platform.Tests.UI;

/// <summary>Still widgets handed to a painter that keeps pictures as one drawing each, the rest as drawn.</summary>
public class KeptWidgetsTests
{
    private sealed class Field
    {
        public readonly Engine Engine = new();
        public readonly Image Card, Price;
        public readonly GameObject Bar;

        public Field()
        {
            var canvas = Engine.CreateObject("canvas");
            canvas.AddComponent<Canvas>();
            Bar = Box("bar", canvas.Transform, new Vector2(0, 0), new Vector2(120, 90)).GameObject;
            Card = Box("card", Bar.Transform, new Vector2(10, 10), new Vector2(60, 70));
            Card.CornerRadius = 6;
            Card.OutlineWidth = 2;
            Price = Box("price", Card.Transform, new Vector2(0, 0), new Vector2(50, 20));
            Price.GameObject.AddComponent<Label>().Text = "50";
        }

        private Image Box(string name, Transform parent, Vector2 at, Vector2 size)
        {
            var go = Engine.CreateObject(name, parent);
            var rl = go.AddComponent<RectLayout>();
            rl.AnchorMin = rl.AnchorMax = rl.Pivot = new Vector2(0, 1);
            rl.AnchoredPosition = new Vector2(at.X, -at.Y);
            rl.SizeDelta = size;
            var image = go.AddComponent<Image>();
            image.Color = new Color(0.8f, 0.4f, 0.2f, 1f);
            return image;
        }

        /// <summary>Draws the UI a frame at a time, each frame's calls to a fresh recording.</summary>
        public List<RecordingPainter> Frames(int frames, int keepUpTo, Action<int>? before = null)
        {
            var drawn = new List<RecordingPainter>();
            for (var i = 0; i < frames; i++)
            {
                before?.Invoke(i);
                var painter = new RecordingPainter { KeptPictureMaxSize = new Vector2(keepUpTo) };
                Engine.Ui.Draw(Engine, painter);
                drawn.Add(painter);
            }
            return drawn;
        }
    }

    private static int Kept(RecordingPainter p) => p.Calls.Count(c => c.Kind == nameof(IPainter.DrawKept));

    private static IEnumerable<string> Shown(RecordingPainter p) =>
        p.Calls.Where(c => c.Kind != nameof(IPainter.DrawKept)).Select(c => $"{c.Kind} {c.Color} {c.Rect} {c.Width} {c.Text} {string.Join(";", c.Points)}");

    [Fact]
    public void A_still_widget_becomes_one_drawing_after_its_still_frames_and_shows_the_same_calls()
    {
        var f = new Field();
        var frames = f.Frames(KeptWidgets.StillFrames + 3, keepUpTo: 256);
        var direct = new RecordingPainter();
        f.Engine.Ui.Draw(f.Engine, direct);

        Assert.All(frames.Take(KeptWidgets.StillFrames), p => Assert.Equal(0, Kept(p)));
        // The outermost still group is taken: the bar, with the card and its price inside.
        Assert.All(frames.Skip(KeptWidgets.StillFrames + 1), p => Assert.Equal(1, Kept(p)));
        Assert.All(frames, p => Assert.Equal(Shown(direct), Shown(p)));
    }

    [Fact]
    public void A_widget_that_changes_every_frame_is_never_kept_but_its_still_parts_are()
    {
        var f = new Field();
        var frames = f.Frames(KeptWidgets.StillFrames + 5, keepUpTo: 256, before: i => f.Price.Color = new Color(i / 100f, 0, 0, 1));

        // The bar and the card hold the changing price; the price itself has no children to keep.
        Assert.All(frames, p => Assert.Equal(0, Kept(p)));
        f.Price.Color = Color.White;
        var still = f.Frames(KeptWidgets.StillFrames + 2, keepUpTo: 256);
        Assert.Equal(1, Kept(still[^1]));
    }

    [Fact]
    public void A_still_leaf_of_layers_inside_a_changing_card_is_kept_alone()
    {
        var f = new Field();
        var last = f.Frames(KeptWidgets.StillFrames + 3, keepUpTo: 256, before: i => f.Card.Color = new Color(i / 100f, 0, 0, 1))[^1];
        var kept = Assert.Single(last.Calls, c => c.Kind == nameof(IPainter.DrawKept));

        // The price: its box (50 by 20) under its label.
        var width = kept.Points.Max(p => p.X) - kept.Points.Min(p => p.X);
        Assert.InRange(width, 50f, 60f);
    }

    [Theory]
    [InlineData(0, 0f, 0f)]      // a painter that keeps no pictures
    [InlineData(100, 60f, 100f)] // the bar (120 by 90) is too big: its card alone, outline and all
    [InlineData(256, 120f, 130f)] // the bar, with the card inside
    public void The_outermost_still_widget_that_fits_the_painters_pictures_is_kept(int keepUpTo, float minWidth, float maxWidth)
    {
        var f = new Field();
        var last = f.Frames(KeptWidgets.StillFrames + 2, keepUpTo)[^1];
        var kept = last.Calls.Where(c => c.Kind == nameof(IPainter.DrawKept)).ToList();

        Assert.Equal(keepUpTo == 0 ? 0 : 1, kept.Count);
        foreach (var k in kept)
        {
            var width = k.Points.Max(p => p.X) - k.Points.Min(p => p.X);
            Assert.InRange(width, minWidth, maxWidth);
        }
    }
}
