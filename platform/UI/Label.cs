using System.Numerics;
using Platform.Mathx;
using Platform.Rendering;
using Platform.Text;

namespace Platform.UI;

/// <summary>
/// Text inside its element: wrapped to the element's width (unless <see cref="Wrap"/> is off), aligned
/// horizontally and vertically, with an optional outline and drop shadow for reading over busy backgrounds.
/// <see cref="FontSize"/> is the line height in canvas units. A label does not take the pointer by default, so a
/// caption never hides the button under it. Turned elements draw their text upright.
/// </summary>
public sealed class Label : Graphic
{
    private string _text = "";
    private List<TextLine> _lines = new();
    private (string Text, float Px, float Width, bool Wrap, int Font) _laidOut = ("", -1, -1, false, -1);

    public Label()
    {
        Color = new Color(0.2f, 0.2f, 0.2f);
        // Text lets the pointer through unless told otherwise.
        RaycastTarget = false;
    }

    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    public float FontSize { get; set; } = 28f;
    public TextAlign Alignment { get; set; } = TextAlign.Left;
    public VerticalAlign VerticalAlignment { get; set; } = VerticalAlign.Top;
    public bool Wrap { get; set; } = true;

    /// <summary>Distance between lines as a multiple of <see cref="FontSize"/>.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Outline thickness in canvas units; 0 draws none.</summary>
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Shadow offset in canvas units (y up); zero draws none.</summary>
    public Vector2 ShadowOffset { get; set; }
    public Color ShadowColor { get; set; } = new(0, 0, 0, 0.5f);

    /// <summary>Grows or shrinks the element's height to the wrapped text (scroll view content).</summary>
    public bool FitHeight { get; set; }

    /// <summary>Height of the wrapped text in canvas units, as of the last time it was drawn.</summary>
    public float PreferredHeight { get; private set; }

    /// <summary>The lines as last laid out (pixels).</summary>
    public IReadOnlyList<TextLine> Lines => _lines;

    public override void DrawUi(UiDrawContext ctx)
    {
        var el = ctx.Element;
        var scale = el.PixelScale.Y;
        var px = FontSize * scale;
        if (_text.Length == 0 || px <= 0.5f || !float.IsFinite(px))
        {
            PreferredHeight = 0;
            return;
        }
        px = MathF.Max(px, ctx.Ui.MinimumTextPixels);
        var box = el.ScreenBounds;
        var painter = ctx.Painter;
        var key = (_text, px, box.Width, Wrap, painter.FontVersion);
        if (key != _laidOut)
        {
            _lines = TextLayout.Wrap(_text, box.Width, s => painter.MeasureText(s, px).X, Wrap);
            _laidOut = key;
        }
        var lineHeight = px * LineSpacing;
        PreferredHeight = _lines.Count * (px / scale) * LineSpacing;
        if (FitHeight) FitToText();

        var color = DrawColor(ctx);
        if (color.A <= 0) return;
        var origins = TextLayout.Place(_lines, box, lineHeight, Alignment, VerticalAlignment);
        var shadow = ctx.Fade(ShadowColor * StateTint);
        var outline = ctx.Fade(OutlineColor * StateTint);
        var shadowPx = new Vector2(ShadowOffset.X, -ShadowOffset.Y) * scale;
        var outlinePx = OutlineWidth * scale;
        for (var i = 0; i < _lines.Count; i++)
        {
            var line = _lines[i].Text;
            if (line.Length == 0) continue;
            var at = origins[i];
            if (shadowPx != Vector2.Zero && shadow.A > 0) painter.Text(line, at + shadowPx, px, shadow);
            if (outlinePx > 0 && outline.A > 0) painter.TextOutlined(line, at, px, color, outline, outlinePx, OutlineDirections);
            else painter.Text(line, at, px, color);
        }
    }

    private static readonly Vector2[] OutlineDirections =
    {
        new(-1, 0), new(1, 0), new(0, -1), new(0, 1),
        new(-0.7071f, -0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, 0.7071f),
    };

    private void FitToText()
    {
        if (GetComponent<RectLayout>() is not { } rl) return;
        var fromAnchors = rl.Size.Y - rl.SizeDelta.Y;
        var wanted = PreferredHeight - fromAnchors;
        if (MathF.Abs(rl.SizeDelta.Y - wanted) > 0.01f) rl.SizeDelta = rl.SizeDelta with { Y = wanted };
    }
}
