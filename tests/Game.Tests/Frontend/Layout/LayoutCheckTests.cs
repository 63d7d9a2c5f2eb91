using System.Numerics;
using Platform.Scene;
using Platform.UI;

namespace Game.Tests.Frontend.Layout;

/// <summary>The text check on a small panel: two buttons with their captions, and one more label placed by the case.</summary>
public class LayoutCheckTests
{
    // columns: the extra label's text, its place on the panel (centre, pixels, y up), its box width, whether it wraps,
    // whether it is marked as an overlay; the fault expected (a part of its message), or "" for none
    [Theory]
    [InlineData("Score", 0f, 100f, 200f, true, false, "")]
    [InlineData("Score", -100f, 0f, 200f, true, false, "covers 面板/左")]
    [InlineData("Score", -100f, 0f, 200f, true, true, "")]
    [InlineData("Left", 0f, 100f, 200f, true, false, "")]
    [InlineData("a caption far too long to fit on this little panel at all", 0f, 100f, 1000f, false, false, "runs out of 面板")]
    [InlineData("a caption far too long to fit on this little panel at all", 0f, 100f, 380f, true, false, "")]
    [InlineData("Right", 100f, 0f, 200f, true, false, "covers 面板/右")]
    [InlineData("New", 100f, 0f, 200f, true, true, "")]
    [InlineData("Off", 0f, 1000f, 200f, true, false, "runs off the screen")]
    public void A_label_may_not_run_off_its_panel_or_cover_other_text_or_buttons(string text, float x, float y, float width, bool wrap,
        bool overlay, string fault)
    {
        var engine = new Engine(1) { ScreenSize = new Vector2(800, 600) };
        var canvas = engine.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var panel = Box(engine, "面板", canvas.Transform, Vector2.Zero, new Vector2(400, 300));
        panel.AddComponent<Image>();
        foreach (var (name, at) in new[] { ("左", -100f), ("右", 100f) })
        {
            var button = Box(engine, name, panel.Transform, new Vector2(at, 0), new Vector2(140, 50));
            button.AddComponent<Image>();
            button.AddComponent<Button>();
            Caption(engine, "字", button.Transform, Vector2.Zero, 140, name == "左" ? "Left" : "Right", true);
        }
        var extra = Caption(engine, "额外", panel.Transform, new Vector2(x, y), width, text, wrap);
        extra.Overlay = overlay;
        engine.Step(1f / 60f);

        var faults = LayoutCheck.TextFaults(engine, panel);

        if (fault == "") Assert.Empty(faults);
        else Assert.Contains(faults, f => f.Contains(fault, StringComparison.Ordinal));
    }

    private static GameObject Box(Engine engine, string name, Transform parent, Vector2 at, Vector2 size)
    {
        var go = engine.CreateObject(name, parent);
        var rect = go.AddComponent<RectLayout>();
        rect.SizeDelta = size;
        rect.AnchoredPosition = at;
        return go;
    }

    private static Label Caption(Engine engine, string name, Transform parent, Vector2 at, float width, string text, bool wrap)
    {
        var label = Box(engine, name, parent, at, new Vector2(width, 40)).AddComponent<Label>();
        label.Text = text;
        label.FontSize = 24;
        label.Wrap = wrap;
        label.Alignment = Platform.Rendering.TextAlign.Center;
        label.VerticalAlignment = Platform.Text.VerticalAlign.Middle;
        return label;
    }
}
