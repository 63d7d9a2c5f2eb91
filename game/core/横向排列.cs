using System.Numerics;
using Platform.Scene;
using Platform.UI;

namespace Game.Core;

/// <summary>
/// Lines the active children of a HUD bar up from its left edge, in child order, each by the width of its own
/// rectangle plus <see cref="间距"/>: the card bar's frames are made at run time and must not pile up. With
/// <see cref="每行上限"/> set, a line holds that many children and the next ones start a line below, the lines
/// centred on the bar's middle (the chooser's cards outgrew one line).
/// </summary>
public sealed class 横向排列 : Component, IUiLayoutHook
{
    /// <summary>Space before the first child and between two children, canvas units.</summary>
    public float 间距 = 6f;

    /// <summary>Children per line; 0 keeps them all on one line.</summary>
    public int 每行上限;

    public void BeforeChildrenLayout(UiElement element)
    {
        var items = new List<(RectLayout Rect, Transform T)>();
        foreach (var child in Transform.Children)
            if (child.GameObject.ActiveSelf && child.GameObject.GetComponent<RectLayout>() is { } rect) items.Add((rect, child));
        var perLine = 每行上限 > 0 ? 每行上限 : Math.Max(items.Count, 1);
        var lines = (items.Count + perLine - 1) / perLine;
        var height = 0f;
        foreach (var (rect, t) in items) height = MathF.Max(height, rect.SizeDelta.Y * MathF.Abs(t.LocalScale.Y));
        var x = 间距;
        for (var i = 0; i < items.Count; i++)
        {
            if (i % perLine == 0) x = 间距;
            var (rect, t) = items[i];
            var y = ((lines - 1) / 2f - i / perLine) * (height + 间距);
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0, 0.5f);
            rect.AnchoredPosition = new Vector2(x, lines > 1 ? y : 0);
            x += rect.SizeDelta.X * MathF.Abs(t.LocalScale.X) + 间距;
        }
    }
}
