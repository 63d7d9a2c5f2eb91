using Game.Core;
using Game.Units.Common;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The fire-dragon imp: a small zombie that walks at an even pace and, instead of biting, breathes one fire blast per
/// attack clip at the enemy in front of it, on the ground or low in the air. Headless it goes through the motion and
/// breathes nothing.
/// </summary>
public sealed class AI_火龙小鬼ai : 特殊僵尸行为
{
    private static readonly 行为表 火龙表 = 行为表.特殊僵尸 with
    {
        阶段 = 伤害阶段表.特殊肢体 with { 胳膊高度 = 0.65f, 头部高度 = 1.5f, 额外头部槽 = new[] { "帽子" } },
        行走 = 行走设置.标准 with { 咬合上限 = null, 打击型 = true, 使用步态 = false, 切换 = 攻击切换.重启 },
        判断族 = 目标判断族.行走者低空,
    };

    protected override 行为表 表 => 火龙表;

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_火龙小鬼ai b) => b.喷火()).于("attack");
    }

    private void 喷火()
    {
        var u = 单位;
        if (目标 is not { } target || u.生命值_临界状态 > 1) return;
        随机音效(音效_攻击);
        输出.输出_伤害(GameObject, target.GameObject, u.攻击_伤害值 * u.属性修正_伤害值, 伤害_攻击类型.元素, 伤害_属性类型.火焰, 伤害_弹药类型.特殊弹药, false);
        受伤闪烁(target);
    }
}
