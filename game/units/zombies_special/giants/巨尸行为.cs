using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// What the giants share: a heavy walker that stops at the nearest enemy, roars and raises its weapon, and on the
/// smash crushes a plant standing in a cell outright (and the cell-bound enemies close behind it in the row); what
/// is not bound to a cell, or is crush-immune, takes one blunt hit instead. Its head shows its damage in three looks
/// and, once it falls, the giant bleeds out and its smash does nothing.
/// </summary>
public abstract class 巨尸行为 : 特殊僵尸行为
{
    public const float 砸击震动 = 0.2f, 脚步震动 = 0.075f, 倒地震动 = 0.2f;

    /// <summary>The highest head stage at which the smash still lands (the head is on).</summary>
    public const int 有头阶段 = 2;

    /// <summary>The giants' table: head stages, the giants' judge, a restarting hit on the smash, the heavy gait with its footsteps.</summary>
    public static readonly 行为表 巨尸表 = 行为表.特殊僵尸 with
    {
        判断族 = 目标判断族.巨人,
        阶段 = 伤害阶段表.头部,
        行走 = 行走设置.标准 with
        {
            切换 = 攻击切换.重启,
            咬合上限 = null,
            打击型 = true,
            步态表 = 行走设置.重型步态,
            脚步震动 = 脚步震动,
        },
    };

    protected override 行为表 表 => 巨尸表;

    protected override void 攻击切换音效() => 随机音效(音效_咆哮);

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (巨尸行为 b) =>
        {
            if (b.单位.生命值_临界状态 <= 有头阶段) b.砸击();
        }).于("attack");
        t.事件(帧事件.倒地, static (巨尸行为 b) =>
        {
            战局.镜头管理器?.震动(倒地震动);
            b.随机音效(b.音效_倒地);
        });
    }

    /// <summary>The smash lands: its own sound (a giant in water sends a wave instead), then the hit and the crush.</summary>
    protected virtual void 砸击()
    {
        战局.镜头管理器?.震动(砸击震动);
        随机音效(音效_攻击);
        砸击命中();
    }

    /// <summary>The main target is crushed or hit, then every cell-bound enemy close to it in the row is crushed.</summary>
    protected void 砸击命中()
    {
        if (目标 is not { } target) return;
        var u = 单位;
        var damage = u.攻击_伤害值 * u.属性修正_伤害值;
        if (!target.判断_占据格子 || 免疫碾压(target))
            输出.输出_伤害(GameObject, target.GameObject, damage, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
        else
        {
            target.生命值_当前值 = 0;
            输出.输出_伤害(GameObject, target.GameObject, damage, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, false);
            随机音效(音效_碾碎);
        }
        输出.输出_状态(target.GameObject, "受伤", 0.1f);

        if (游戏管理器?.单位集_获取(u.判断_行) is not { } row) return;
        foreach (var other in row.ToList())
        {
            if (!other.Alive() || !判断_目标判断_范围(other)) continue;
            if (!免疫碾压(other))
            {
                随机音效(音效_碾碎);
                other.生命值_当前值 = 0;
            }
            输出.输出_伤害(GameObject, other.GameObject, damage, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, false);
            输出.输出_状态(other.GameObject, "受伤", 0.1f);
        }
    }

    private static bool 免疫碾压(Data_单位主属性 unit) => unit.特性_免疫碾压秒杀 || unit.状态_免疫碾压秒杀;

    private static readonly 碰撞掩码 碾压掩码 = 碰撞掩码.地面低矮伏地低空;

    /// <summary>
    /// The crush area: a living, detectable, cell-bound enemy of the row other than the main target, within half the
    /// giant's reach (by its size) of the main target, less its thickness.
    /// </summary>
    public bool 判断_目标判断_范围(Data_单位主属性 data)
    {
        var u = 单位;
        if (目标 is not { } target || data == target) return false;
        if (data.生命值_当前值 <= 0 || data.判断_阵营 == u.判断_阵营 || data.特性_无法被单位检测) return false;
        if (!data.判断_占据格子 || !碾压掩码.包含(data.判断_碰撞类型)) return false;
        var d = System.Numerics.Vector2.Distance(target.Transform.Position, data.Transform.Position) - data.判断_厚度;
        return d <= u.攻击_范围 * 0.5f * u.属性修正_尺寸 && data.判断_行 == u.判断_行;
    }
}
