using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// A shape tessellated in its own units: the outline ring (first <see cref="OutlineCount"/> vertices), extra fill
/// vertices after it, fill triangles as vertex indices, and each vertex's place on the gradient (0 bottom, 1 top).
/// </summary>
internal sealed class ShapeMesh
{
    public required Vector2[] Vertices { get; init; }
    public required int OutlineCount { get; init; }
    public required bool Closed { get; init; }
    public required int[] Indices { get; init; }
    public required float[] GradientT { get; init; }
}
