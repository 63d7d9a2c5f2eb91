using System.Numerics;
using Platform.Mathx;
using Platform.Rendering;

namespace Platform.Animation;

/// <summary>
/// One look a slot can show: shapes (one or several parts, drawn in order) or a picture, placed on the slot's bone
/// with its own offset, turn, scale and colour.
/// </summary>
public sealed class DisplayData
{
    private KeptLook? _look;

    public IReadOnlyList<DisplayPart> Parts { get; init; } = Array.Empty<DisplayPart>();
    public string? Picture { get; init; }
    /// <summary>Picture size in world units.</summary>
    public Vector2 PictureSize { get; init; } = Vector2.One;
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);
    public Color Color { get; init; } = Color.White;
    public required Matrix3x2 Local { get; init; }

    /// <summary>The parts as one look, made on first use: drawn many times the same, a window can keep it as a picture.</summary>
    internal KeptLook Look => _look ??= new KeptLook(Parts.Select(p => (p.Shape, p.Local)).ToArray());
}
