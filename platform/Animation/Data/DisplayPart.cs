using System.Numerics;
using Platform.Rendering;

namespace Platform.Animation;

/// <summary>One shape of a display, placed in the display's frame.</summary>
public readonly record struct DisplayPart(ShapeDef Shape, Matrix3x2 Local);
