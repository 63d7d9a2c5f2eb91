using Game.Core;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The glutton-eggplant behemoth: a walking giant of the plant camp. It rises with a stamp that shakes the screen,
/// walks its row and, with an enemy in reach, strikes every enemy in front of it on its row and the two beside it;
/// each one a strike kills is devoured and heals it by 500, never above its maximum.
/// </summary>
public sealed class AI_贪食茄巨兽ai : 行走单位行为
{
    public const float 吞噬治疗 = 500f;
    public const float 入场震动 = 0.2f;
    public const float 攻击倍数 = 1.5f;

    public Template? 特效_治疗;
    public List<string> 音效_脚步 = new();
    public List<string> 音效_治疗 = new();

    // The scan walks its three rows for the first enemy its strike would reach: with no scan of its own it would
    // walk past every zombie and never strike.
    private static readonly 行为表 巨兽表 = 行为表.行走者 with
    {
        初始状态 = "redy",
        无尽时待机 = true,
        扫描 = 扫描方式.首个,
        扫描行 = 扫描行.三行,
        阶段 = 伤害阶段表.死亡动画,
        时间缩放 = 时间缩放表.标准 with { 行走 = new 随机范围(1f, 1.1f) },
        额外状态类别 = new Dictionary<string, 状态类别> { ["redy"] = 状态类别.待机 },
        行走 = 行走设置.标准 with { 切换 = 攻击切换.重启, 咬合上限 = null, 打击型 = true, 使用步态 = false },
    };

    protected override 行为表 表 => 巨兽表;

    /// <summary>An enemy in front within 1.5 × the reach, on its row or one beside it; no nearer rule.</summary>
    public override bool 判断_目标判断(Data_单位主属性 data)
    {
        if (Data_主属性 is not { } u || !近身判断.可见敌人(u, data)) return false;
        if (!碰撞掩码.地面低矮低空.包含(data.判断_碰撞类型) || !近身判断.在前方(u, data)) return false;
        if (近身判断.距离(u, data) > u.攻击_范围 * 攻击倍数 * u.属性修正_尺寸) return false;
        return Math.Abs(data.判断_行 - u.判断_行) < 2;
    }

    /// <summary>Through its attack clip it keeps its target; the strike itself hits whatever its judge takes then.</summary>
    protected override bool 判断_维持目标(Data_单位主属性 data) => 单位.状态机_状态 == "attack" || 判断_目标判断(data);

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_贪食茄巨兽ai b) =>
        {
            b.随机音效(b.音效_攻击);
            b.打击();
        }).于("attack");
        t.事件(入场, static (AI_贪食茄巨兽ai b) =>
        {
            战局.镜头管理器?.震动(入场震动);
            b.随机音效(b.音效_脚步);
        }).于("redy");
        t.事件(入场结束, static (AI_贪食茄巨兽ai b) => b.行动_站立()).于("redy");
    }

    public const string 入场 = "REDY";
    public const string 入场结束 = "REDY_END";

    private void 打击()
    {
        var u = 单位;
        if (游戏管理器 is not { } gm) return;
        foreach (var row in new[] { u.判断_行, u.判断_行 + 1, u.判断_行 - 1 })
        {
            if (gm.单位集_获取(row) is not { } list) continue;
            foreach (var c in list.ToArray())
            {
                if (!c.Alive() || !判断_目标判断(c)) continue;
                输出.输出_伤害(GameObject, c.GameObject, u.攻击_伤害值 * u.属性修正_伤害值, 伤害_攻击类型.切割, 伤害_属性类型.物理,
                    伤害_弹药类型.啃食近战, false);
                输出.输出_状态(c.GameObject, "受伤", 0.1f);
                if (c.生命值_当前值 > 0) continue;
                c.状态_被吞噬 = 1;
                u.治疗(吞噬治疗, GameObject);
                随机音效(音效_治疗);
                if (特效_治疗 != null) Engine.Instantiate(特效_治疗, Transform.Position + new System.Numerics.Vector2(0, u.判断_高度));
            }
        }
    }

    protected override void 定义_状态机需求(骨架需求 n)
    {
        base.定义_状态机需求(n);
        n.状态("redy");
    }
}
