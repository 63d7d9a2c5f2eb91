using Platform.Mathx;

namespace Platform.Rendering;

/// <summary>A fill that runs from <see cref="Bottom"/> to <see cref="Top"/> along the shape's own up axis.</summary>
public sealed record ShapeGradient(Color Top, Color Bottom);
