using System.Numerics;
using Platform.Mathx;
using Platform.Rendering;

namespace Platform.UI;

/// <summary>
/// A picture or a plain coloured shape filling its element. Without a <see cref="Sprite"/> it draws a rectangle in
/// <see cref="Graphic.Color"/>, rounded by <see cref="CornerRadius"/> and outlined when asked, which is how most
/// of the game's panels and tiles look. A fill method shows only <see cref="FillAmount"/> of it (cooldown masks,
/// progress bars). A radial fill of a picture is drawn as a sector in the image's colour.
/// </summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    /// <summary>Path of the picture in the assets, or null for a plain shape.</summary>
    public string? Sprite { get; set; }

    public ImageFillMethod FillMethod { get; set; } = ImageFillMethod.None;
    public ImageFillOrigin FillOrigin { get; set; } = ImageFillOrigin.Default;
    public bool FillClockwise { get; set; } = true;

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    /// <summary>Corner radius in canvas units (plain shapes).</summary>
    public float CornerRadius { get; set; }
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Fits the picture inside the element with its own proportions.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sizes the element to the picture's own size (one canvas unit per picture pixel) whenever it is drawn.</summary>
    public bool NativeSize { get; set; }

    /// <summary>Sizes the element to the picture now, using the window's picture sizes (nothing without a window).</summary>
    public void SetNativeSize()
    {
        if (Sprite == null || Engine.Ui.ImageSize(Sprite) is not { } size || size.X <= 0 || size.Y <= 0) return;
        ApplySize(size);
    }

    private void ApplySize(Vector2 size)
    {
        if (GetComponent<RectLayout>() is not { } rl) return;
        // Keep stretched anchors in mind: the size delta is what the anchors do not already give.
        var fromAnchors = rl.Size - rl.SizeDelta;
        rl.SizeDelta = size - fromAnchors;
    }

    public override void DrawUi(UiDrawContext ctx)
    {
        var el = ctx.Element;
        var color = DrawColor(ctx);
        var picture = Sprite != null ? PictureLibrary.Shared.Find(Sprite) : null;
        var pictureSize = picture?.Size ?? (Sprite != null ? ctx.Painter.ImageSize(Sprite) : Vector2.Zero);
        if (NativeSize && pictureSize.X > 0 && pictureSize.Y > 0 && Vector2.DistanceSquared(el.Size, pictureSize) > 0.01f) ApplySize(pictureSize);

        var min = el.LocalMin;
        var max = el.LocalMax;
        if (Sprite != null && PreserveAspect && pictureSize.X > 0 && pictureSize.Y > 0) (min, max) = FitAspect(min, max, pictureSize);

        if (FillMethod == ImageFillMethod.Radial)
        {
            if (color.A > 0) DrawRadial(ctx, min, max, color);
            return;
        }
        if (picture != null)
        {
            if (color.A > 0) DrawPicture(ctx, picture, min, max, color);
            return;
        }
        RectF? source = null;
        if (FillMethod != ImageFillMethod.None)
        {
            if (FillAmount <= 0f) return;
            (min, max, source) = Cut(min, max, pictureSize);
        }
        if (Sprite != null)
        {
            if (color.A > 0) ctx.Painter.Image(Sprite, PictureRect(el, min, max), source, el.ScreenRotationDeg, color);
            return;
        }
        DrawShape(ctx, min, max, color);
    }

    // A data picture fills the whole rectangle; a horizontal or vertical fill shows only its part, by clipping.
    private void DrawPicture(UiDrawContext ctx, PictureDef picture, Vector2 min, Vector2 max, Color color)
    {
        var el = ctx.Element;
        var clipped = FillMethod != ImageFillMethod.None && !el.IsRotated;
        if (FillMethod != ImageFillMethod.None)
        {
            if (FillAmount <= 0f) return;
            if (clipped)
            {
                var (from, to, _) = Cut(min, max, Vector2.Zero);
                ctx.Painter.PushClip(el.ScreenRectOf(from, to));
            }
        }
        var m = PictureDrawer.IntoRect(picture.Size, PictureRect(el, min, max), el.ScreenRotationDeg);
        PictureDrawer.Draw(ctx.Painter, ctx.Shapes, picture, m, color, PictureLibrary.Shared.CurrentLanguage, batching: false);
        if (clipped) ctx.Painter.PopClip();
    }

    private void DrawShape(UiDrawContext ctx, Vector2 min, Vector2 max, Color color)
    {
        var el = ctx.Element;
        var p = ctx.Painter;
        var outline = ctx.Fade(OutlineColor * StateTint);
        var drawOutline = OutlineWidth > 0 && outline.A > 0;
        if (el.IsRotated)
        {
            var corners = el.Corners(min, max);
            if (color.A > 0) p.FillPolygon(corners, color);
            if (drawOutline) p.Polyline(corners, OutlineWidth * el.PixelScale.Y, outline, closed: true);
            return;
        }
        var r = el.ScreenRectOf(min, max);
        var radius = MathF.Min(CornerRadius * el.PixelScale.Y, MathF.Min(r.Width, r.Height) / 2f);
        if (color.A > 0)
        {
            if (radius > 0.5f) p.FillRoundedRect(r, radius, color);
            else p.FillRect(r, color);
        }
        if (drawOutline) p.OutlineRoundedRect(r, MathF.Max(radius, 0f), OutlineWidth * el.PixelScale.Y, outline);
    }

    private void DrawRadial(UiDrawContext ctx, Vector2 min, Vector2 max, Color color)
    {
        var fan = RadialFill.Fan(min, max, RadialFill.StartAngle(FillOrigin), FillAmount, FillClockwise);
        if (fan.Count < 3) return;
        var el = ctx.Element;
        var centre = el.LocalToScreen(fan[0]);
        // Triangles from the centre are always convex, whatever share of the rectangle the sweep covers.
        Span<Vector2> tri = stackalloc Vector2[3];
        for (var i = 1; i + 1 < fan.Count; i++)
        {
            tri[0] = centre;
            tri[1] = el.LocalToScreen(fan[i]);
            tri[2] = el.LocalToScreen(fan[i + 1]);
            ctx.Painter.FillPolygon(tri, color);
        }
    }

    // The filled part of the rectangle and of the picture.
    private (Vector2 Min, Vector2 Max, RectF? Source) Cut(Vector2 min, Vector2 max, Vector2 picture)
    {
        var a = FillAmount;
        var size = max - min;
        RectF? source = null;
        var hasPicture = picture.X > 0 && picture.Y > 0;
        if (FillMethod == ImageFillMethod.Horizontal)
        {
            if (FillOrigin == ImageFillOrigin.Right)
            {
                min.X = max.X - size.X * a;
                if (hasPicture) source = new RectF(picture.X * (1 - a), 0, picture.X * a, picture.Y);
            }
            else
            {
                max.X = min.X + size.X * a;
                if (hasPicture) source = new RectF(0, 0, picture.X * a, picture.Y);
            }
        }
        else if (FillOrigin == ImageFillOrigin.Top)
        {
            min.Y = max.Y - size.Y * a;
            if (hasPicture) source = new RectF(0, 0, picture.X, picture.Y * a);
        }
        else
        {
            max.Y = min.Y + size.Y * a;
            if (hasPicture) source = new RectF(0, picture.Y * (1 - a), picture.X, picture.Y * a);
        }
        return (min, max, source);
    }

    private static (Vector2, Vector2) FitAspect(Vector2 min, Vector2 max, Vector2 picture)
    {
        var size = max - min;
        var k = MathF.Min(size.X / picture.X, size.Y / picture.Y);
        var fitted = picture * k;
        var centre = (min + max) / 2f;
        return (centre - fitted / 2f, centre + fitted / 2f);
    }

    // The unrotated screen rectangle of a local one, centred where it lands; the painter turns it.
    private static RectF PictureRect(UiElement el, Vector2 min, Vector2 max)
    {
        var centre = el.LocalToScreen((min + max) / 2f);
        var size = (max - min) * el.PixelScale;
        return new RectF(centre.X - size.X / 2f, centre.Y - size.Y / 2f, size.X, size.Y);
    }
}
