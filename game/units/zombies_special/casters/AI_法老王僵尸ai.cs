using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The pharaoh zombie: lands in its coffin and never walks. Whenever its charge is full and a living ally stands
/// ahead of it in reach on its row, it blesses up to three such allies with "法老王BUFF" for 8 s (1.5 times faster,
/// health held above 0 by the record), marking those not blessed yet. An ally with more than 2 s of blessing left is
/// passed over. Its coffin lid shows three looks, and it bursts into six fragments at death.
/// </summary>
public sealed class AI_法老王僵尸ai : 特殊僵尸行为, I蓄力存档
{
    public const string 降临 = "redy", 盖槽 = "棺材盖1", 法老王标签 = "法老王僵尸", 祝福状态 = "法老王BUFF";
    public const float 祝福时间 = 8f, 可刷新 = 2f;

    /// <summary>How far inside the lawn's edge the coffin lands: the middle of the last column.</summary>
    public const float 落地边距 = 1.25f;
    public const int 每次祝福数 = 3;

    public Template? 掉落物_碎片1, 掉落物_碎片2, 掉落物_碎片3, 掉落物_碎片4, 掉落物_碎片5, 掉落物_碎片6;

    public List<string> 音效_受伤 = new();
    public List<string> 音效_落地 = new();

    /// <summary>Each fragment's place as (facing × dx, 判断_高度 + size × dy), in the fields' order.</summary>
    public static readonly Vector2[] 碎片位置 =
    {
        new(0, 1.1f), new(0.25f, 0.8f), new(-0.25f, 0.8f), new(0.25f, 1.4f), new(-0.25f, 1.4f), new(0, 0.6f),
    };

    private readonly List<Data_单位主属性> _行 = new();

    /// <summary>The endless save keeps the charge toward the next blessing, inside 0 and a full charge.</summary>
    float I蓄力存档.蓄力
    {
        get => 单位.攻击_间隔;
        set => 单位.攻击_间隔 = Math.Clamp(value, 0, 单位.攻击_间隔上限);
    }

    private static readonly 行为表 法老王表 = 行为表.特殊僵尸 with
    {
        初始状态 = 降临,
        阶段 = 伤害阶段表.无,
        行走 = 行走设置.标准 with { 咬合上限 = null, 使用步态 = false },
        额外状态类别 = new Dictionary<string, 状态类别> { [降临] = 状态类别.待机 },
    };

    protected override 行为表 表 => 法老王表;

    /// <summary>
    /// Its coffin comes down on the lawn's last column, not on the street where it was called up: it never walks,
    /// and from the street neither its blessing nor the plants would reach anything. A rebuilt pharaoh stays put.
    /// </summary>
    protected override void Start()
    {
        // A field without edges (a bare test field, a look-at scene) lands it where it is.
        if (Data_主属性 is { 无尽创建: false } u && 游戏管理器 is { } gm && gm.地图右边界 > gm.地图左边界)
        {
            var p = Transform.Position;
            var x = u.判断_前进方向 < 0 ? MathF.Min(p.X, gm.地图右边界 - 落地边距) : MathF.Max(p.X, gm.地图左边界 + 落地边距);
            Transform.Position = new Vector2(x, p.Y);
        }
        base.Start();
    }

    protected override void 行动_生命值检测()
    {
        var u = 单位;
        if (u.生命值_临界状态 <= 2) 三段外观步(盖槽, 盖槽);
        if (u.生命值_当前值 > 0) return;
        u.状态机_状态 = "death";
        if (u.生命值_临界状态 > 2) return;
        u.生命值_临界状态 = 3;
        if (!u.无尽创建) 碎裂();
    }

    private void 碎裂()
    {
        var size = 单位.属性修正_尺寸;
        var facing = 单位.判断_当前方向;
        Template?[] pieces = { 掉落物_碎片1, 掉落物_碎片2, 掉落物_碎片3, 掉落物_碎片4, 掉落物_碎片5, 掉落物_碎片6 };
        for (var i = 0; i < pieces.Length; i++)
            掉落(pieces[i], new Vector2(facing * 碎片位置[i].X, 单位.判断_高度 + size * 碎片位置[i].Y));
    }

    /// <summary>It only stands, charges and blesses: the charge fills in every state, and it never takes a step.</summary>
    protected override void 行动_状态机()
    {
        var u = 单位;
        行动_攻击蓄力();
        行动_目标维护();
        var s = u.状态机_状态;
        if (!u.特征_无法攻击 && s is "stand" or "walk" && 目标 != null && u.攻击_间隔 >= u.攻击_间隔上限) u.状态机_状态 = "attack";
        else if (s == "attack" && u.特征_无法攻击) u.状态机_状态 = "stand";
    }

    /// <summary>The allies it may bless: living, of its camp and row, not another pharaoh, not undetectable, ahead within reach, with at most 2 s of blessing left.</summary>
    public override bool 判断_目标判断(Data_单位主属性 data)
    {
        var u = 单位;
        if (!data.Alive() || data.生命值_当前值 <= 0 || data.状态_法老王BUFF > 可刷新 || data.标签 == 法老王标签) return false;
        if (data.判断_阵营 != u.判断_阵营 || !data.判断_生物 || data.特性_无法被单位检测) return false;
        var x = Transform.Position.X;
        var dx = data.Transform.Position.X;
        if (u.判断_当前方向 > 0 ? dx < x - data.判断_厚度 : dx > x + data.判断_厚度) return false;
        var distance = Vector2.Distance(Transform.Position, data.Transform.Position) - data.判断_厚度;
        return distance <= u.攻击_范围 * u.属性修正_尺寸 && data.判断_行 == u.判断_行;
    }

    private void 行动_祝福()
    {
        var u = 单位;
        u.攻击_间隔 = 0;
        随机音效(音效_攻击);
        if (目标 == null || u.判断_行 == 0 || 游戏管理器 is not { } gm) return;
        gm.单位集_收集(_行, u.判断_行, 0);
        var blessed = 0;
        foreach (var ally in _行)
        {
            if (!判断_目标判断(ally)) continue;
            附加状态<TX_法老王Buff>(ally, 祝福状态, 祝福时间);
            if (++blessed == 每次祝福数) break;
        }
    }

    protected override void 响应_受击(in 伤害信息 hit)
    {
        base.响应_受击(hit);
        if (hit.有形打击) 随机音效(音效_受伤);
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件("REDY", static (AI_法老王僵尸ai b) => b.随机音效(b.音效_落地)).于(降临);
        t.事件("REDY_END", static (AI_法老王僵尸ai b) => b.行动_站立()).于(降临);
        t.事件(帧事件.攻击, static (AI_法老王僵尸ai b) => b.行动_祝福()).于("attack");
        t.项(帧事件.攻击结束).于("attack");
        t.事件(帧事件.倒地, static (AI_法老王僵尸ai b) => b.随机音效(b.音效_死亡)).于("death");
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.槽位之(盖槽, 2);
    }

    protected override void 定义_状态机需求(骨架需求 n) => n.状态("stand").状态("attack").状态("death");
}
