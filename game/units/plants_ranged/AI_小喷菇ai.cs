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
    public const float 成长周期 = 180f;
    public const int 成长上限 = 2;
    public const float 成长倍率 = 1.3f;
    public const string 成长事件 = "CZ";
    public const string 成长结束事件 = "CZ_END";

    /// <summary>Growth sounds, one at random per growth.</summary>
    public List<string> 音效_长大 = new();

    /// <summary>Growths done.</summary>
    public int 成长层数;

    /// <summary>The size the growth eases to.</summary>
    public float 成长体型;

    /// <summary>True from the first growth on: the easing runs.</summary>
    public bool 开始成长;

    /// <summary>Awake game time left before the next growth.</summary>
    public float 成长时间 = 成长周期;

    private static readonly 行为表 小喷菇表 = 行为表.蘑菇射手 with
    {
        判断族 = 目标判断族.直线射手 with { 减厚度 = true, 范围随尺寸 = false },
        额外状态类别 = new Dictionary<string, 状态类别> { ["sj"] = 状态类别.待机, ["xl"] = 状态类别.待机, ["cz"] = 状态类别.待机 },
        射弹 = new 射弹设置(1, 12, 0.1f, 0.25f, true, 0.75f),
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
            if (成长时间 > 0) 成长时间 -= 战局.帧时间 * u.属性修正_全局速度 * u.属性修正_移动速度;
        }
        switch (u.状态机_状态)
        {
            case "stand":
                if (成长层数 < 成长上限 && 成长时间 <= 0) u.状态机_状态 = "cz";
                break;
            case "attack":
                if (u.特征_无法攻击)
                {
                    状态机_当前动画 = "";
                    u.状态机_状态 = "stand";
                }
                break;
            case "cz":
                if (开始成长 && u.属性修正_尺寸 < 成长体型)
                    u.属性修正_尺寸 = MathF.Min(u.属性修正_尺寸 + 2f * 游戏帧时间, 成长体型);
                break;
        }
    }

    /// <summary>Asleep it looks for nothing.</summary>
    [ByName]
    public override void 行动_目标集判断()
    {
        if (Data_主属性 is { 状态机_状态: "sj" }) return;
        base.行动_目标集判断();
    }

    protected override void 行动_帧事件(string 名称)
    {
        var u = 单位;
        switch (名称)
        {
            case 成长事件:
                随机音效(音效_长大);
                成长层数++;
                u.攻击_初始伤害值 *= 2;
                成长时间 = 成长周期;
                开始成长 = true;
                成长体型 = 成长倍率 * u.属性修正_尺寸;
                break;
            case 成长结束事件:
                u.状态机_状态 = "stand";
                u.判断_碰撞类型 = 单位_碰撞类型.地面;
                break;
            default:
                base.行动_帧事件(名称);
                break;
        }
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.状态("cz", 成长事件, 成长结束事件);
    }
}
