using Platform.Rendering;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// Where one picture's draw order goes (see <see cref="绘制层序.设置"/>), found once for that picture rather than by
/// a search up its objects every frame: a picture's sorting groups come with its template and are only ever
/// removed, and a removed group is looked past again. Kept as a field of the thing that draws.
/// </summary>
public struct 排序目标
{
    private Component? _picture;
    private Component? _target;

    /// <summary>As <see cref="绘制层序.设置"/>.</summary>
    public void 设置(Component? picture, int order)
    {
        if (!picture.Alive()) return;
        if (!ReferenceEquals(picture, _picture) || (_target is SortingGroup kept && !kept.Alive()))
        {
            _picture = picture;
            _target = (Component?)picture!.GetComponentInParent<SortingGroup>() ?? picture as Renderer;
        }
        if (_target is SortingGroup group) group.SortingOrder = order;
        else if (_target is Renderer renderer) renderer.SortingOrder = order;
    }
}
