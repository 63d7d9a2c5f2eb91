using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The caravan: a vehicle that drives along its row, stops on the first enemy in reach and crushes it under continuous
/// blunt damage, then drives on. Its body and roof show three looks that follow its health both ways; at a quarter or
/// less it burns out at 100 a second. Spikes in its way while it burns out burst its tyres (500 once, and it stops for
/// good); a trap that bursts tyres writes "bt" from outside. It falls apart into three fragments.
/// </summary>
public sealed class AI_大篷车僵尸ai : 特殊僵尸行为
{
    public const string 燃尽行驶 = "walk_death", 爆胎 = "bt", 爆胎待机 = "stand_bt", 爆胎结束 = "BT_END";
    public const string 车身槽 = "车身", 车顶槽 = "车顶";
    public const float 燃尽速率 = 100f, 爆胎损失 = 500f;

    /// <summary>The stage from which it burns out (a quarter of its health or less); 4 is dead.</summary>
    public const int 燃尽阶段 = 3;

    public List<string> 音效_爆胎 = new();

    private static readonly 行为表 大篷车表 = 行为表.特殊僵尸 with
    {
        阶段 = 伤害阶段表.死亡动画,
        判断族 = 目标判断族.巨人,
        行走 = 行走设置.标准 with { 咬合上限 = null, 使用步态 = false },
        额外状态类别 = new Dictionary<string, 状态类别>
        {
            [燃尽行驶] = 状态类别.行走, [爆胎] = 状态类别.待机, [爆胎待机] = 状态类别.待机,
        },
        特殊 = 特殊僵尸设置.标准 with { 金属受击 = 金属受击.总是 },
    };

    protected override 行为表 表 => 大篷车表;

    // ---------------- health: looks both ways, burning out, the wreck ----------------

    protected override void 行动_生命值检测()
    {
        var u = 单位;
        var max = u.生命值_上限值;
        var hp = u.生命值_当前值;
        var stage = u.生命值_临界状态;
        if (stage is >= 1 and <= 3 && hp > 0.75f * max) 外观(0, 0);
        else if (stage != 1 && stage <= 3 && hp > 0.45f * max && hp <= 0.75f * max) 外观(1, 1);
        else if (stage != 2 && stage <= 3 && hp > 0.25f * max && hp <= 0.45f * max) 外观(2, 2);
        else if (stage <= 3 && hp <= 0.25f * max) 外观(2, 燃尽阶段);

        if (u.生命值_临界状态 == 燃尽阶段 || u.状态机_状态 == 爆胎待机) u.生命值_当前值 -= 燃尽速率 * 游戏帧时间;

        if (u.生命值_当前值 > 0) return;
        u.状态机_状态 = "death";
        if (u.生命值_临界状态 == 4) return;
        随机音效(音效_死亡);
        if (!u.无尽创建) 散架();
        u.生命值_临界状态 = 4;
    }

    private void 外观(int look, int stage)
    {
        骨架_槽位(车身槽, look, null);
        骨架_槽位(车顶槽, look, null);
        单位.生命值_临界状态 = stage;
    }

    /// <summary>Each fragment's picture starts at its own random place over the wreck (a look only: visual randomness).</summary>
    private void 散架()
    {
        var u = 单位;
        var rand = Engine.VisualRandom;
        foreach (var piece in 掉落物_碎片)
            掉落(piece, new Vector2(rand.Range(-1.5f, 1.5f), u.判断_高度 + rand.Range(1f, 2f) * u.属性修正_尺寸));
    }

    // ---------------- driving and crushing ----------------

    protected override void 行动_状态机()
    {
        var u = 单位;
        行动_目标维护();
        if (!u.特征_无法移动 && u.状态机_状态 == "stand") 状态改变_移动();
        switch (u.状态机_状态)
        {
            case "walk":
                if (u.生命值_临界状态 >= 燃尽阶段) u.状态机_状态 = 燃尽行驶;
                else 行驶(可爆胎: false);
                break;
            case 燃尽行驶:
                if (u.生命值_临界状态 < 燃尽阶段) u.状态机_状态 = "walk";
                else 行驶(可爆胎: true);
                break;
        }
    }

    /// <summary>It never starts an attack: what it reaches it rolls onto.</summary>
    public override void 状态改变_攻击()
    {
    }

    private void 行驶(bool 可爆胎)
    {
        var u = 单位;
        if (u.特征_无法移动 || (u.特征_无法攻击 && 目标 != null))
        {
            u.状态机_状态 = "stand";
            return;
        }
        if (目标 is not { } target)
        {
            行动_行走(用步态: false);
            return;
        }
        if (!判断_目标判断(target)) u.判断_当前目标 = null;
        else if (可爆胎 && target.特性_扎破轮胎 && !u.状态_无法移动) 扎破轮胎(target);
        else 碾压(target);
    }

    private void 碾压(Data_单位主属性 target)
    {
        var u = 单位;
        受伤闪烁(target);
        var damage = u.攻击_伤害值 * 游戏帧时间 * u.属性修正_全局速度 * u.属性修正_攻击速度 * u.属性修正_伤害值;
        输出.输出_伤害(GameObject, target.GameObject, damage, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
        if (target.生命值_当前值 <= 0) 随机音效(音效_碾碎);
    }

    private void 扎破轮胎(Data_单位主属性 spikes)
    {
        var u = 单位;
        受伤闪烁(spikes);
        输出.输出_伤害(GameObject, spikes.GameObject, u.攻击_伤害值 * u.属性修正_伤害值, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
        随机音效(音效_爆胎);
        u.生命值_当前值 -= 爆胎损失;
        u.状态_无法移动 = true;
    }

    // ---------------- burst tyres from outside ----------------

    protected override void 行动_动画更新()
    {
        var u = 单位;
        if (u.状态机_状态 == 爆胎 && 状态机_当前动画 != 爆胎)
        {
            随机音效(音效_爆胎);
            u.状态_无法移动 = true;
        }
        base.行动_动画更新();
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.移除(帧事件.倒地);
        t.事件(爆胎结束, static (AI_大篷车僵尸ai b) => b.单位.状态机_状态 = 爆胎待机).于(爆胎);
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.槽位之(车身槽, 2).槽位之(车顶槽, 2);
    }

    /// <summary>It stands and drives; it has no attack clip.</summary>
    protected override void 定义_状态机需求(骨架需求 n) => n.状态("stand").状态("walk");
}
