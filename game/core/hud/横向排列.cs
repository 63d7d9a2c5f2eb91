using System.Numerics;
using Platform.Scene;
using Platform.UI;

namespace Game.Core;

/// <summary>
/// Lines the active children of a HUD bar up from its left edge, in child order, each by the width of its own
/// rectangle plus <see cref="间距"/>: the card bar's frames are made at run time and must not pile up. A child that is
/// itself a bar with <see cref="适应宽度"/> gets the width of its content first, so what follows it moves along when
/// its frames grow. With <see cref="每行上限"/> set, a line holds that many children and the next ones start a line
/// below, the lines centred on the bar's middle (the chooser's cards outgrew one line).
/// </summary>
public sealed class 横向排列 : Component, IUiLayoutHook
{
    /// <summary>Space before the first child and between two children, canvas units.</summary>
    public float 间距 = 6f;

    /// <summary>The bar's own width follows its children (set by the row that holds it, else on the next layout).</summary>
    public bool 适应宽度;

    /// <summary>Children per line; 0 keeps them all on one line.</summary>
    public int 每行上限;

    /// <summary>The width the active children take, with the spacing before, between and after them.</summary>
    public float 内容宽度()
    {
        var x = 间距;
        foreach (var child in Transform.Children)
            if (child.GameObject.ActiveSelf && 尺寸(child) is { } rect) x += rect.SizeDelta.X * MathF.Abs(child.LocalScale.X) + 间距;
        return x;
    }

    // Reused: the bar is laid out every frame.
    private readonly List<(RectLayout Rect, Transform T)> _items = new();

    public void BeforeChildrenLayout(UiElement element)
    {
        if (适应宽度 && GameObject.GetComponent<RectLayout>() is { } own) 适应(own, this);
        var items = _items;
        items.Clear();
        foreach (var child in Transform.Children)
            if (child.GameObject.ActiveSelf && 尺寸(child) is { } rect) items.Add((rect, child));
        var perLine = 每行上限 > 0 ? 每行上限 : Math.Max(items.Count, 1);
        var lines = (items.Count + perLine - 1) / perLine;
        var height = 0f;
        foreach (var (rect, t) in items) height = MathF.Max(height, rect.SizeDelta.Y * MathF.Abs(t.LocalScale.Y));
        var x = 间距;
        for (var i = 0; i < items.Count; i++)
        {
            if (i % perLine == 0) x = 间距;
            var (rect, t) = items[i];
            var y = lines > 1 ? ((lines - 1) / 2f - i / perLine) * (height + 间距) : 0f;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0, 0.5f);
            rect.AnchoredPosition = new Vector2(x, y);
            x += rect.SizeDelta.X * MathF.Abs(t.LocalScale.X) + 间距;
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
