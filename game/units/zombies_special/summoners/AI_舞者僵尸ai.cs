using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// A dancer: rises out of the ground ("redy") where its disco zombie called it, then bites like an ordinary zombie.
/// While its master stands above its critical value it never walks past its place beside it (it may fall behind
/// while it eats, and catch up); afterwards it walks freely.
/// </summary>
public sealed class AI_舞者僵尸ai : 特殊僵尸行为
{
    public const string 出土 = "redy", 出土结束 = "REDY";

    /// <summary>The disco zombie that called it; null for a free dancer.</summary>
    public Data_单位主属性? 主人;

    /// <summary>The master's position less its own when it was called; only x is kept to.</summary>
    public System.Numerics.Vector2 位置偏差;

    /// <summary>The torn front arm: the upper arm shows its stump, the forearm and hand go.</summary>
    public static readonly IReadOnlyList<(string, int, string?)> 断臂 = new (string, int, string?)[]
    {
        ("右胳膊", 1, null), ("右小胳膊", -1, null), ("右手", -1, null),
    };

    private static readonly 行为表 舞者表 = 行为表.特殊僵尸 with
    {
        初始状态 = 出土,
        阶段 = 伤害阶段表.特殊肢体 with { 断臂槽位 = 断臂, 胳膊高度 = 0.7f, 头部高度 = 2.2f, 额外头部槽 = new[] { "胡子" } },
        时间缩放 = 时间缩放表.稳定,
        额外状态类别 = new Dictionary<string, 状态类别> { [出土] = 状态类别.待机 },
    };

    protected override 行为表 表 => 舞者表;

    protected override string? 定义_初始状态()
    {
        单位.判断_当前方向 = 单位.判断_前进方向;
        return base.定义_初始状态();
    }

    /// <summary>The walking step, then the formation: never past its place while its master leads.</summary>
    protected override void 行动_行走态(状态组 g)
    {
        base.行动_行走态(g);
        var u = 单位;
        if (u.状态机_状态 != g.行走 || 主人 == null) return;
        if (!主人.Alive() || 主人!.生命值_当前值 <= 主人.生命值_临界值 || 主人.判断_阵营 != u.判断_阵营)
        {
            主人 = null;
            return;
        }
        var place = 主人.Transform.Position.X - 位置偏差.X;
        var p = Transform.Position;
        if ((u.判断_当前方向 > 0 && p.X > place) || (u.判断_当前方向 <= 0 && p.X < place))
            Transform.Position = new System.Numerics.Vector2(place, p.Y);
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(出土结束, static (AI_舞者僵尸ai b) => b.行动_站立()).于(出土);
    }

    protected override void 定义_状态机需求(骨架需求 n)
    {
        base.定义_状态机需求(n);
        n.状态(出土);
    }
}
