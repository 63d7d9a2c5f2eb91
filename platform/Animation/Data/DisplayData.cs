using System.Numerics;
using Platform.Mathx;

namespace Platform.Animation;

/// <summary>
/// One look a slot can show: shapes (one or several parts, drawn in order) or a picture, placed on the slot's bone
/// with its own offset, turn, scale and colour.
/// </summary>
public sealed class DisplayData
{
    public IReadOnlyList<DisplayPart> Parts { get; init; } = Array.Empty<DisplayPart>();
    public string? Picture { get; init; }
    /// <summary>Picture size in world units.</summary>
    public Vector2 PictureSize { get; init; } = Vector2.One;
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);
    public Color Color { get; init; } = Color.White;
    public required Matrix3x2 Local { get; init; }
}
