using System.Numerics;
using System.Text;
using Platform.Logging;
using Platform.Mathx;
using Platform.Rendering;
using Platform.Scene;
using Platform.Tests.UI;
using Platform.UI;

namespace Platform.Tests.Rendering;

/// <summary>Pictures drawn from data: the file format read strictly, and the parts a drawn picture paints in the world and in the UI.</summary>
public sealed class PictureTests : IDisposable
{
    // A 200 x 100 sign: a rounded red board under a two-language caption with a shadow and an outline.
    private const string Sign = """
        { "size": [200, 100], "layers": [
            { "shape": "box", "size": [200, 100], "corner": 10, "fill": "#ff0000", "y": 0 },
            { "text": { "zh": "准备", "en": "Ready" }, "fontSize": 40, "color": "#ffff00",
              "outline": "#000000", "outlineWidth": 4, "shadow": "#00000080", "shadowOffset": [0, -5] } ] }
        """;

    private readonly PictureLibrary _saved = PictureLibrary.Shared;
    private readonly Dictionary<string, string> _files = new();
    private string _language = "zh";

    public PictureTests()
    {
        _files["标志.json"] = Sign;
        PictureLibrary.Shared = new PictureLibrary(f => _files.TryGetValue(f, out var s) ? Encoding.UTF8.GetBytes(s) : null)
        {
            Language = () => _language,
        };
    }

    public void Dispose() => PictureLibrary.Shared = _saved;

    private static string Layers(string layer) => $$"""{ "size": [10, 10], "layers": [ {{layer}} ] }""";

    // Columns: the file, the field the error names, a piece of the problem.
    public static TheoryData<string, string, string> Broken => new()
    {
        { """{ "size": [10, 10], "layers": [], "colour": 1 }""", "colour", "unknown field" },
        { """{ "layers": [ { "shape": "circle" } ] }""", "size", "required" },
        { """{ "size": [10, 0], "layers": [ { "shape": "circle" } ] }""", "size", "above 0" },
        { """{ "size": [10, 10], "layers": [] }""", "layers", "at least one" },
        { Layers("""{ "shape": "circle", "fill": "red" }"""), "layers[0].fill", "not a colour" },
        { Layers("""{ "shape": "star" }"""), "layers[0].shape", "not a shape" },
        { Layers("""{ "shape": "box", "fontSize": 3 }"""), "layers[0].fontSize", "unknown field" },
        { Layers("""{ "text": "A", "fontsize": 3 }"""), "layers[0].fontsize", "unknown field" },
        { Layers("""{ "text": "A" }"""), "layers[0].fontSize", "required" },
        { Layers("""{ "text": "", "fontSize": 3 }"""), "layers[0].text", "empty" },
        { Layers("""{ "text": {}, "fontSize": 3 }"""), "layers[0].text", "at least one language" },
        { Layers("""{ "text": { "en": 5 }, "fontSize": 3 }"""), "layers[0].text.en", "must be a string" },
        { Layers("""{ "text": "A", "fontSize": 3, "outline": "#000000" }"""), "layers[0].outline", "outlineWidth" },
        { Layers("""{ "text": "A", "fontSize": 3, "shadowOffset": [1, 1] }"""), "layers[0].shadow", "shadowOffset" },
        { Layers("""{ "text": "A", "fontSize": 3, "align": "middle" }"""), "layers[0].align", "not an alignment" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_picture_file_is_refused_naming_its_file_and_field(string json, string field, string problem)
    {
        _files["坏.json"] = json;

        Assert.False(PictureLibrary.Shared.TryLoad("坏", out var picture, out var error));
        Assert.Null(picture);
        Assert.Contains($"pictures/坏.json: {field}: ", error);
        Assert.Contains(problem, error);
    }

    [Fact]
    public void Names_with_a_bitmap_extension_or_without_a_file_are_bitmaps_and_a_broken_file_shows_a_logged_placeholder()
    {
        _files["坏.json"] = """{ "size": [10, 10] }""";
        var lib = PictureLibrary.Shared;

        Assert.Null(lib.Find("sprites/sun.png"));
        Assert.Null(lib.Find("没有"));
        Assert.Same(lib.Find("标志"), lib.Find("pictures/标志.json"));
        Assert.False(lib.Find("标志")!.IsPlaceholder);
        Assert.Null(PictureLibrary.Normalize("../标志"));

        Log.ClearMemory();
        Assert.True(lib.Find("坏")!.IsPlaceholder);
        lib.Find("坏");
        Assert.Single(Log.Entries(), e => e.Level == LogLevel.Error && e.Message.Contains("pictures/坏.json: layers: is required"));
    }

    private static Engine WorldWith(string picture, Vector2 position)
    {
        var e = new Engine();
        e.CreateObject("camera").AddComponent<Camera>();
        var sprite = e.CreateObject("sprite").AddComponent<SpriteRenderer>();
        sprite.Transform.Position = position;
        sprite.Picture = picture;
        return e;
    }

    [Fact]
    public void A_sprite_paints_the_pictures_shapes_then_its_text_in_the_current_language_with_shadow_and_outline()
    {
        // 100 picture pixels a unit: a 2 x 1 unit sign at the world origin, in the middle of the screen.
        var e = WorldWith("标志", Vector2.Zero);
        var painter = new RecordingPainter();
        var ppu = Camera.Main(e)!.PixelsPerUnit(painter.ScreenSize);

        FrameRenderer.Draw(e, painter);

        var calls = painter.Calls.Skip(1).ToList(); // after the background
        var board = calls[0];
        Assert.Equal(Color.Red, board.Color);
        Assert.Equal(2 * ppu, board.Points.Max(p => p.X) - board.Points.Min(p => p.X), 2);
        Assert.Equal(new Vector2(640, 360), (board.Points.Aggregate(Vector2.Zero, (a, p) => a + p) / board.Points.Length), new Vec(1));

        // The outline and the text go out as one call, placed from the centred line's left on a whole pixel, so the
        // window can keep them as one picture.
        var outlined = Assert.Single(calls, c => c.Kind == nameof(IPainter.TextOutlined));
        Assert.Equal(MathF.Round(640 - painter.MeasureText("准备", 0.4f * ppu).X / 2f), outlined.Points[0].X);
        Assert.True(outlined.Points.Length - 1 >= 8);
        var texts = calls.Skip(1).Where(c => c.Kind != nameof(IPainter.TextOutlined)).ToList();
        Assert.All(texts, t => Assert.Equal(nameof(IPainter.Text), t.Kind));
        Assert.All(texts, t => Assert.Equal("准备", t.Text));
        Assert.All(texts, t => Assert.Equal(0.4f * ppu, t.Width, 2));
        // The shadow first, lower by its offset; the outline copies round the text; the fill last, in its colour.
        Assert.Equal(new Color(0, 0, 0, 128 / 255f), texts[0].Color, new ColourClose());
        Assert.True(texts.Count(t => t.Color == Color.Black) >= 8);
        Assert.Equal(new Color(1, 1, 0), texts[^1].Color);
        // The outlined text stands on the whole pixel its place falls in.
        Assert.Equal(texts[^1].Points[0].Y + 0.05f * ppu, texts[0].Points[0].Y, 0.5);
        // The line is centred on its place: its top half a line above the middle.
        Assert.Equal(360 - 0.2f * ppu, texts[^1].Points[0].Y, 0.5);

        _language = "en";
        painter.Clear();
        FrameRenderer.Draw(e, painter);
        Assert.Equal("Ready", painter.Calls[^1].Text);
    }

    [Fact]
    public void A_caption_of_two_lines_goes_out_line_by_line_each_outlined_in_one_call()
    {
        // A window that keeps pictures keeps a line, not a text of several: each line's copies and fill are one call.
        _files["两行.json"] = """
            { "size": [400, 200], "layers": [
                { "text": "Ready\nto go!", "fontSize": 40, "color": "#ffff00",
                  "outline": "#000000", "outlineWidth": 4, "shadow": "#00000080", "shadowOffset": [0, -5] } ] }
            """;
        var e = WorldWith("两行", Vector2.Zero);
        var painter = new RecordingPainter();
        var px = 0.4f * Camera.Main(e)!.PixelsPerUnit(painter.ScreenSize);

        FrameRenderer.Draw(e, painter);

        var lines = painter.Calls.Where(c => c.Kind == nameof(IPainter.TextOutlined)).ToList();
        Assert.Equal(["Ready", "to go!"], lines.Select(c => c.Text));
        // The two lines centred on the picture's middle, each by its own width, each on a whole pixel.
        for (var i = 0; i < 2; i++)
        {
            var at = lines[i].Points[0];
            Assert.Equal(MathF.Round(640 - painter.MeasureText(lines[i].Text!, px).X / 2f), at.X);
            Assert.Equal(MathF.Round(360 - px + i * px), at.Y);
        }
        // The shadow first, a line at a time, and no call draws both lines at once.
        var texts = painter.Calls.Where(c => c.Kind == nameof(IPainter.Text)).ToList();
        Assert.Equal(["Ready", "to go!"], texts.Take(2).Select(c => c.Text));
        Assert.Equal(new Color(0, 0, 0, 128 / 255f), texts[0].Color, new ColourClose());
        Assert.DoesNotContain(painter.Calls, c => c.Text?.Contains('\n') == true);
    }

    [Fact]
    public void A_fading_sprite_fades_every_part_and_a_bitmap_name_still_goes_to_the_painter()
    {
        var e = WorldWith("标志", Vector2.Zero);
        var sprite = e.FindComponents<SpriteRenderer>().Single();
        sprite.Alpha = 0.5f;
        var bitmap = e.CreateObject("png").AddComponent<SpriteRenderer>();
        bitmap.Picture = "sprites/sun.png";
        bitmap.Size = Vector2.One;
        var painter = new RecordingPainter();
        painter.SetImageSize("sprites/sun.png", new Vector2(64, 64));

        FrameRenderer.Draw(e, painter);

        var parts = painter.Calls.Skip(1).Where(c => c.Kind != nameof(IPainter.Image)).ToList();
        Assert.All(parts, c => Assert.True(c.Color.A <= 0.5f + 1e-4f, $"{c.Kind} {c.Color}"));
        Assert.Equal(0.5f, parts[^1].Color.A, 3); // the text's own colour is halved, like the board's
        Assert.Equal("sprites/sun.png", Assert.Single(painter.Calls, c => c.Kind == nameof(IPainter.Image)).Text);
    }

    [Fact]
    public void A_ui_image_paints_the_picture_over_its_rectangle_and_sizes_to_it()
    {
        var f = new UiFixture();
        var image = f.Add<Image>(f.At("标志", 640, 360, 400, 200));
        image.Sprite = "标志";
        var painter = new RecordingPainter();

        f.Engine.Ui.Draw(f.Engine, painter);

        var board = painter.Calls.First(c => c.Color == Color.Red);
        Assert.Equal((440f, 840f), (board.Points.Min(p => p.X), board.Points.Max(p => p.X)), new Pair(1));
        Assert.Equal((260f, 460f), (board.Points.Min(p => p.Y), board.Points.Max(p => p.Y)), new Pair(1));
        var text = painter.Calls[^1];
        Assert.Equal(("准备", 80f), (text.Text, text.Width));
        Assert.Equal(new Vector2(200, 100), f.Engine.Ui.ImageSize("标志"));
    }

    private sealed class Vec(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        public int GetHashCode(Vector2 v) => 0;
    }

    private sealed class Pair(float tolerance) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) <= tolerance && MathF.Abs(a.Item2 - b.Item2) <= tolerance;
        public int GetHashCode((float, float) v) => 0;
    }

    private sealed class ColourClose : IEqualityComparer<Color>
    {
        public bool Equals(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) + MathF.Abs(a.A - b.A) < 1e-3f;
        public int GetHashCode(Color c) => 0;
    }
}
