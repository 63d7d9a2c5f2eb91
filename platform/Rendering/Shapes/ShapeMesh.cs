using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// A shape tessellated in its own units at one level of detail. The fill is <see cref="FillRing"/> (a convex ring,
/// drawn as a fan) or <see cref="Ring"/> cut into <see cref="Indices"/> triangles; the outline is the band between
/// <see cref="BandA"/> and <see cref="BandB"/>, worked out here once so drawing only moves points.
/// </summary>
internal sealed class ShapeMesh
{
    public required Vector2[] Ring { get; init; }
    public required bool Convex { get; init; }
    /// <summary>For a convex outlined shape the ring pulled in by half the outline, so fill and outline never overlap (fades stay even).</summary>
    public required Vector2[] FillRing { get; init; }
    /// <summary>Place of each <see cref="FillRing"/> point (convex) or <see cref="Ring"/> point on the gradient, 0 bottom to 1 top.</summary>
    public required float[] GradientT { get; init; }
    public required int[] Indices { get; init; }
    public required Vector2[] BandA { get; init; }
    public required Vector2[] BandB { get; init; }
    public required bool BandClosed { get; init; }
    /// <summary>For a convex outlined shape, the band's outer edge: under an opaque fill the outline is this ring filled.</summary>
    public required Vector2[] OuterRing { get; init; }
}
