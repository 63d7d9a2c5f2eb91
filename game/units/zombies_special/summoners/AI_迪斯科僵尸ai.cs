using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The disco zombie: enters moonwalking ("run"), and whenever its charge is full and a dancer place is free it stops
/// to summon ("spell", the dancers rise at "SPELL"): one ahead, one behind, one in the row below and one in the row
/// above, on land only. While it has dancers it walks only when all of them walk, so the troupe keeps together.
/// A place that has no land cell in this row (an edge row, a water row beside it) is given up until the zombie
/// changes row, so a troupe that cannot be completed walks on instead of summoning for ever.
/// </summary>
public sealed class AI_迪斯科僵尸ai : 特殊僵尸行为
{
    public const string 入场 = "run", 召唤态 = "spell", 召唤事件 = "SPELL";

    /// <summary>The moonwalk is this much faster than the walk.</summary>
    public const float 入场倍率 = 2.5f;

    /// <summary>What every summon makes (the dancer).</summary>
    public Template? 物体_舞者僵尸;

    /// <summary>The dancer places: 1 ahead, 2 behind, 3 in the row below, 4 in the row above.</summary>
    public Data_单位主属性? 舞者僵尸1, 舞者僵尸2, 舞者僵尸3, 舞者僵尸4;

    public Template? 掉落物_头发;
    public Template? 掉落物_眼镜;

    public List<string> 音效_召唤 = new();

    /// <summary>Places 3 and 4 found no land cell from this row; cleared when the row changes.</summary>
    private bool _下方无地, _上方无地;
    private int _无地行;

    private static readonly 行为表 迪斯科表 = 行为表.特殊僵尸 with
    {
        阶段 = 伤害阶段表.特殊肢体 with
        {
            断臂槽位 = AI_舞者僵尸ai.断臂,
            胳膊高度 = 0.7f,
            头部高度 = 2.2f,
            额外头部槽 = new[] { "眼镜", "头发" },
            流血速率 = 60f,
        },
        时间缩放 = 时间缩放表.稳定,
        // It charges in its own step before the summon trigger (行动_状态前), not after the state as the walkers do.
        行走 = 行走设置.标准,
        额外状态类别 = new Dictionary<string, 状态类别> { [入场] = 状态类别.行走, [召唤态] = 状态类别.攻击 },
    };

    protected override 行为表 表 => 迪斯科表;

    protected override string? 定义_初始状态()
    {
        var u = 单位;
        if (u.特征_无法移动) return "stand";
        u.判断_当前方向 = u.判断_前进方向;
        return 入场;
    }

    /// <summary>The place of each number, read and written by it.</summary>
    private ref Data_单位主属性? 舞者位(int i)
    {
        switch (i)
        {
            case 1: return ref 舞者僵尸1;
            case 2: return ref 舞者僵尸2;
            case 3: return ref 舞者僵尸3;
            default: return ref 舞者僵尸4;
        }
    }

    private bool 空位(int i) => !舞者位(i).Alive();

    private int 最大行数 => 游戏管理器?.最大行数 ?? 5;

    /// <summary>The places a summon can fill from this row: ahead and behind always, below and above where the lawn has land.</summary>
    private bool 可召唤(int i)
    {
        var row = 单位.判断_行;
        return i switch
        {
            3 => row < 最大行数 && !_下方无地,
            4 => row > 1 && !_上方无地,
            _ => true,
        };
    }

    // ---------------- health ----------------

    /// <summary>The limb stages; the head takes the glasses and the hair with it.</summary>
    protected override void 行动_生命值检测()
    {
        var u = 单位;
        var before = u.生命值_临界状态;
        base.行动_生命值检测();
        if (before >= 2 || u.生命值_临界状态 < 2 || u.无尽创建) return;
        掉落(掉落物_眼镜, 2.4f);
        掉落(掉落物_头发, 2.5f);
    }

    // ---------------- state machine ----------------

    protected override bool 行走态(string? state) => state is "walk" or 入场;

    /// <summary>
    /// The charge, the summon trigger and the place check run before it acts on its state, so a zombie that turns to
    /// "spell" takes no step in that frame.
    /// </summary>
    protected override void 行动_状态前()
    {
        行动_攻击蓄力();
        行动_召唤检测();
    }

    /// <summary>The summon trigger, then the places of dancers beaten down or turned to the other camp are freed.</summary>
    private void 行动_召唤检测()
    {
        var u = 单位;
        if (u.判断_行 != _无地行)
        {
            _无地行 = u.判断_行;
            _下方无地 = _上方无地 = false;
        }
        if (u.生命值_当前值 > u.生命值_临界值 && u.攻击_间隔 >= u.攻击_间隔上限 && u.判断_行 != 0
            && Enumerable.Range(1, 4).Any(i => 空位(i) && 可召唤(i)))
            u.状态机_状态 = 召唤态;
        for (var i = 1; i <= 4; i++)
        {
            ref var place = ref 舞者位(i);
            if (place.Alive() && (place!.生命值_当前值 <= place.生命值_临界值 || place.判断_阵营 != u.判断_阵营)) place = null;
        }
    }

    /// <summary>With a target, a moonwalk ends in a summon; otherwise it bites.</summary>
    public override void 状态改变_攻击()
    {
        if (目标 != null) 单位.状态机_状态 = 单位.状态机_状态 == 入场 ? 召唤态 : "attack";
    }

    /// <summary>The group walk: it steps only while every dancer it has walks too.</summary>
    protected override void 行动_行走态(状态组 g)
    {
        var u = 单位;
        if (u.特征_无法移动 || (u.特征_无法攻击 && 目标 != null))
        {
            u.状态机_状态 = g.待机;
            return;
        }
        for (var i = 1; i <= 4; i++)
            if (舞者位(i) is { } d && d.Alive() && d.状态机_状态 != "walk") return;
        行动_行走(g.行走倍率);
    }

    protected override void 行动_类状态(string? state)
    {
        if (state != 入场) return;
        var u = 单位;
        if (u.特征_无法移动 || (u.特征_无法攻击 && 目标 != null)) u.状态机_状态 = "stand";
        else 行动_行走(入场倍率);
    }

    /// <summary>The moonwalk faces backwards while it goes forwards.</summary>
    protected override void 行动_动画更新()
    {
        base.行动_动画更新();
        var u = 单位;
        if (u.状态机_状态 != 入场) return;
        var size = u.属性修正_尺寸;
        Transform.LocalScale = new Vector2(-u.判断_当前方向 * size, size);
    }

    // ---------------- the summon ----------------

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(召唤事件, static (AI_迪斯科僵尸ai b) => b.行动_召唤()).于(召唤态);
        t.事件(帧事件.施法结束, static (AI_迪斯科僵尸ai b) => b.行动_站立()).于(召唤态);
    }

    private void 行动_召唤()
    {
        var u = 单位;
        u.攻击_间隔 = 0;
        随机音效(音效_召唤);
        var here = Transform.Position;
        var facing = u.判断_当前方向 > 0 ? 1f : -1f;
        if (空位(1)) 召唤(here + new Vector2(facing * 战场布局.格子尺寸, 0), 1);
        if (空位(2)) 召唤(here - new Vector2(facing * 战场布局.格子尺寸, 0), 2);
        if (空位(3) && 可召唤(3))
        {
            if (陆地于(here + 下方探测) is { } y) 召唤(new Vector2(here.X, y), 3);
            else _下方无地 = true;
        }
        if (空位(4) && 可召唤(4))
        {
            if (陆地于(here + 上方探测) is { } y) 召唤(new Vector2(here.X, y), 4);
            else _上方无地 = true;
        }
    }

    /// <summary>Centres of the boxes that look for the land cells below and above (2 wide, 1 high).</summary>
    public static readonly Vector2 下方探测 = new(0, -2), 上方探测 = new(0, 3), 探测大小 = new(2, 1);

    /// <summary>The standing line of the first land cell in the box, in the query's order; null when there is none.</summary>
    private float? 陆地于(Vector2 centre)
    {
        foreach (var collider in Engine.Physics.OverlapBox(centre, 探测大小))
            if (collider.GameObject.Tag == Data_地图格子.格子标签 && collider.GameObject.GetComponent<Data_地图格子>() is { 格子类型_水中可放置: false } cell)
                return cell.Transform.Position.Y - 战场布局.种植下移;
        return null;
    }

    /// <summary>Makes one dancer at <paramref name="位置"/> for place <paramref name="序号"/> (1 to 4; any other number fills none).</summary>
    public void 召唤(Vector2 位置, int 序号)
    {
        if (物体_舞者僵尸 == null || Engine.Instantiate(物体_舞者僵尸, 位置) is not { } go) return;
        var u = 单位;
        if (go.GetComponent<AI_舞者僵尸ai>() is { } dancer)
        {
            dancer.主人 = u;
            dancer.位置偏差 = Transform.Position - go.Transform.Position;
        }
        if (go.GetComponent<Data_单位主属性>() is not { } record) return;
        record.判断_前进方向 = u.判断_前进方向;
        record.判断_阵营 = u.判断_阵营;
        if (序号 is >= 1 and <= 4) 舞者位(序号) = record;
    }

    protected override void 定义_状态机需求(骨架需求 n)
    {
        base.定义_状态机需求(n);
        n.状态任一(入场, 表.行走.步态表.Where(g => g.Value > 0).Select(g => g.Key));
        n.状态(召唤态);
    }
}
