using System.Numerics;
using Platform.Scene;
using Platform.UI;

namespace Game.Core;

/// <summary>
/// Lines the active children of a HUD bar up from its left edge, in child order, each by the width of its own
/// rectangle plus <see cref="间距"/>: the card bar's frames are made at run time and must not pile up.
/// </summary>
public sealed class 横向排列 : Component, IUiLayoutHook
{
    /// <summary>Space before the first child and between two children, canvas units.</summary>
    public float 间距 = 6f;

    /// <summary>Children that would pass the right edge start a new line below, from the top (a chooser with many cards).</summary>
    public bool 换行;

    public void BeforeChildrenLayout(UiElement element)
    {
        var width = GetComponent<RectLayout>()?.SizeDelta.X ?? float.PositiveInfinity;
        var x = 间距;
        var y = 间距;
        var line = 0f;
        foreach (var child in Transform.Children)
        {
            if (!child.GameObject.ActiveSelf || child.GameObject.GetComponent<RectLayout>() is not { } rect) continue;
            var w = rect.SizeDelta.X * MathF.Abs(child.LocalScale.X);
            if (!换行)
            {
                rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0, 0.5f);
                rect.AnchoredPosition = new Vector2(x, 0);
                x += w + 间距;
                continue;
            }
            if (x > 间距 && x + w + 间距 > width)
            {
                x = 间距;
                y += line + 间距;
                line = 0;
            }
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0, 1);
            rect.AnchoredPosition = new Vector2(x, -y);
            x += w + 间距;
            line = MathF.Max(line, rect.SizeDelta.Y * MathF.Abs(child.LocalScale.Y));
        }
    }
}
