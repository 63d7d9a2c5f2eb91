namespace Platform.Rendering;

public enum ShapeKind
{
    /// <summary><see cref="ShapeDef.Radius"/> around the origin.</summary>
    Circle,
    /// <summary><see cref="ShapeDef.Size"/> is the full width and height, centred on the origin.</summary>
    Ellipse,
    /// <summary>A box of <see cref="ShapeDef.Size"/> centred on the origin, rounded by <see cref="ShapeDef.CornerRadius"/>.</summary>
    Box,
    /// <summary>A closed outline through <see cref="ShapeDef.Points"/>; concave outlines are fine if they do not cross.</summary>
    Polygon,
    /// <summary>An open stroke through <see cref="ShapeDef.Points"/> in the outline colour and width.</summary>
    Line,
}
