using System.Numerics;
using Platform.Mathx;
using Platform.Scene;
using Platform.UI;

namespace Game.Core;

/// <summary>A triangle pointing left or right inside its element: the chooser's page arrows, in any font.</summary>
public sealed class 翻页箭头 : Component, IUiDrawable
{
    /// <summary>1 points right, -1 left.</summary>
    public int 方向 = 1;

    public Color 颜色 = Color.White;

    /// <summary>Share of the element's smaller side the triangle takes.</summary>
    public float 比例 = 0.5f;

    private readonly Vector2[] _点 = new Vector2[3];

    public void DrawUi(UiDrawContext ctx)
    {
        var el = ctx.Element;
        var half = MathF.Min(el.Size.X, el.Size.Y) * 比例 / 2f;
        var centre = (el.LocalMin + el.LocalMax) / 2f;
        var d = 方向 < 0 ? -1f : 1f;
        _点[0] = el.LocalToScreen(centre + new Vector2(d * half, 0));
        _点[1] = el.LocalToScreen(centre + new Vector2(-d * half, half));
        _点[2] = el.LocalToScreen(centre + new Vector2(-d * half, -half));
        // An arrow of a button that takes no tap fades with it.
        var colour = GetComponent<Button>() is { Interactable: false } ? 颜色 with { A = 颜色.A * 0.4f } : 颜色;
        ctx.Painter.FillPolygon(_点, ctx.Fade(colour));
    }
}
