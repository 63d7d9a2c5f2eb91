using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Assets;

namespace Game.Units.PlantsOther;

/// <summary>
/// The homebody radish: one large sun the moment it is planted (worth more by day), then it only stands; it cannot
/// be shovelled, and the zombie whose bite finishes it is strengthened for the rest of its life.
/// </summary>
public sealed class AI_宅宅萝卜ai : 单位行为
{
    public const int 白天阳光值 = 100;
    public const int 夜晚阳光值 = 50;

    public static readonly Vector2 出生偏移 = new(0, 1.2f);

    /// <summary>The hurt look: these slots show display 1 from the first damage on.</summary>
    public static readonly string[] 受伤槽位 = { "身体", "右眼", "左眼", "嘴" };

    public Template? 物体_子弹;

    /// <summary>Set once a bite has finished it, so only one eater is marked.</summary>
    public bool 被吃掉;

    private static readonly 行为表 萝卜表 = 行为表.被动;

    protected override 行为表 表 => 萝卜表;

    protected override void Start()
    {
        base.Start();
        if (Data_主属性 is not { } u || u.无尽创建) return;
        if (战局.UI管理器?.沙盒模式 == true)
        {
            u.特性_不能被铲掉 = false;
            return;
        }
        if (游戏管理器?.游戏规则_植物不生产阳光 == true) return;
        var day = 游戏管理器?.游戏属性_白天 ?? true;
        阳光产出.创建(物体_子弹, u, 出生偏移, day ? 白天阳光值 : 夜晚阳光值, 1.75f);
    }

    protected override void 行动_生命值检测()
    {
        var u = 单位;
        if (u.生命值_临界状态 == 0 && u.生命值_当前值 < u.生命值_上限值)
        {
            foreach (var slot in 受伤槽位) 骨架_槽位(slot, 1, null);
            u.生命值_临界状态 = 1;
        }
        base.行动_生命值检测();
    }

    /// <summary>The bite that finishes it marks the biter (once); other hits mark nobody.</summary>
    protected override void 响应_受击(in 伤害信息 hit)
    {
        if (被吃掉 || hit.弹药类型 != 伤害_弹药类型.啃食近战 || 单位.生命值_当前值 > 0) return;
        if (hit.攻击者记录 is not { } eater) return;
        eater.状态_吃了宅宅萝卜 = 1;
        被吃掉 = true;
        Engine.Destroy(GameObject);
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        foreach (var slot in 受伤槽位) n.槽位之(slot, 1);
    }
}
