using Game.Core;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The fat zombie: a heavy biter that swallows a small unit whole once its health is low enough, healing 600 (never
/// above its maximum). The homebody radish is a feast: it heals fully and, the first time, makes the zombie half again
/// as tough, bigger, and (through the record's status) stronger for good. Headless it stands at its victim doing nothing.
/// </summary>
public sealed class AI_胖墩僵尸ai : 特殊僵尸行为
{
    public const string 吞噬 = "ts", 吞噬事件 = "TS", 吞噬结束 = "TS_END", 大餐标签 = "宅宅萝卜";
    public const float 吞噬余量 = 500f, 吞噬治疗 = 600f, 大餐生命倍率 = 1.5f, 大餐尺寸倍率 = 1.25f;

    public Template? 特效_治疗;
    public List<string> 音效_治疗 = new();

    private static readonly 行为表 胖墩表 = 行为表.特殊僵尸 with
    {
        阶段 = 伤害阶段表.头部 with { 头部掉落偏移 = new System.Numerics.Vector2(0, 2.2f) },
        行走 = 行走设置.标准 with { 咬合上限 = 2 },
        额外状态类别 = new Dictionary<string, 状态类别> { [吞噬] = 状态类别.攻击 },
    };

    protected override 行为表 表 => 胖墩表;

    /// <summary>A small unit (size class 1 or less) within 500 of its critical value goes down whole.</summary>
    public static bool 可吞噬(Data_单位主属性 target) =>
        target.判断_体型 <= 1 && target.生命值_当前值 <= target.生命值_临界值 + 吞噬余量;

    protected override void 行动_攻击态(状态组 g)
    {
        var u = 单位;
        if (u.特征_无法攻击 || 目标 is not { } target) u.状态机_状态 = g.待机;
        else if (u.生命值_临界状态 > 2) return;
        else if (可吞噬(target)) u.状态机_状态 = 吞噬;
        else 行动_啃食(target);
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(吞噬事件, static (AI_胖墩僵尸ai b) => b.行动_吞下()).于(吞噬);
        t.事件(吞噬结束, static (AI_胖墩僵尸ai b) =>
        {
            b.状态机_当前动画 = "";
            b.行动_站立();
        }).于(吞噬);
    }

    private void 行动_吞下()
    {
        var u = 单位;
        if (目标 is not { } target || u.生命值_临界状态 > 2 || !可吞噬(target)) return;
        if (target.标签 == 大餐标签)
        {
            if (u.状态_吃了宅宅萝卜 <= 0)
            {
                u.生命值_上限值 *= 大餐生命倍率;
                u.属性修正_尺寸 *= 大餐尺寸倍率;
                u.状态_吃了宅宅萝卜 = 1;
            }
            u.生命值_当前值 = u.生命值_上限值;
        }
        else u.生命值_当前值 += 吞噬治疗;
        Engine.Destroy(target.GameObject);
        随机音效(音效_吞噬);
        随机音效(音效_治疗);
        u.生命值_当前值 = MathF.Min(u.生命值_当前值, u.生命值_上限值);
        if (特效_治疗 != null) Engine.Instantiate(特效_治疗, Transform.Position + new System.Numerics.Vector2(0, u.判断_高度));
    }
}
