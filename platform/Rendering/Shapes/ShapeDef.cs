using System.Numerics;
using Platform.Mathx;

namespace Platform.Rendering;

/// <summary>
/// A shape drawn from data, in its own units (world units once placed): the geometry, a fill or a gradient, and an
/// outline. Set once (in code or as a template's nested object) and then left alone, so its tessellation is built
/// once and shared by every drawable that shows it.
/// </summary>
public sealed class ShapeDef
{
    private readonly ShapeMesh?[] _meshes = new ShapeMesh?[ShapeTessellator.Segments.Length];
    private readonly Vector2[] _points = Array.Empty<Vector2>();

    public ShapeKind Kind { get; init; }
    public float Radius { get; init; } = 0.5f;
    public Vector2 Size { get; init; } = Vector2.One;
    public float CornerRadius { get; init; }
    /// <summary>Copied when set, so a shape (and its cached tessellation) never changes under a drawable.</summary>
    public Vector2[] Points { get => _points; init => _points = value.ToArray(); }
    public Color? Fill { get; init; }
    public ShapeGradient? Gradient { get; init; }
    public Color? Outline { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>The tessellation for drawing at <paramref name="pixelsPerUnit"/> screen pixels per shape unit.</summary>
    internal ShapeMesh MeshAt(float pixelsPerUnit)
    {
        var curve = Kind switch
        {
            ShapeKind.Circle => Radius,
            ShapeKind.Ellipse => MathF.Max(Size.X, Size.Y) / 2f,
            ShapeKind.Box => CornerRadius,
            _ => 0f,
        };
        var level = curve > 0 ? ShapeTessellator.Level(curve * pixelsPerUnit) : 0;
        return _meshes[level] ??= ShapeTessellator.Build(this, level);
    }

    public static ShapeDef Circle(float radius, Color fill, Color? outline = null, float outlineWidth = 0)
        => new() { Kind = ShapeKind.Circle, Radius = radius, Fill = fill, Outline = outline, OutlineWidth = outlineWidth };

    public static ShapeDef Ellipse(Vector2 size, Color fill, Color? outline = null, float outlineWidth = 0)
        => new() { Kind = ShapeKind.Ellipse, Size = size, Fill = fill, Outline = outline, OutlineWidth = outlineWidth };

    public static ShapeDef Box(Vector2 size, Color fill, float cornerRadius = 0, Color? outline = null, float outlineWidth = 0)
        => new() { Kind = ShapeKind.Box, Size = size, CornerRadius = cornerRadius, Fill = fill, Outline = outline, OutlineWidth = outlineWidth };

    public static ShapeDef Polygon(IReadOnlyList<Vector2> points, Color fill, Color? outline = null, float outlineWidth = 0)
        => new() { Kind = ShapeKind.Polygon, Points = [.. points], Fill = fill, Outline = outline, OutlineWidth = outlineWidth };

    public static ShapeDef Line(IReadOnlyList<Vector2> points, Color color, float width)
        => new() { Kind = ShapeKind.Line, Points = [.. points], Outline = color, OutlineWidth = width };
}
