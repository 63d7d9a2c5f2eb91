using System.Numerics;
using Platform.Mathx;

namespace Platform.Rendering;

/// <summary>
/// What a drawable draws with during one frame: the painter, the camera's world-to-screen mapping, and helpers that
/// place shapes, pictures and text given in world units. Scratch buffers are reused, so drawing does not allocate.
/// The painter is in a batch while the world draws: text goes through <see cref="DrawText"/>, which keeps its order.
/// </summary>
public sealed class DrawContext
{
    public ShapeDrawer Shapes { get; } = new();

    public IPainter Painter { get; private set; } = null!;
    public Camera Camera { get; private set; } = null!;
    public Matrix3x2 WorldToScreen { get; private set; }
    public float PixelsPerUnit { get; private set; }
    public Vector2 ScreenSize { get; private set; }

    internal void Begin(IPainter painter, Camera camera)
    {
        Painter = painter;
        Camera = camera;
        ScreenSize = painter.ScreenSize;
        WorldToScreen = camera.WorldToScreenMatrix(ScreenSize);
        PixelsPerUnit = camera.PixelsPerUnit(ScreenSize);
    }

    /// <summary>Draws a shape placed by <paramref name="localToWorld"/>, every colour multiplied by <paramref name="tint"/>.</summary>
    public void DrawShape(ShapeDef shape, in Matrix3x2 localToWorld, Color tint) => Shapes.Draw(Painter, shape, localToWorld * WorldToScreen, tint);

    /// <summary>
    /// Draws a kept look placed by <paramref name="localToWorld"/>: as one kept picture where the painter keeps
    /// looks, else shape by shape.
    /// </summary>
    public void DrawLook(KeptLook look, in Matrix3x2 localToWorld, Color tint)
    {
        if (tint.A <= 0) return;
        if (Painter.KeepsLooks) Painter.DrawLook(look, localToWorld * WorldToScreen, tint);
        else look.Draw(Painter, Shapes, localToWorld, WorldToScreen, tint);
    }

    /// <summary>A picture's size in pixels: a data picture's own, else the painter's bitmap (zero when it has none).</summary>
    public Vector2 PictureSize(string path) => PictureLibrary.Shared.Find(path)?.Size ?? Painter.ImageSize(path);

    /// <summary>
    /// Draws a picture of <paramref name="size"/> world units with its <paramref name="pivot"/> (0..1, from the lower
    /// left) at the local origin; a mirroring matrix mirrors the picture.
    /// </summary>
    public void DrawPicture(string path, Vector2 size, Vector2 pivot, in Matrix3x2 localToWorld, Color tint)
    {
        if (tint.A <= 0) return;
        var m = localToWorld * WorldToScreen;
        if (PictureLibrary.Shared.Find(path) is { } picture)
        {
            // From the picture's pixels (centred, y up) to the object's units, its pivot at the origin.
            var toLocal = Matrix3x2.CreateScale(size.X / picture.Size.X, size.Y / picture.Size.Y);
            toLocal.M31 = (0.5f - pivot.X) * size.X;
            toLocal.M32 = (0.5f - pivot.Y) * size.Y;
            PictureDrawer.Draw(Painter, Shapes, picture, toLocal * m, tint, PictureLibrary.Shared.CurrentLanguage, batching: true);
            return;
        }
        var centre = Vector2.Transform(new Vector2((0.5f - pivot.X) * size.X, (0.5f - pivot.Y) * size.Y), m);
        var ax = Vector2.TransformNormal(new Vector2(size.X, 0), m);
        var ay = Vector2.TransformNormal(new Vector2(0, size.Y), m);
        float w = ax.Length(), h = ay.Length();
        if (w < 0.01f || h < 0.01f) return;
        var rotation = MathF.Atan2(ax.Y, ax.X) * Mathf.Rad2Deg;
        RectF? source = null;
        // On screen y points down, so an unmirrored picture has a negative cross product of its axes.
        if (ax.X * ay.Y - ax.Y * ay.X > 0)
        {
            var px = Painter.ImageSize(path);
            if (px.X <= 0 || px.Y <= 0) return;
            source = new RectF(0, 0, px.X, -px.Y);
        }
        Painter.Image(path, new RectF(centre.X - w / 2f, centre.Y - h / 2f, w, h), source, rotation, tint);
    }

    /// <summary>Text whose line is <paramref name="size"/> world units tall, vertically centred on <paramref name="world"/>.</summary>
    public void DrawText(string text, Vector2 world, float size, Color color, TextAlign align)
    {
        if (string.IsNullOrEmpty(text) || color.A <= 0) return;
        var px = size * PixelsPerUnit;
        if (px < 1f) return;
        var p = Vector2.Transform(world, WorldToScreen);
        Painter.EndBatch();
        Painter.Text(text, new Vector2(p.X, p.Y - px / 2f), px, color, align);
        Painter.BeginBatch();
    }
}
