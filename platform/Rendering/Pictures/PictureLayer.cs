using System.Numerics;

namespace Platform.Rendering;

/// <summary>One layer of a picture: a shape placed by <see cref="Place"/> (picture pixels), or a text line.</summary>
public sealed record PictureLayer(ShapeDef? Shape, Matrix3x2 Place, PictureText? Text);
