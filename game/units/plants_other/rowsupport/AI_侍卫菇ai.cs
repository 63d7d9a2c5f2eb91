using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The guard mushroom, the king's retinue: awake by day and by night, it takes the nearest enemy of its row, turns to
/// face it, strikes it with its halberd (twice its damage, never through armour) when it is within 3.5 on either
/// side, and shoots at it when it is farther ahead; behind it, it looks no farther than its halberd reaches. Its
/// short-lived spores fly 12 a second and are spent after 0.8 s.
/// </summary>
public sealed class AI_侍卫菇ai : 射弹植物行为
{
    /// <summary>The halberd's event and state.</summary>
    public const string 近战事件 = "ATTACK_JZ", 近战状态 = "attack_jz";

    /// <summary>The halberd's reach, after the enemy's thickness; behind the guard nothing farther is taken.</summary>
    public const float 近战距离 = 3.5f;

    private static readonly 行为表 侍卫表 = 行为表.射手 with
    {
        扫描 = 扫描方式.最近,
        近战 = 近战设置.标准 with { 朝向目标 = true },
        额外状态类别 = new Dictionary<string, 状态类别> { [近战状态] = 状态类别.攻击 },
    };

    /// <summary>The halberd's sounds, one at random per blow.</summary>
    public List<string> 音效_近战攻击 = new();

    protected override 行为表 表 => 侍卫表;

    /// <summary>The distance the guard measures: straight-line, less the enemy's thickness.</summary>
    private float 距离(Data_单位主属性 data) => Vector2.Distance(data.Transform.Position, Transform.Position) - data.判断_厚度;

    public override bool 判断_目标判断(Data_单位主属性 data)
    {
        var u = 单位;
        if (!data.Alive() || data == u || data.生命值_当前值 <= 0 || data.判断_阵营 == u.判断_阵营 || data.特性_无法被单位检测) return false;
        if (!碰撞掩码.地面低矮低空.包含(data.判断_碰撞类型)) return false;
        var d = 距离(data);
        var x = Transform.Position.X;
        var ahead = u.判断_当前方向 > 0 ? data.Transform.Position.X >= x : data.Transform.Position.X <= x;
        if (!ahead && d > 近战距离) return false;
        if (d > u.攻击_范围 || u.判断_行 == 0 || data.判断_行 != u.判断_行) return false;
        var current = u.判断_当前目标;
        return !current.Alive() || current == data || d < 距离(current!);
    }

    /// <summary>With a target and a full charge: the halberd for a near one, a spore for a far one.</summary>
    public override void 状态改变_攻击()
    {
        var u = 单位;
        if (目标 is not { } target || u.攻击_间隔 < u.攻击_间隔上限) return;
        var state = 距离(target) <= 近战距离 ? 近战状态 : "attack";
        if (state == u.状态机_状态) return;
        状态机_当前动画 = "";
        u.状态机_状态 = state;
    }

    protected override void 行动_状态机()
    {
        base.行动_状态机();
        var u = 单位;
        if (u.状态机_状态 == 近战状态 && u.特征_无法攻击)
        {
            状态机_当前动画 = "";
            u.状态机_状态 = "stand";
        }
    }

    /// <summary>The blow: the charge restarts a little ahead of a shot's, and the target of the moment is struck.</summary>
    private void 行动_近战()
    {
        var u = 单位;
        u.攻击_间隔 = Platform.Time.Rand.Range(0.2f, 0.25f);
        if (目标 is not { } target) return;
        随机音效(音效_近战攻击);
        输出.输出_伤害(GameObject, target.GameObject, 2 * u.攻击_伤害值 * u.属性修正_伤害值, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
        受伤闪烁(target);
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(近战事件, static (AI_侍卫菇ai b) => b.行动_近战()).于(近战状态);
        t.项(帧事件.攻击结束).于(近战状态);
    }

    protected override void 定义_状态机需求(骨架需求 n)
    {
        base.定义_状态机需求(n);
        n.状态(近战状态);
    }
}
