using Game.Core;
using Game.Units.Common;
using Platform.Assets;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The boxer: a hitter that raises its guard when a target comes into reach ("attack_redy"), punches once per
/// "ATTACK" while the target lasts ("attack"), and lowers its guard ("stand_redy") before it walks on. Its head shows
/// the damage in three looks and falls at the critical value; headless, it still swings but lands nothing. It aims
/// at ground and low-air units only, never at a low one.
/// </summary>
public sealed class AI_搏击手僵尸ai : 特殊僵尸行为
{
    public const string 举拳 = "attack_redy", 收拳 = "stand_redy";
    public const string 举拳结束 = "REDY_END", 收拳结束 = "STAND_REDY_END";

    private static readonly 行为表 搏击表 = 行为表.特殊僵尸 with
    {
        阶段 = 伤害阶段表.头部 with { 头部掉落偏移 = new(0f, 2.4f) },
        判断族 = 目标判断族.行走者低空,
        行走 = 行走设置.标准 with { 打击型 = true, 咬合上限 = null },
        额外状态类别 = new Dictionary<string, 状态类别> { [举拳] = 状态类别.攻击, [收拳] = 状态类别.攻击 },
    };

    protected override 行为表 表 => 搏击表;

    /// <summary>A target raises the guard from the start, unless it is already up or punching.</summary>
    public override void 状态改变_攻击()
    {
        var u = 单位;
        if (目标 == null || u.状态机_状态 is 举拳 or "attack") return;
        状态机_当前动画 = "";
        u.状态机_状态 = 举拳;
    }

    /// <summary>Barred from attacking while it punches, it lowers its guard rather than dropping it.</summary>
    protected override void 行动_攻击态(状态组 g)
    {
        if (单位.特征_无法攻击) 单位.状态机_状态 = 收拳;
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_搏击手僵尸ai b) =>
        {
            var u = b.单位;
            if (b.目标 is not { } target || u.生命值_临界状态 > 2) return;
            b.随机音效(b.音效_攻击);
            输出.输出_伤害(b.GameObject, target.GameObject, u.攻击_伤害值 * u.属性修正_伤害值, 伤害_攻击类型.钝伤, 伤害_属性类型.物理,
                伤害_弹药类型.常规近战, false);
            输出.输出_状态(target.GameObject, "受伤", 0.1f);
        }).于("attack");
        t.事件(举拳结束, static (AI_搏击手僵尸ai b) => b.单位.状态机_状态 = "attack").于(举拳);
        t.事件(帧事件.攻击结束, static (AI_搏击手僵尸ai b) =>
        {
            if (b.目标 == null) b.单位.状态机_状态 = 收拳;
        });
        t.事件(收拳结束, static (AI_搏击手僵尸ai b) => b.行动_站立()).于(收拳);
    }

    protected override void 定义_状态机需求(骨架需求 n)
    {
        base.定义_状态机需求(n);
        n.状态(举拳).状态(收拳);
    }
}
