using System.Numerics;
using Platform.Mathx;

namespace Platform.Rendering;

/// <summary>
/// Everything that decides what a drawable shows, compared frame to frame: while the backdrop's drawables show the
/// same, the picture kept of them stands (see <see cref="Camera.BackdropLayer"/>).
/// </summary>
internal readonly record struct StillLook(Renderer Renderer, Matrix3x2 Place, ShapeDef? Shape, string? Picture, Vector2 Size,
    float PixelsPerUnit, Vector2 Pivot, Color Color);
