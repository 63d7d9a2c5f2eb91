using Platform.Mathx;

namespace Platform.Rendering;

/// <summary>Text in the world (captions over units): it follows the object and its scale but never turns or mirrors.</summary>
public sealed class TextRenderer : Renderer
{
    public string Text { get; set; } = "";
    /// <summary>Line height in world units.</summary>
    public float Size { get; set; } = 0.5f;
    public Color Color { get; set; } = Color.White;
    public TextAlign Align { get; set; } = TextAlign.Center;

    protected internal override void Draw(DrawContext ctx)
    {
        var scale = MathF.Abs(Transform.LossyScale.Y);
        ctx.DrawText(Text, Transform.Position, Size * scale, Color, Align);
    }
}
