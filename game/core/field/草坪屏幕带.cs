using Platform.Rendering;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// Where the lawn's rows lie on the screen: the band from the top of row 1 to the bottom of the last row, the whole
/// width of the window (a row goes on past the lawn's edge into the street the zombies come from). What the desktop
/// host lays over a battle, its toasts, keeps out of it so that no zombie is hidden.
/// </summary>
public static class 草坪屏幕带
{
    /// <summary>The rows' band in screen pixels; null outside a battle or without its camera.</summary>
    public static RectF? 行带(Engine engine)
    {
        if (engine.Owned.Get<Mannger_游戏管理器>() is not { } gm || !gm.Alive() || Camera.Main(engine) is not { } camera) return null;
        var rows = Math.Clamp(gm.最大行数, 1, 战场布局.行数上限);
        var half = 战场布局.格子尺寸 / 2;
        var top = camera.WorldToScreen(new System.Numerics.Vector2(0, 战场布局.行中心Y(1) + half)).Y;
        var bottom = camera.WorldToScreen(new System.Numerics.Vector2(0, 战场布局.行中心Y(rows) - half)).Y;
        var (y0, y1) = top < bottom ? (top, bottom) : (bottom, top);
        return new RectF(0, y0, engine.ScreenSize.X, y1 - y0);
    }
}
