using Platform.Mathx;

namespace Platform.Rendering;

/// <summary>A fill that runs from <see cref="Bottom"/> to <see cref="Top"/> along the shape's own up axis.</summary>
public sealed record ShapeGradient
{
    public ShapeGradient() { }

    public ShapeGradient(Color top, Color bottom)
    {
        Top = top;
        Bottom = bottom;
    }

    public Color Top { get; init; }
    public Color Bottom { get; init; }
}
