using System.Numerics;
using Platform.Mathx;

namespace Platform.Rendering;

/// <summary>
/// A sprite: a picture from assets (<see cref="Picture"/>) or a shape drawn from data (<see cref="Shape"/>), placed
/// by the object's transform, tinted by <see cref="Color"/> (its alpha fades it) and mirrored by the flips.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>Picture path under assets, such as "sprites/sun.png"; used when <see cref="Shape"/> is null.</summary>
    public string? Picture { get; set; }
    public ShapeDef? Shape { get; set; }

    /// <summary>Size of the picture in world units; zero takes its pixels over <see cref="PixelsPerUnit"/>.</summary>
    public Vector2 Size { get; set; }
    public float PixelsPerUnit { get; set; } = 100f;
    /// <summary>Where the picture's anchor lies, 0..1 from its lower left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    /// <summary>Extra offset from the object, in its local units.</summary>
    public Vector2 Offset { get; set; }

    public Color Color { get; set; } = Color.White;
    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    private Matrix3x2 Place()
    {
        var m = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);
        m.M31 = Offset.X;
        m.M32 = Offset.Y;
        return m * Affine.OfTransform(Transform);
    }

    internal override bool Look(out StillLook look)
    {
        look = new StillLook(this, Place(), Shape, Shape == null ? Picture : null, Size, PixelsPerUnit, Pivot, Color);
        return true;
    }

    protected internal override void Draw(DrawContext ctx)
    {
        var m = Place();
        if (Shape != null)
        {
            ctx.DrawShape(Shape, m, Color);
            return;
        }
        if (string.IsNullOrEmpty(Picture)) return;
        var size = Size;
        if (size.X <= 0 || size.Y <= 0)
        {
            var px = ctx.PictureSize(Picture);
            size = px / MathF.Max(PixelsPerUnit, 1e-3f);
        }
        ctx.DrawPicture(Picture, size, Pivot, m, Color);
    }
}
