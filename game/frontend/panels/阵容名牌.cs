using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// An invisible box over one zombie of the chooser's line-up: the pointer over it, or a tap on it, shows that
/// zombie's almanac text beside the line-up.
/// </summary>
public sealed class 阵容名牌 : Component, IPointerHoverHandler, IPointerClickHandler
{
    public 新僵尸提示? 主人;
    public 图鉴条目? 条目;

    public void OnPointerEnter(PointerEvent e) => 主人?.显示说明(this);

    public void OnPointerExit(PointerEvent e) => 主人?.收起说明(this);

    public void OnPointerClick(PointerEvent e) => 主人?.切换说明(this);
}
