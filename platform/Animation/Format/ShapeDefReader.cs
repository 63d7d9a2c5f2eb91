using System.Text.Json;
using Platform.Mathx;
using Platform.Rendering;

namespace Platform.Animation.Format;

/// <summary>
/// Reads a shape from data: "shape" (circle, ellipse, box, polygon, line), "radius", "size" [w, h], "corner",
/// "points" [[x, y], ...], "fill", "gradient" {"top", "bottom"}, "outline", "outlineWidth". Sizes are in world units.
/// </summary>
public static class ShapeDefReader
{
    public static readonly string[] Fields = { "shape", "radius", "size", "corner", "points", "fill", "gradient", "outline", "outlineWidth" };

    /// <summary>A shape object on its own (for templates); colours must be literal.</summary>
    public static ShapeDef Read(JsonElement element, string file, string path)
    {
        var o = new DataObject(element, file, path);
        o.Only(Fields);
        return ReadFields(o, static (obj, field, text) => obj.ParseColor(text, field));
    }

    /// <summary>Reads the shape fields of <paramref name="o"/> (the caller checks which fields are allowed); <paramref name="color"/> turns a colour text into a colour.</summary>
    public static ShapeDef ReadFields(DataObject o, Func<DataObject, string, string, Color> color)
    {
        var kindText = o.RequireString("shape");
        ShapeKind kind = kindText switch
        {
            "circle" => ShapeKind.Circle,
            "ellipse" => ShapeKind.Ellipse,
            "box" => ShapeKind.Box,
            "polygon" => ShapeKind.Polygon,
            "line" => ShapeKind.Line,
            _ => throw o.Error("shape", $"'{kindText}' is not a shape (circle, ellipse, box, polygon, line)"),
        };
        Color? Col(DataObject obj, string field) => obj.OptString(field) is { } s ? color(obj, obj.FieldPath(field), s) : null;

        ShapeGradient? gradient = null;
        if (o.OptObject("gradient") is { } g)
        {
            g.Only("top", "bottom");
            gradient = new ShapeGradient(Col(g, "top") ?? throw g.Error("top", "is required"), Col(g, "bottom") ?? throw g.Error("bottom", "is required"));
        }
        var points = o.Points("points");
        if ((kind == ShapeKind.Polygon && points.Count < 3) || (kind == ShapeKind.Line && points.Count < 2))
            throw o.Error("points", kind == ShapeKind.Polygon ? "a polygon needs at least 3 points" : "a line needs at least 2 points");
        var size = o.OptVector("size") ?? System.Numerics.Vector2.One;
        var radius = o.Float("radius", 0.5f);
        var outlineWidth = o.Float("outlineWidth", 0f);
        if (size.X < 0 || size.Y < 0) throw o.Error("size", "must not be negative");
        if (radius < 0) throw o.Error("radius", "must not be negative");
        if (outlineWidth < 0) throw o.Error("outlineWidth", "must not be negative");
        var fill = Col(o, "fill");
        var outline = Col(o, "outline");
        if (kind == ShapeKind.Line && (outline == null || outlineWidth <= 0))
            throw o.Error("outline", "a line is drawn with its outline colour and outlineWidth; both are required");
        return new ShapeDef
        {
            Kind = kind,
            Radius = radius,
            Size = size,
            CornerRadius = o.Float("corner", 0f),
            Points = points.ToArray(),
            Fill = kind == ShapeKind.Line ? null : fill,
            Gradient = gradient,
            Outline = outline,
            OutlineWidth = outlineWidth,
        };
    }
}
