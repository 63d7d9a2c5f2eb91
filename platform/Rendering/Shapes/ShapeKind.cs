namespace Platform.Rendering;

public enum ShapeKind
{
    /// <summary><see cref="ShapeSpec.Radius"/> around the origin.</summary>
    Circle,
    /// <summary><see cref="ShapeSpec.Size"/> is the full width and height, centred on the origin.</summary>
    Ellipse,
    /// <summary>A box of <see cref="ShapeSpec.Size"/> centred on the origin, rounded by <see cref="ShapeSpec.CornerRadius"/>.</summary>
    Box,
    /// <summary>A closed outline through <see cref="ShapeSpec.Points"/>; concave outlines are fine if they do not cross.</summary>
    Polygon,
    /// <summary>An open stroke through <see cref="ShapeSpec.Points"/> in the outline colour and width.</summary>
    Line,
}
