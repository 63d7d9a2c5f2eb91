using System.Numerics;
using Game.Core;
using Game.Units.Common;

namespace Game.Units.PlantsOther;

/// <summary>
/// The sun mushroom, night's cheap producer: asleep by day unless a coffee bean woke it; awake, it charges like the
/// sunflower and drops small suns, and after every 180 s of awake game time it grows (twice at most), each growth
/// raising what its suns are worth. Small and low until its first growth.
/// </summary>
public sealed class AI_阳光菇ai : AI_向日葵ai
{
    public const float 成长周期 = 180f;
    public const float 成长倍率 = 1.3f;
    public const float 成长速率 = 2f;
    public const int 最多成长 = 2;

    /// <summary>What a sun is worth after 0, 1 and 2 growths.</summary>
    public static readonly int[] 阳光值表 = { 15, 25, 50 };

    public List<string> 音效_长大 = new();

    /// <summary>Growths done: 0, 1 or 2.</summary>
    public int 成长层数;

    /// <summary>The size the current growth eases towards.</summary>
    public float 成长体型;

    public bool 开始成长;

    /// <summary>Awake game time left until the next growth may start.</summary>
    public float 成长时间;

    private static readonly 行为表 阳光菇表 = 行为表.蘑菇射手 with
    {
        扫描 = 扫描方式.无,
        攻击抖动 = null,
        额外状态类别 = new Dictionary<string, 状态类别>(行为表.蘑菇射手.额外状态类别) { ["cz"] = 状态类别.待机 },
    };

    protected override 行为表 表 => 阳光菇表;

    protected override string? 定义_初始状态()
    {
        成长时间 = 成长周期;
        成长体型 = 单位.属性修正_尺寸 * 成长倍率;
        return base.定义_初始状态();
    }

    /// <summary>Asleep it neither charges nor ages; awake it drops when charged and grows when its time is up.</summary>
    protected override void 行动_状态机()
    {
        var u = 单位;
        u.判断_当前方向 = u.判断_前进方向;
        if (!u.特征_无法攻击 && u.状态机_状态 == "stand") 状态改变_攻击();
        if (!(游戏管理器?.游戏规则_植物不生产阳光 ?? false) && u.状态机_状态 != "sj")
        {
            行动_攻击蓄力();
            if (成长时间 > 0) 成长时间 -= 游戏帧时间 * u.属性修正_全局速度 * u.属性修正_移动速度;
        }
        switch (u.状态机_状态)
        {
            case "stand":
                if (成长层数 < 最多成长 && 成长时间 <= 0) u.状态机_状态 = "cz";
                break;
            case "attack":
                if (u.特征_无法攻击) u.状态机_状态 = "stand";
                break;
            case "cz":
                if (开始成长 && u.属性修正_尺寸 < 成长体型)
                    u.属性修正_尺寸 = MathF.Min(成长体型, u.属性修正_尺寸 + 成长速率 * 游戏帧时间);
                break;
        }
    }

    protected override void 行动_产出()
    {
        var u = 单位;
        u.攻击_间隔 = 0;
        随机音效(音效_攻击);
        阳光产出.创建(物体_子弹, u, new Vector2(0, 0.4f * u.属性修正_尺寸), 阳光值表[Math.Clamp(成长层数, 0, 最多成长)], 0.75f);
    }

    protected override void 行动_帧事件(string 名称)
    {
        var u = 单位;
        switch (名称)
        {
            case "CZ":
                随机音效(音效_长大);
                成长时间 = 成长周期;
                成长层数++;
                开始成长 = true;
                成长体型 = u.属性修正_尺寸 * 成长倍率;
                break;
            case "CZ_END":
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
        n.状态("cz", "CZ", "CZ_END");
    }
}
