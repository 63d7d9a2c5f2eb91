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
    /// <summary>What a sun is worth after 0, 1 and 2 growths.</summary>
    public static readonly int[] 阳光值表 = { 15, 25, 50 };

    public List<string> 音效_长大 = new();

    public readonly 蘑菇成长 成长 = new();

    private static readonly 行为表 阳光菇表 = 行为表.蘑菇射手 with
    {
        扫描 = 扫描方式.无,
        攻击抖动 = null,
        额外状态类别 = new Dictionary<string, 状态类别>(行为表.蘑菇射手.额外状态类别) { ["cz"] = 状态类别.待机 },
    };

    protected override 行为表 表 => 阳光菇表;

    /// <summary>Asleep it neither charges nor ages; awake it drops when charged and grows when its time is up.</summary>
    protected override void 行动_状态机()
    {
        var u = 单位;
        u.判断_当前方向 = u.判断_前进方向;
        if (!u.特征_无法攻击 && u.状态机_状态 == "stand") 状态改变_攻击();
        if (!(游戏管理器?.游戏规则_植物不生产阳光 ?? false) && u.状态机_状态 != "sj")
        {
            行动_攻击蓄力();
            成长.计时(u);
        }
        成长.状态步(u);
    }

    protected override void 行动_产出()
    {
        var u = 单位;
        u.攻击_间隔 = 0;
        随机音效(音效_攻击);
        阳光产出.创建(物体_子弹, u, new Vector2(0, 0.4f * u.属性修正_尺寸), 阳光值表[Math.Clamp(成长.层数, 0, 蘑菇成长.上限)], 0.75f);
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        蘑菇成长.定义_帧事件(t, static (AI_阳光菇ai b) => b.成长, static b => b.随机音效(b.音效_长大));
    }
}
