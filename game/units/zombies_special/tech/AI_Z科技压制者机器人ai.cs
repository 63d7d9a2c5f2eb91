using Game.Core;
using Game.Units.Common;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The suppressor robot: walks at an even pace until an enemy on the ground or low in the air is in reach ahead in
/// its row, then stops and fires bursts of short-lived bullets at it. It has no bite and no limbs: its head cracks at
/// half health, it falls apart into two pieces at its critical health, and it clangs under melee, straight and
/// lobbed hits. It takes the last admissible unit of the row as its target, not the nearest.
/// </summary>
public sealed class AI_Z科技压制者机器人ai : 特殊僵尸行为
{
    public const float 子弹速度 = 15f, 子弹高度 = 1.75f, 子弹寿命 = 0.65f;
    public const string 攻击音效事件 = "ATTACK_SOUND";

    private static readonly 行为表 压制者表 = 行为表.特殊僵尸 with
    {
        判断族 = new 目标判断族(碰撞掩码.地面低空, 方向判断.严格, 距离量度.平面, true, 行判断.同行, false),
        阶段 = 伤害阶段表.机械 with { 机械外观槽 = "头部" },
        时间缩放 = 时间缩放表.快速机器人攻击,
        行走 = 行走设置.标准 with { 切换 = 攻击切换.重启, 咬合上限 = null, 打击型 = true, 使用步态 = false },
        特殊 = 特殊僵尸设置.标准 with { 金属受击 = 金属受击.总是, 碎片高度 = new[] { 1.0f, 1.4f } },
    };

    protected override 行为表 表 => 压制者表;

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_Z科技压制者机器人ai b) => b.开火()).于("attack");
        t.事件(攻击音效事件, static (AI_Z科技压制者机器人ai b) => b.随机音效(b.音效_攻击)).于("attack");
    }

    /// <summary>One bullet one ahead at gun height; it flies and hits on its own, target or not.</summary>
    private void 开火()
    {
        var u = 单位;
        if (发射(u.攻击_伤害值 * u.属性修正_伤害值, 1, 子弹速度, 子弹高度) is { } shot) shot.生命周期 = 子弹寿命;
    }
}
