using Platform.Rendering;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// The draw order of things on the field: lower on the screen draws in front. Units, projectiles, drops, effects
/// and the mowers all take their order here, so they interleave by the same rule.
/// </summary>
public static class 绘制层序
{
    /// <summary>trunc(-100 × y).</summary>
    public static int 按高度(float y) => (int)MathF.Truncate(-100f * y);

    /// <summary>
    /// Gives <paramref name="order"/> to the sorting group that holds <paramref name="picture"/> (on its own object or
    /// an ancestor), or to the renderer itself when it stands in no group. Nothing without a picture.
    /// </summary>
    public static void 设置(Component? picture, int order)
    {
        if (!picture.Alive()) return;
        if (picture!.GetComponentInParent<SortingGroup>() is { } group) group.SortingOrder = order;
        else if (picture is Renderer renderer) renderer.SortingOrder = order;
    }
}
