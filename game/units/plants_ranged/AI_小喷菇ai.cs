using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.PlantsRanged;

/// <summary>
/// The small spray mushroom: asleep by day until a coffee bean wakes it; awake, a short-range shooter of spores that
/// are spent 0.75 s after leaving. Every 180 s of awake game time it grows, twice at most: each growth doubles its base
/// damage and eases it to 1.3 times its size; after the first it stands tall (a ground unit). Growing does not
/// lengthen its reach.
/// </summary>
public sealed class AI_小喷菇ai : 射弹植物行为
{
    /// <summary>Growth sounds, one at random per growth.</summary>
    public List<string> 音效_长大 = new();

    public readonly 蘑菇成长 成长 = new();

    private static readonly 行为表 小喷菇表 = 行为表.蘑菇射手 with
    {
        判断族 = 目标判断族.直线射手 with { 减厚度 = true, 范围随尺寸 = false },
        额外状态类别 = new Dictionary<string, 状态类别> { ["sj"] = 状态类别.待机, ["xl"] = 状态类别.待机, ["cz"] = 状态类别.待机 },
    };

    protected override 行为表 表 => 小喷菇表;

    protected override void 行动_状态机()
    {
        var u = 单位;
        行动_目标维护();
        u.判断_当前方向 = u.判断_前进方向;
        if (!u.特征_无法攻击 && u.状态机_状态 == "stand") 状态改变_攻击();
        if (u.状态机_状态 != "sj")
        {
            行动_攻击蓄力();
            成长.计时(u);
        }
        // Leaving the attack clears the clip, so the standing clip starts afresh.
        if (成长.状态步(u)) 状态机_当前动画 = "";
    }

    /// <summary>Asleep it looks for nothing.</summary>
    [ByName]
    public override void 行动_目标集判断()
    {
        if (Data_主属性 is { 状态机_状态: "sj" }) return;
        base.行动_目标集判断();
    }

    /// <summary>Each growth also doubles its base damage.</summary>
    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        蘑菇成长.定义_帧事件(t, static (AI_小喷菇ai b) => b.成长, static b =>
        {
            b.随机音效(b.音效_长大);
            b.单位.攻击_初始伤害值 *= 2;
        });
    }
}
