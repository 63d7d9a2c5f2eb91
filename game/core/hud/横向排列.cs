using System.Numerics;
using Platform.Scene;
using Platform.UI;

namespace Game.Core;

/// <summary>
/// Lines the active children of a HUD bar up from its left edge, in child order, each by the width of its own
/// rectangle plus <see cref="间距"/>: the card bar's frames are made at run time and must not pile up. A child that is
/// itself a bar with <see cref="适应宽度"/> gets the width of its content first, so what follows it moves along when
/// its frames grow.
/// </summary>
public sealed class 横向排列 : Component, IUiLayoutHook
{
    /// <summary>Space before the first child and between two children, canvas units.</summary>
    public float 间距 = 6f;

    /// <summary>The bar's own width follows its children (set by the row that holds it, else on the next layout).</summary>
    public bool 适应宽度;

    /// <summary>Children that would pass the right edge start a new line below, from the top (a chooser with many cards).</summary>
    public bool 换行;

    /// <summary>The width the active children take, with the spacing before, between and after them.</summary>
    public float 内容宽度()
    {
        var x = 间距;
        foreach (var child in Transform.Children)
            if (child.GameObject.ActiveSelf && 尺寸(child) is { } rect) x += rect.SizeDelta.X * MathF.Abs(child.LocalScale.X) + 间距;
        return x;
    }

    public void BeforeChildrenLayout(UiElement element)
    {
        if (适应宽度 && GameObject.GetComponent<RectLayout>() is { } own) 适应(own, this);
        if (换行)
        {
            换行排列();
            return;
        }
        var x = 间距;
        foreach (var child in Transform.Children)
        {
            if (!child.GameObject.ActiveSelf || 尺寸(child) is not { } rect) continue;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0, 0.5f);
            rect.AnchoredPosition = new Vector2(x, 0);
            x += rect.SizeDelta.X * MathF.Abs(child.LocalScale.X) + 间距;
        }
    }

    /// <summary>Lines from the top left, each as wide as the bar's own rectangle allows.</summary>
    private void 换行排列()
    {
        var width = GetComponent<RectLayout>()?.SizeDelta.X ?? float.PositiveInfinity;
        float x = 间距, y = 间距, line = 0;
        foreach (var child in Transform.Children)
        {
            if (!child.GameObject.ActiveSelf || 尺寸(child) is not { } rect) continue;
            var w = rect.SizeDelta.X * MathF.Abs(child.LocalScale.X);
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

    private static RectLayout? 尺寸(Transform child)
    {
        if (child.GameObject.GetComponent<RectLayout>() is not { } rect) return null;
        if (child.GameObject.GetComponent<横向排列>() is { 适应宽度: true } bar) 适应(rect, bar);
        return rect;
    }

    private static void 适应(RectLayout rect, 横向排列 bar)
    {
        var w = bar.内容宽度();
        if (rect.SizeDelta.X != w) rect.SizeDelta = new Vector2(w, rect.SizeDelta.Y);
    }
}
