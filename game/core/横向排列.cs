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

    public void BeforeChildrenLayout(UiElement element)
    {
        var x = 间距;
        foreach (var child in Transform.Children)
        {
            if (!child.GameObject.ActiveSelf || child.GameObject.GetComponent<RectLayout>() is not { } rect) continue;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0, 0.5f);
            rect.AnchoredPosition = new Vector2(x, 0);
            x += rect.SizeDelta.X * MathF.Abs(child.LocalScale.X) + 间距;
        }
    }
}
