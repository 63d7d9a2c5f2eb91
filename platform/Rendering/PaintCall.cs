using System.Numerics;
using Platform.Mathx;

namespace Platform.Rendering;

/// <summary>One recorded painter call: its method name, main colour, screen points, width or size, text or picture path, rectangle and clip.</summary>
public sealed record PaintCall(string Kind, Color Color, Vector2[] Points, float Width, string? Text, RectF Rect, RectF? Clip);
