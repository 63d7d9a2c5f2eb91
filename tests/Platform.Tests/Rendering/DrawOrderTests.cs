/*
 * Checks the order in which FrameRenderer draws sprites and the place and size at which pictures
 * and world text reach the painter. The order test gives each box its own colour and compares the
 * list of fills, back to front. The placement test reads the recorded calls and compares them with
 * pixel values worked out from the camera's scale.
 */
using System.Numerics;
using Platform.Mathx;
using Platform.Rendering;
using Platform.Scene;

namespace Platform.Tests.Rendering;

public class DrawOrderTests
{
    private static SpriteRenderer Box(Engine e, Color color, int layer, int order, Transform? parent = null)
    {
        var r = e.CreateObject(color.ToString(), parent).AddComponent<SpriteRenderer>();
        r.Shape = ShapeDef.Box(Vector2.One, Color.White);
        r.Color = color;
        r.SortingLayer = layer;
        r.SortingOrder = order;
        return r;
    }

    [Fact]
    public void Drawables_sort_by_layer_order_and_creation_and_a_sorting_group_draws_its_members_together()
    {
        Color red = new(1, 0, 0), green = new(0, 1, 0), blue = new(0, 0, 1), yellow = new(1, 1, 0), cyan = new(0, 1, 1), grey = new(0.5f, 0.5f, 0.5f);
        var e = new Engine();
        e.CreateObject("camera").AddComponent<Camera>();
        var first = Box(e, red, 0, 5);
        Box(e, green, 0, 5);              // same key as red, created later: in front of it
        Box(e, blue, -1, 100);            // a lower layer beats any order
        var unit = e.CreateObject("unit");
        unit.AddComponent<SortingGroup>().SortingOrder = 3;
        Box(e, yellow, 0, 10, unit.Transform);
        Box(e, cyan, 0, -10, unit.Transform);
        Box(e, grey, 0, 4);
        // This black box and the next are switched off in two ways, by component and by object;
        // neither may appear among the fills.
        Box(e, Color.Black, 0, 0).Enabled = false;
        Box(e, Color.Black, 0, 0, unit.Transform).GameObject.SetActive(false);

        // The unit takes its place by the group's order 3, before grey at 4. The orders 10 and -10
        // of yellow and cyan count only inside the group; on its own, yellow would come last.
        Assert.Equal(new[] { blue, cyan, yellow, grey, red, green }, Frames.Fills(e));

        // Keys are read every frame: a unit that walks lower changes its order.
        first.SortingOrder = 0;
        unit.GetComponent<SortingGroup>()!.SortingOrder = 6;
        // By order this is red 0, grey 4, green 5 and the group 6, with blue still behind them on
        // its lower layer.
        Assert.Equal(new[] { blue, red, grey, green, cyan, yellow }, Frames.Fills(e));
    }

    [Fact]
    public void Pictures_and_world_text_land_where_the_camera_puts_their_object_at_its_scale()
    {
        var e = new Engine();
        e.CreateObject("camera").AddComponent<Camera>().OrthographicSize = 7.5f; // 48 pixels per unit at 1280 x 720
        var sun = e.CreateObject("sun").AddComponent<SpriteRenderer>();
        sun.Picture = "sprites/sun.png";
        sun.Position = new Vector2(2, 1);
        sun.Transform.LocalScale = new Vector2(-2, 2); // mirrored: still the same box on screen
        var caption = e.CreateObject("caption").AddComponent<TextRenderer>();
        caption.Text = "+25";
        caption.Size = 0.5f;
        caption.Position = new Vector2(-1, -2);

        var painter = new RecordingPainter();
        painter.SetImageSize("sprites/sun.png", new Vector2(100, 50)); // 1 x 0.5 units at 100 pixels per unit
        FrameRenderer.Draw(e, painter);

        var image = Assert.Single(painter.Calls, c => c.Kind == nameof(IPainter.Image));
        Assert.Equal("sprites/sun.png", image.Text);
        // The point (2, 1) lies 96 pixels right of the screen's centre and 48 above it. The 1 x
        // 0.5 picture at scale 2 covers 96 x 48 pixels, with no negative width from the mirroring.
        Assert.Equal(new Vector2(640 + 96, 360 - 48), image.Rect.Center);
        Assert.Equal(96f, image.Rect.Width, 3);
        Assert.Equal(48f, image.Rect.Height, 3);
        var text = Assert.Single(painter.Calls, c => c.Kind == nameof(IPainter.Text));
        Assert.Equal("+25", text.Text);
        // The recorder holds the text's size in Width: 0.5 units at 48 pixels each.
        Assert.Equal(24f, text.Width);
        // The object is at 456 down the screen; the 12 taken off is half the text's size, which
        // centres the text on it in height.
        Assert.Equal(new Vector2(640 - 48, 360 + 96 - 12), text.Points[0]);
    }
}
