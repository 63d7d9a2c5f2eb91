using System.Numerics;
using Platform.Mathx;

namespace Platform.Rendering;

/// <summary>
/// Shapes that are drawn many times the same up to a placement and a colour multiply: an armature display's parts
/// or a data picture without text. A painter that keeps looks (see <see cref="IPainter.KeepsLooks"/>) draws one
/// into a picture once and then shows that picture; any other painter gets the shapes themselves.
/// </summary>
public sealed class KeptLook
{
    private readonly ShapeDef[] _shapes;
    private readonly Matrix3x2[] _places;

    /// <param name="parts">Each shape with its place in the look's own units, drawn in order.</param>
    public KeptLook(IReadOnlyList<(ShapeDef Shape, Matrix3x2 Place)> parts)
    {
        _shapes = new ShapeDef[parts.Count];
        _places = new Matrix3x2[parts.Count];
        for (var i = 0; i < parts.Count; i++) (_shapes[i], _places[i]) = parts[i];
        (Min, Max) = Bounds(_shapes, _places);
    }

    /// <summary>Lower left and upper right of everything the look can cover, outlines included, in its own units.</summary>
    public Vector2 Min { get; }
    public Vector2 Max { get; }

    /// <summary>True when nothing of the look has a point (no parts, or parts without geometry).</summary>
    public bool IsEmpty => !(Max.X >= Min.X && Max.Y >= Min.Y);

    /// <summary>Draws the shapes placed by <paramref name="toScreen"/>, every colour multiplied by <paramref name="tint"/>.</summary>
    public void Draw(IPainter painter, ShapeDrawer shapes, in Matrix3x2 toScreen, Color tint)
    {
        for (var i = 0; i < _shapes.Length; i++) shapes.Draw(painter, _shapes[i], _places[i] * toScreen, tint);
    }

    /// <summary>As <see cref="Draw(IPainter, ShapeDrawer, in Matrix3x2, Color)"/>, each part placed in the world first, then on screen.</summary>
    public void Draw(IPainter painter, ShapeDrawer shapes, in Matrix3x2 toWorld, in Matrix3x2 worldToScreen, Color tint)
    {
        for (var i = 0; i < _shapes.Length; i++) shapes.Draw(painter, _shapes[i], _places[i] * toWorld * worldToScreen, tint);
    }

    // Every level of detail: a coarse ring's mitred outline corners can reach further out than a fine one's.
    private static (Vector2 Min, Vector2 Max) Bounds(ShapeDef[] shapes, Matrix3x2[] places)
    {
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        for (var i = 0; i < shapes.Length; i++)
            for (var level = 0; level < ShapeTessellator.Segments.Length; level++)
            {
                var mesh = ShapeTessellator.Build(shapes[i], level);
                foreach (var ring in (ReadOnlySpan<Vector2[]>)[mesh.Ring, mesh.BandA, mesh.BandB, mesh.OuterRing])
                    foreach (var p in ring)
                    {
                        var q = Vector2.Transform(p, places[i]);
                        min = Vector2.Min(min, q);
                        max = Vector2.Max(max, q);
                    }
                if (!Curved(shapes[i])) break;
            }
        return (min, max);
    }

    private static bool Curved(ShapeDef s) => s.Kind is ShapeKind.Circle or ShapeKind.Ellipse || s is { Kind: ShapeKind.Box, CornerRadius: > 0 };
}
