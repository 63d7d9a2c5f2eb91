/*
 * Checks when FrameRenderer draws the backdrop into the painter's kept layer, when it only shows
 * that layer again, and when it draws the backdrop straight to the screen. Yard sets up a camera,
 * a wall and a cell in the backdrop and a walker in front, with a painter that records its calls.
 * The outcome depends on the frames drawn before, so the tests draw a first frame, change
 * something and look at the calls of the next ones.
 */
using System.Numerics;
using Platform.Mathx;
using Platform.Rendering;
using Platform.Scene;

namespace Platform.Tests.Rendering;

/// <summary>The still backdrop is drawn into the painter's kept picture once, and again only after it changed.</summary>
public class BackdropTests
{
    private static readonly Color Lawn = new(0, 0.6f, 0), House = new(0.8f, 0.7f, 0.5f), Zombie = new(0.4f, 0.4f, 0.6f);

    private sealed class Yard
    {
        public readonly Engine E = new();
        public readonly Camera Camera;
        public readonly SpriteRenderer Cell, Wall, Walker;
        public readonly RecordingPainter Painter = new() { KeepsLayers = true };

        public Yard()
        {
            Camera = E.CreateObject("camera").AddComponent<Camera>();
            // Sorting layers up to and including this one form the backdrop: the wall at -11 and
            // the cell at -10 belong to it, the walker at 0 does not.
            Camera.BackdropLayer = -10;
            Wall = Box("wall", House, -11);
            Cell = Box("cell", Lawn, -10);
            Walker = Box("walker", Zombie, 0);
            E.Step(1 / 60f);
        }

        public SpriteRenderer Box(string name, Color color, int layer)
        {
            var r = E.CreateObject(name).AddComponent<SpriteRenderer>();
            // The shape is white, so its fill comes out in the renderer's own colour, and the
            // tests tell the boxes apart by that.
            r.Shape = ShapeDef.Box(Vector2.One, Color.White);
            r.Color = color;
            r.SortingLayer = layer;
            return r;
        }

        /// <summary>One frame drawn: the kinds of call and the colours of the fills, in order.</summary>
        public List<string> Frame()
        {
            // The painter goes on collecting calls, so without this the list would also hold the
            // frames before.
            Painter.Clear();
            FrameRenderer.Draw(E, Painter);
            return Painter.Calls.Select(c => c.Kind.EndsWith("KeptLayer", StringComparison.Ordinal) ? c.Kind : c.Color.ToString()).ToList();
        }

        /// <summary>
        /// Asking draws a frame, so two calls in a row look at two successive frames.
        /// </summary>
        public bool Redrawn() => Frame().Contains(nameof(IPainter.BeginKeptLayer));
    }

    [Fact]
    public void The_backdrop_goes_into_the_kept_picture_once_and_the_picture_is_shown_under_what_moves()
    {
        var y = new Yard();
        var background = y.Camera.Background.ToString();
        Assert.Equal(new[]
        {
            nameof(IPainter.BeginKeptLayer), background, House.ToString(), Lawn.ToString(), nameof(IPainter.EndKeptLayer),
            nameof(IPainter.DrawKeptLayer), Zombie.ToString(),
        }, y.Frame());
        // The second frame has neither the background nor the backdrop's fills, as the kept
        // picture already holds them.
        Assert.Equal(new[] { nameof(IPainter.DrawKeptLayer), Zombie.ToString() }, y.Frame());
        Assert.Equal(1, FrameRenderer.BackdropRedraws(y.E));

        // A painter that keeps nothing draws the backdrop every frame.
        var plain = new RecordingPainter();
        FrameRenderer.Draw(y.E, plain);
        // The four calls are the background, the wall, the cell and the walker.
        Assert.Equal(4, plain.Calls.Count);
    }

    // Columns: the change between two frames, whether the backdrop is drawn anew.
    public static TheoryData<string, bool> Changes => new()
    {
        { "nothing", false },
        { "the walker moves", false },
        { "the walker turns red", false },
        { "a cell moves", true },
        { "a cell is recoloured", true },
        { "a cell gets another shape", true },
        { "a cell is switched off", true },
        { "a new cell is laid", true },
        { "the camera moves", true },
        { "the background changes", true },
        { "the window is resized", true },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Only_a_change_to_the_backdrop_or_the_view_draws_it_anew(string change, bool redrawn)
    {
        var y = new Yard();
        // Fills the kept layer first; otherwise the next frame would draw it anew whatever the
        // change.
        y.Frame();
        switch (change)
        {
            case "the walker moves": y.Walker.Transform.LocalPosition += new Vector2(0.1f, 0); break;
            case "the walker turns red": y.Walker.Color = new Color(1, 0, 0); break;
            case "a cell moves": y.Cell.Transform.LocalPosition += new Vector2(0.1f, 0); break;
            case "a cell is recoloured": y.Cell.Color = new Color(0, 0.5f, 0); break;
            case "a cell gets another shape": y.Cell.Shape = ShapeDef.Circle(0.5f, Color.White); break;
            case "a cell is switched off": y.Cell.Enabled = false; break;
            case "a new cell is laid": y.Box("cell 2", Lawn, -10); break;
            case "the camera moves": y.Camera.Transform.LocalPosition = new Vector2(1, 0); break;
            case "the background changes": y.Camera.Background = new Color(0, 0, 0); break;
            case "the window is resized": y.Painter.ScreenSize = new Vector2(1600, 900); break;
        }
        // Draws the second frame, the first one to see the change.
        Assert.Equal(redrawn, y.Redrawn());
        Assert.False(y.Redrawn()); // and then it stands again
    }

    [Fact]
    public void A_backdrop_that_moves_from_frame_to_frame_is_drawn_straight_and_kept_again_once_it_holds_still()
    {
        // A camera shaken and easing back: kept anew at the jump, as any change that comes once; drawn straight while
        // it goes on moving, since a picture kept for one frame costs its drawing and its copy; kept once it holds.
        var y = new Yard();
        y.Frame();
        var straight = new[] { y.Camera.Background.ToString(), House.ToString(), Lawn.ToString(), Zombie.ToString() };
        var plays = new List<string>();
        // Each x is compared with the frame before. 0.3 is a first jump from 0, and the values
        // down to the first 0 keep moving. The second 0 is the first frame that holds still and is
        // kept, and the third only shows it.
        foreach (var x in new[] { 0.3f, 0.2f, 0.1f, 0.05f, 0f, 0f, 0f })
        {
            y.Camera.Transform.LocalPosition = new Vector2(x, 0);
            var frame = y.Frame();
            // The order of these checks matters: a frame that is kept anew also shows the layer,
            // so it must be recognised first. A frame that fits no kind is listed call by call,
            // which makes a failure readable.
            plays.Add(frame.Contains(nameof(IPainter.BeginKeptLayer)) ? "kept anew"
                : frame.Contains(nameof(IPainter.DrawKeptLayer)) ? "shown" : frame.SequenceEqual(straight) ? "straight" : string.Join(" ", frame));
        }
        Assert.Equal(["kept anew", "straight", "straight", "straight", "straight", "kept anew", "shown"], plays);
    }

    [Fact]
    public void A_drawable_that_cannot_say_what_it_shows_ends_the_backdrop_there()
    {
        var y = new Yard();
        var label = y.E.CreateObject("label").AddComponent<TextRenderer>();
        label.Text = "1";
        label.SortingLayer = -11;
        label.SortingOrder = 1; // after the wall, before the cell
        y.E.Step(1 / 60f);
        var frame = y.Frame();
        // The kept picture closes after the wall, the last drawable before the label.
        Assert.Equal(new[] { nameof(IPainter.BeginKeptLayer), y.Camera.Background.ToString(), House.ToString(), nameof(IPainter.EndKeptLayer),
            nameof(IPainter.DrawKeptLayer) }, frame.Take(5));
        // The cell is within the backdrop's layers but sorts after the label. It is drawn straight
        // each frame, since in the kept picture it would end up under the label.
        Assert.Contains(Lawn.ToString(), frame.Skip(5));
    }
}
