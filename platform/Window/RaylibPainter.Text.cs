using System.Numerics;
using Platform.Mathx;
using Platform.Rendering;

namespace Platform.Window;

internal sealed partial class RaylibPainter
{
    public void Text(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Left) { }
    public Vector2 MeasureText(string text, float size) => new(text.Length * size * 0.6f, size);
}
