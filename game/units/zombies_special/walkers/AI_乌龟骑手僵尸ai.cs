using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The turtle rider: a zombie astride a snapping turtle, which is its armour. Each snap ("ATTACK") sweeps every enemy
/// of its row within 1.25 times its reach, piercing armour that guards only the front. The rider loses its hat at half
/// health and its head at the critical value; if the turtle is broken first, the whole unit plays the turtle's
/// collapse ("death_wg"), in which the rider is crushed ("DEATH_QS").
/// </summary>
public sealed class AI_乌龟骑手僵尸ai : 特殊僵尸行为
{
    public const string 龟死亡 = "death_wg", 骑手死亡 = "DEATH_QS";
    private const string 帽子 = "帽子", 胡子 = "胡子";

    public Template? 掉落物_帽子;

    private static readonly 防具外观表 乌龟外观 = new("龟头部", 0f) { 头落时清零 = false };

    /// <summary>The sweep: the walkers' judge over 1.25 times the reach, every unit it passes rather than the nearest.</summary>
    private static readonly 目标判断族 横扫 = 目标判断族.行走者 with { 取更近 = false, 范围倍率 = 1.25f };

    private static readonly 行为表 骑手表 = 行为表.特殊僵尸 with
    {
        阶段 = 伤害阶段表.无,
        行走 = 行走设置.标准 with { 打击型 = true, 咬合上限 = null, 切换 = 攻击切换.重启 },
        额外状态类别 = new Dictionary<string, 状态类别> { [龟死亡] = 状态类别.死亡 },
    };

    protected override 行为表 表 => 骑手表;

    private bool 已死亡 => 单位.状态机_状态 is "death" or 龟死亡;

    /// <summary>The turtle's looks first (its end starts the collapse), then the rider's stages.</summary>
    protected override void 行动_生命值检测()
    {
        var u = 单位;
        if (防具外观步(乌龟外观) && !已死亡) u.状态机_状态 = 龟死亡;
        var endless = u.无尽创建;
        if (u.生命值_临界状态 == 0 && u.生命值_当前值 <= 阈值(0.5f))
        {
            骨架_槽位(帽子, 1, "null");
            u.生命值_临界状态 = 1;
            随机音效(音效_断肢);
            if (!endless) 掉落背后(掉落物_帽子, 2.6f);
        }
        if (u.生命值_临界状态 == 1 && u.生命值_当前值 <= u.生命值_临界值)
        {
            骨架_槽位(伤害阶段表.头部槽, -1, "null");
            骨架_槽位(胡子, -1, "null");
            u.生命值_临界状态 = 2;
            随机音效(音效_断肢);
            if (!endless) 掉落背后(掉落物_头部, 2.4f);
        }
        if (u.生命值_临界状态 == 2) u.生命值_当前值 -= 30f * 游戏帧时间;
        if (u.生命值_当前值 <= 0)
        {
            if (!已死亡) u.状态机_状态 = "death";
            u.生命值_临界状态 = 3;
        }
    }

    /// <summary>The rider's pieces fall behind it, off the turtle's back.</summary>
    private void 掉落背后(Template? 模板, float h)
    {
        var u = 单位;
        掉落(模板, new Vector2(u.判断_前进方向 * -0.75f, u.判断_高度 + u.属性修正_尺寸 * h));
    }

    public bool 判断_目标判断_范围(Data_单位主属性 data) => Data_主属性 != null && 横扫.判断(Data_主属性, data);

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_乌龟骑手僵尸ai b) =>
        {
            if (b.目标 != null && b.单位.生命值_临界状态 <= 1) b.行动_横扫();
        }).于("attack");
        t.事件(骑手死亡, static (AI_乌龟骑手僵尸ai b) => b.单位.生命值_当前值 = 0).于(龟死亡);
        t.项(帧事件.死亡).于(龟死亡);
    }

    /// <summary>Every enemy of the row in the sweep's reach, armour that guards only the front pierced.</summary>
    private void 行动_横扫()
    {
        var u = 单位;
        随机音效(音效_攻击);
        var d = u.攻击_伤害值 * u.属性修正_伤害值;
        区域打击([0], 判断_目标判断_范围, unit =>
        {
            var pierce = unit.防具_特性_仅前端保护;
            if (pierce) 输出.输出_防具伤害(GameObject, unit.GameObject, d, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.常规近战);
            输出.输出_伤害(GameObject, unit.GameObject, d, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, pierce);
            受伤闪烁(unit);
        });
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        需求_防具(n, 乌龟外观);
        n.槽位之(帽子, 1).槽位之(伤害阶段表.头部槽, -1).槽位之(胡子, -1);
    }
}
