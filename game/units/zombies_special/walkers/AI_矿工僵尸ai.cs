using System.Numerics;
using Game.Core;
using Game.Units.Common;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The miner zombie: enters digging underground (collision class 地底, which ordinary judges and most shots miss) at
/// six times its pace to the base line of its heading, surfaces there, turns round and walks and bites back the way
/// it came, eating the rows from behind. Held in place it surfaces where it is; a dig that brings it to its critical
/// health surfaces it to die. Everything else is the special-zombie frame. Like every walker that may not swim, it
/// drowns in a water row (the unit record's rule).
/// </summary>
public sealed class AI_矿工僵尸ai : 特殊僵尸行为
{
    public List<string> 音效_挖掘 = new();
    public List<string> 音效_冒出 = new();

    public const string 挖掘 = "wj", 冒出 = "ct", 挖掘事件 = "WJ", 冒出结束 = "CT_END";
    public const float 挖掘倍率 = 6f;

    private static readonly string[] 土块槽位 = { "土块", "土块1", "土块11", "泥土" };

    private static readonly 行为表 矿工表 = 行为表.特殊僵尸 with
    {
        初始状态 = 挖掘,
        // The pickaxe is held in the front hand, so it goes with the arm.
        阶段 = 伤害阶段表.特殊肢体 with
        {
            额外头部槽 = new[] { "头盔" },
            断臂槽位 = new (string, int, string?)[] { ("右手", 1, "death0"), ("镐", -1, "null") },
        },
        额外状态类别 = new Dictionary<string, 状态类别> { [冒出] = 状态类别.待机, [挖掘] = 状态类别.行走 },
    };

    protected override 行为表 表 => 矿工表;

    /// <summary>It starts under the lawn, facing the way it digs.</summary>
    protected override string? 定义_初始状态()
    {
        var u = 单位;
        u.判断_当前方向 = u.判断_前进方向;
        u.判断_碰撞类型 = 单位_碰撞类型.地底;
        return base.定义_初始状态();
    }

    /// <summary>Underground no stage runs: at its critical health it only surfaces (still underground by class).</summary>
    protected override void 行动_生命值检测()
    {
        var u = 单位;
        if (u.状态机_状态 == 挖掘)
        {
            if (u.生命值_当前值 <= u.生命值_临界值) u.状态机_状态 = 冒出;
            return;
        }
        base.行动_生命值检测();
        if (u.生命值_当前值 > 0) return;
        foreach (var slot in 土块槽位) 骨架_槽位(slot, -1, "null");
    }

    protected override void 行动_类状态(string? state)
    {
        if (state != 挖掘) return;
        var u = 单位;
        if (u.特征_无法移动)
        {
            破土();
            return;
        }
        行动_行走(挖掘倍率, 用步态: false);
        if (游戏管理器 is not { } gm) return;
        var x = Transform.Position.X;
        var line = u.判断_当前方向 < 0 ? gm.地图左底线 : gm.地图右底线;
        if (u.判断_当前方向 < 0 ? x > line : x < line) return;
        Transform.Position = new Vector2(line, Transform.Position.Y);
        破土();
        u.判断_前进方向 = -u.判断_前进方向;
    }

    private void 破土()
    {
        随机音效(音效_冒出);
        单位.状态机_状态 = 冒出;
        单位.判断_碰撞类型 = 单位_碰撞类型.地面;
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(挖掘事件, static (AI_矿工僵尸ai b) => b.随机音效(b.音效_挖掘)).于(挖掘);
        t.事件(冒出结束, static (AI_矿工僵尸ai b) => b.行动_站立()).于(冒出);
    }

    protected override void 定义_状态机需求(骨架需求 n)
    {
        base.定义_状态机需求(n);
        n.状态(挖掘).状态(冒出);
        foreach (var slot in 土块槽位) n.槽位之(slot, -1);
    }
}
