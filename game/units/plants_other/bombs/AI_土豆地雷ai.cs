using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The potato mine: planted buried, it arms over its charge time ("stand"), comes up ("tz", the emerging sound) and
/// waits armed ("stand_tz"). The first enemy on or under the ground that comes within its trigger range in its row,
/// or its own health running out once armed, sets it off: every such enemy within twice that range in the row takes
/// the blast, armour first, and the mine goes with its blast clip. Eaten before it is armed, it is simply gone.
/// </summary>
public sealed class AI_土豆地雷ai : 炸弹行为
{
    /// <summary>Emerging sounds, one at random when the mine comes up.</summary>
    public List<string> 音效_出土 = new();

    /// <summary>The trigger: above its critical value (a headless zombie no longer sets it off), on or under the ground, in reach, same row.</summary>
    private static readonly 目标判断族 触发 = new(碰撞掩码.地面低矮伏地地底, 方向判断.无, 距离量度.平面, true, 行判断.同行, false)
    {
        存活 = 存活判断.临界值,
    };

    /// <summary>The blast's victims: alive, on or under the ground, within twice the trigger range; the caller walks the mine's row.</summary>
    private static readonly 目标判断族 受害 = 触发 with { 存活 = 存活判断.生命值, 行 = 行判断.无, 范围倍率 = 2f };

    private static readonly 行为表 地雷表 = 炸弹表 with
    {
        初始状态 = "stand",
        有状态机 = true,
        扫描 = 扫描方式.自定,
        阶段 = 伤害阶段表.无,
        时间缩放 = 时间缩放表.标准,
        额外状态类别 = new Dictionary<string, 状态类别> { ["tz"] = 状态类别.待机, ["stand_tz"] = 状态类别.待机 },
        状态层偏移 = new[] { ("attack", 100) },
        炸弹 = 炸弹设置.标准 with { 引信爆炸 = false },
    };

    protected override 行为表 表 => 地雷表;

    /// <summary>Armed once the charge is full.</summary>
    private bool 已武装 => 单位.攻击_间隔 >= 单位.攻击_间隔上限;

    /// <summary>The mine's own damage, without its damage modifier.</summary>
    protected override float 爆炸伤害值 => 单位.攻击_伤害值;

    public override bool 判断_目标判断(Data_单位主属性 data) => Data_主属性 != null && 触发.判断(Data_主属性, data);

    protected override void 行动_生命值检测()
    {
        var u = 单位;
        if (u.生命值_当前值 <= 0 && (!已武装 || u.特征_无法攻击)) Engine.Destroy(GameObject);
    }

    protected override void 行动_状态机()
    {
        var u = 单位;
        行动_目标维护();
        var s = u.状态机_状态;
        u.判断_当前方向 = u.判断_前进方向;
        if (!u.特征_无法攻击 && s == "stand_tz") 状态改变_攻击();
        if (s == "stand" && 已武装)
        {
            u.状态机_状态 = "tz";
            随机音效(音效_出土);
        }
        行动_攻击蓄力();
        if (u.状态机_状态 == "attack" && u.特征_无法攻击)
        {
            状态机_当前动画 = "";
            u.状态机_状态 = "stand";
        }
    }

    /// <summary>Only an armed, waiting mine looks for a trigger: the first in its row's list.</summary>
    [ByName]
    public override void 行动_目标集判断()
    {
        var u = Data_主属性;
        if (u == null || u.状态机_状态 != "stand_tz" || 游戏管理器?.单位集_获取(u.判断_行) is not { } list) return;
        for (var i = 0; i < list.Count; i++)
        {
            if (!list[i].Alive() || !判断_目标判断(list[i])) continue;
            u.判断_当前目标 = list[i];
            return;
        }
    }

    /// <summary>With a trigger, or at 0 health, an armed waiting mine blasts its row.</summary>
    public void 状态改变_攻击()
    {
        var u = 单位;
        if ((目标 == null && u.生命值_当前值 > 0) || u.状态机_状态 != "stand_tz") return;
        u.状态机_状态 = "attack";
        u.生命值_当前值 = 0;
        行动_爆炸();
    }

    protected override void 行动_爆炸()
    {
        随机音效(音效_攻击);
        爆炸(爆炸候选(0), v => 受害.判断(单位, v), 防具先: true, 伤害_攻击类型.爆炸, 伤害_属性类型.物理);
    }

    /// <summary>"TZ" ends the emerging clip: armed and waiting. The blast clip's "DEATH" removes it.</summary>
    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(出土, static (AI_土豆地雷ai b) => b.单位.状态机_状态 = "stand_tz").于("tz");
        t.项(帧事件.死亡).于("attack");
    }

    public const string 出土 = "TZ";

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.状态("stand").状态("stand_tz");
    }
}
