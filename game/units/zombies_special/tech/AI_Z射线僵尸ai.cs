using Game.Core;
using Game.Units.Common;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The Z-ray zombie: a walker that fights at range with a beam instead of a bite. Each beam damages its target and,
/// unless the target is a boss, holds it under "Z射线" for 2 s: it can neither move nor attack and no other unit or
/// shot can find it. Only Z-ray zombies still see a unit while its "Z射线" runs, so the one it holds stays its target.
/// It loses its arm, then its head with its Z helmet.
/// </summary>
public sealed class AI_Z射线僵尸ai : 特殊僵尸行为
{
    public const float 射线时间 = 2f;
    public const string 头盔槽 = "Z头盔";

    private static readonly 行为表 射线表 = 行为表.特殊僵尸 with
    {
        阶段 = 伤害阶段表.特殊肢体 with { 额外头部槽 = new[] { 头盔槽 } },
        判断族 = 目标判断族.行走者 with { 看穿Z射线 = true },
        行走 = 行走设置.标准 with { 咬合上限 = null },
    };

    protected override 行为表 表 => 射线表;

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_Z射线僵尸ai b) => b.射线()).于("attack");
    }

    /// <summary>The beam's landing: its hum whether or not anything is held, then the hold, the flash and the damage.</summary>
    private void 射线()
    {
        随机音效(音效_攻击);
        if (目标 is not { } target) return;
        if (!target.判断_Boss) 输出.输出_状态(target.GameObject, "Z射线", 射线时间, GameObject);
        受伤闪烁(target);
        var u = 单位;
        输出.输出_伤害(GameObject, target.GameObject, u.攻击_伤害值 * u.属性修正_伤害值, 伤害_攻击类型.元素, 伤害_属性类型.能量,
            伤害_弹药类型.特殊弹药, false);
    }
}
