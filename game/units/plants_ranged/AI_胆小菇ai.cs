using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.PlantsRanged;

/// <summary>
/// The timid mushroom: a long-range straight shooter that ducks into the ground while an enemy walker is close ahead
/// in its row or a next one, and rises when none is. Ducked it is low, so ordinary shots pass over it, and it does
/// not shoot; its charge keeps filling, so it fires at once when it is back up. Asleep by day without a coffee bean.
/// </summary>
public sealed class AI_胆小菇ai : 射弹植物行为
{
    /// <summary>How near ahead (after the walker's thickness) an enemy frightens it.</summary>
    public const float 惊吓距离 = 4f;

    private static readonly 行为表 胆小菇表 = 行为表.蘑菇射手 with
    {
        扫描 = 扫描方式.自定,
        额外状态类别 = new Dictionary<string, 状态类别>(行为表.蘑菇射手.额外状态类别)
        {
            ["st"] = 状态类别.待机, ["stand_st"] = 状态类别.待机, ["ql"] = 状态类别.待机,
        },
    };

    protected override 行为表 表 => 胆小菇表;

    /// <summary>Standing or ducked: the charged shot takes the first target of the row; a near walker ducks it, none raises it.</summary>
    [ByName]
    public override void 行动_目标集判断()
    {
        if (Data_主属性 is not { 状态机_状态: "stand" or "stand_st" } u || u.判断_行 == 0 || 游戏管理器 is not { } gm) return;
        if (u.攻击_间隔 >= u.攻击_间隔上限 && gm.单位集_获取(u.判断_行) is { } own)
        {
            foreach (var c in own)
                if (c.Alive() && 判断_目标判断(c)) { u.判断_当前目标 = c; break; }
        }
        var near = false;
        foreach (var row in new[] { u.判断_行, u.判断_行 + 1, u.判断_行 - 1 })
        {
            if (gm.单位集_获取(row) is not { } list) continue;
            if (list.Any(c => c.Alive() && 判断_目标判断_敌人(c))) { near = true; break; }
        }
        if (near && u.状态机_状态 != "stand_st") u.状态机_状态 = "st";
        else if (!near && u.状态机_状态 == "stand_st") u.状态机_状态 = "ql";
    }

    /// <summary>A walker close ahead, whatever it flies or digs; planted units and obstacles never frighten it.</summary>
    public bool 判断_目标判断_敌人(Data_单位主属性 c)
    {
        var u = 单位;
        if (c.生命值_当前值 <= 0 || c.判断_阵营 == u.判断_阵营 || c.特性_无法被单位检测 || c.判断_占据格子) return false;
        var dx = c.Transform.Position.X - Transform.Position.X;
        if (u.判断_当前方向 > 0 ? dx < 0 : dx > 0) return false;
        return MathF.Abs(dx) - c.判断_厚度 <= 惊吓距离 && Math.Abs(c.判断_行 - u.判断_行) < 2;
    }

    /// <summary>Ducking it is low from "ST" and stays down at the clip's end; rising it is a ground unit again from "QL".</summary>
    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件("ST", static (AI_胆小菇ai b) => b.单位.判断_碰撞类型 = 单位_碰撞类型.低矮).于("st");
        t.事件("ST_END", static (AI_胆小菇ai b) => b.单位.状态机_状态 = "stand_st").于("st");
        t.事件("QL", static (AI_胆小菇ai b) => b.单位.判断_碰撞类型 = 单位_碰撞类型.地面).于("ql");
        t.事件("QL_END", static (AI_胆小菇ai b) => b.行动_站立()).于("ql");
    }
}
