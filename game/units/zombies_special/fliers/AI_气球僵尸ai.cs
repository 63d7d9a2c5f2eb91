using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The balloon zombie: it hangs from three bubbles and floats along its row, low, rising over a plant in its way
/// rather than eating it. Only piercing hits wear the balloon; with the last bubble gone it falls, and from then on it
/// walks and bites like an ordinary zombie. In PvP the balloon is lost past the far base line.
/// </summary>
public sealed class AI_气球僵尸ai : 特殊僵尸行为
{
    public const string 上升 = "sq", 坠落 = "jp", 落地待机 = "stand_jp", 落地行走 = "walk_jp", 落地攻击 = "attack_jp", 落地死亡 = "death_jp";
    public const string 上升结束事件 = "SQ", 落地事件 = "JP";

    /// <summary>The balloon's bubbles, lost in this order as it wears.</summary>
    public static readonly string[] 气球槽位 = ["气球2", "气球3", "气球1"];

    public const string 帽子槽 = "帽子", 右手槽 = "右手";

    public Template? 掉落物_帽子;

    public List<string> 音效_气球爆炸 = new();

    /// <summary>Height it cruises at with no plant to rise over.</summary>
    public float 底线高度 = 0.75f;

    public float 气球生命值 = 100f;
    public float 气球生命值上限 = 100f;

    /// <summary>How fast it falls now; grows while it falls.</summary>
    public float Y加速度;

    /// <summary>Bubbles lost: 0 to 3 (popped).</summary>
    public int 气球临界状态;

    /// <summary>The flight's pace in place of the walk's gait.</summary>
    public const float 飞行倍率 = 1.5f;

    /// <summary>Body health lost per second once the head is off.</summary>
    public const float 流血速率 = 30f;

    private static readonly 状态组 落地 = new(落地待机, 落地行走, 落地攻击);

    private static readonly 行为表 气球表 = 行为表.特殊僵尸 with
    {
        判断族 = 目标判断族.行走者 with { 掩码 = 碰撞掩码.地面低矮 },
        阶段 = 伤害阶段表.无,
        额外状态类别 = new Dictionary<string, 状态类别>
        {
            [落地待机] = 状态类别.待机, [落地行走] = 状态类别.行走, [落地攻击] = 状态类别.攻击,
            [上升] = 状态类别.死亡, [坠落] = 状态类别.死亡, [落地死亡] = 状态类别.死亡,
        },
    };

    protected override 行为表 表 => 气球表;

    public bool 有气球 => 气球生命值 > 0;

    protected override 状态组 当前状态组 => 有气球 ? 状态组.标准 : 落地;

    /// <summary>Piercing hits wear the balloon by what they send, before any resistance; the body takes them as usual.</summary>
    protected override void 响应_受击(in 伤害信息 hit)
    {
        base.响应_受击(hit);
        if (hit.攻击类型 == 伤害_攻击类型.刺穿) 气球生命值 -= hit.伤害值;
    }

    protected override void 行动_生命值检测()
    {
        var u = 单位;
        if (有气球 && 战局.UI管理器 is { 模式_PVP: true } && 游戏管理器 is { } gm)
        {
            var x = Transform.Position.X;
            if (u.判断_前进方向 >= 0 ? x > gm.地图右底线 : x < gm.地图左底线) 气球生命值 = 0;
        }
        行动_气球阶段();
        行动_身体阶段();
        if (!有气球 || u.生命值_当前值 <= 0)
        {
            Y加速度 += 游戏帧时间 * 0.15f;
            u.判断_高度 = MathF.Max(0, u.判断_高度 - Y加速度);
        }
        if (u.生命值_当前值 > 0) return;
        if (有气球)
        {
            if (u.状态机_状态 == "death") return;
            随机音效(音效_气球爆炸);
            u.状态机_状态 = "death";
        }
        else if (u.状态机_状态 != 落地死亡) u.状态机_状态 = 落地死亡;
        else return;
        u.生命值_临界状态 = 4;
    }

    /// <summary>A bubble at two thirds, one at one third, the last at 0, each with its pop; one big hit may pop them all.</summary>
    private void 行动_气球阶段()
    {
        var u = 单位;
        for (var stage = 气球临界状态; stage < 3; stage++)
        {
            var mark = stage switch { 0 => 0.66f, 1 => 0.33f, _ => 0f } * 气球生命值上限;
            if (气球生命值 > mark) return;
            骨架_槽位(气球槽位[stage], -1, "null");
            随机音效(音效_气球爆炸);
            气球临界状态 = stage + 1;
            if (气球临界状态 == 3 && u.状态机_状态 is "stand" or "walk" or 上升) u.状态机_状态 = 坠落;
        }
    }

    /// <summary>The hat, then the arm, then the head, each a third of the way down to the critical value; headless it bleeds.</summary>
    private void 行动_身体阶段()
    {
        var u = 单位;
        var endless = u.无尽创建;
        if (u.生命值_临界状态 == 0 && u.生命值_当前值 <= 阈值(0.66f))
        {
            骨架_槽位(帽子槽, -1, "null");
            随机音效(音效_断肢);
            if (!endless) 掉落(掉落物_帽子, 掉落位置(1.6f, 1.8f, 2.4f));
            u.生命值_临界状态 = 1;
        }
        if (u.生命值_临界状态 == 1 && u.生命值_当前值 <= 阈值(0.33f))
        {
            骨架_槽位(右手槽, 1, null);
            随机音效(音效_断肢);
            if (!endless) 掉落(掉落物_胳膊, 掉落位置(0.8f, 0.5f, 0.6f));
            u.生命值_临界状态 = 2;
        }
        if (u.生命值_临界状态 == 2 && u.生命值_当前值 <= u.生命值_临界值)
        {
            骨架_槽位(伤害阶段表.头部槽, -1, "null");
            骨架_槽位(伤害阶段表.嘴槽, -1, "null");
            随机音效(音效_断肢);
            if (!endless) 掉落(掉落物_头部, 掉落位置(1.2f, 1.4f, 2.0f));
            u.生命值_临界状态 = 3;
        }
        if (u.生命值_临界状态 == 3) u.生命值_当前值 -= 流血速率 * 游戏帧时间;
    }

    /// <summary>Where a piece falls from: out in front and lower while the balloon holds the body tilted, above it once down.</summary>
    private Vector2 掉落位置(float 前移, float 高, float 落地高)
    {
        var u = 单位;
        return 有气球
            ? new Vector2(u.判断_当前方向 * 前移, u.判断_高度 + u.属性修正_尺寸 * 高)
            : new Vector2(0, u.判断_高度 + u.属性修正_尺寸 * 落地高);
    }

    protected override bool 可发起攻击(string? state) => !有气球 && state is 落地待机 or 落地行走 or "stand";

    protected override bool 可发起移动(string? state) => state is "stand" or 落地待机;

    protected override bool 保持步态(string? state) => state is 落地行走;

    /// <summary>The move switch: flying while the balloon holds, on foot after.</summary>
    public override void 状态改变_移动()
    {
        if (目标 == null) 单位.状态机_状态 = 有气球 ? "walk" : 落地行走;
    }

    /// <summary>On foot the balloon's stand leads to the bite too, so a zombie that came down beside a plant eats it.</summary>
    public override void 状态改变_攻击()
    {
        if (目标 != null && !有气球) 单位.状态机_状态 = 落地攻击;
    }

    /// <summary>The flight: rising over a plant in the way (not a low one), sinking back to the cruise without one.</summary>
    protected override void 行动_行走态(状态组 g)
    {
        if (g != 状态组.标准)
        {
            base.行动_行走态(g);
            return;
        }
        var u = 单位;
        if (u.特征_无法移动)
        {
            u.状态机_状态 = "stand";
            return;
        }
        if (目标 is { } target)
        {
            if (!判断_目标判断(target))
            {
                u.判断_当前目标 = null;
                return;
            }
            if (u.判断_高度 < target.判断_身高 + 1 && target.判断_碰撞类型 != 单位_碰撞类型.低矮)
            {
                u.状态机_状态 = 上升;
                return;
            }
        }
        else if (u.判断_高度 > 底线高度) u.判断_高度 = MathF.Max(底线高度, u.判断_高度 - 1.5f * 游戏帧时间);
        行动_行走(飞行倍率, 用步态: false);
    }

    /// <summary>On foot a held or bare zombie stands on foot, not in the balloon's stand.</summary>
    protected override void 行动_攻击态(状态组 g)
    {
        var u = 单位;
        if (u.特征_无法攻击 || 目标 == null) u.状态机_状态 = g.待机;
        else if (目标 is { } target && u.生命值_临界状态 <= 2) 行动_啃食(target);
    }

    protected override void 行动_类状态(string? state)
    {
        if (state != 上升 || 目标 is not { } target) return;
        var u = 单位;
        var top = target.判断_身高 + 1;
        u.判断_高度 = MathF.Min(top, u.判断_高度 + 游戏帧时间 * (target.判断_身高 * 0.75f + 1.5f));
    }

    /// <summary>Its class follows its height: flying high over a plant, low in the air at the cruise, on the ground once down.</summary>
    protected override void 行动_动画更新()
    {
        var u = 单位;
        var h = u.判断_高度;
        u.判断_碰撞类型 = h > 1.25f ? 单位_碰撞类型.飞行 : h > 0.25f ? 单位_碰撞类型.低空 : 单位_碰撞类型.地面;
        base.行动_动画更新();
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.移除(帧事件.攻击);
        t.事件(帧事件.攻击, static (AI_气球僵尸ai b) =>
        {
            if (b.目标 is not { } target || b.单位.生命值_临界状态 > 2) return;
            b.随机音效(target.判断_障碍物 ? b.音效_攻击障碍 : b.音效_攻击);
            输出.输出_状态(target.GameObject, "受伤", 0.1f);
        }).于(落地攻击);
        t.事件(落地事件, static (AI_气球僵尸ai b) => b.单位.状态机_状态 = 落地待机).于(坠落);
        t.事件(上升结束事件, static (AI_气球僵尸ai b) =>
        {
            b.状态机_当前动画 = "";
            b.单位.状态机_状态 = "walk";
        }).于(上升);
        t.项(帧事件.死亡).于(落地死亡);
        t.项(帧事件.倒地).于(落地死亡);
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        foreach (var slot in 气球槽位) n.槽位之(slot, -1);
        n.槽位之(帽子槽, -1).槽位之(右手槽, 1).槽位之(伤害阶段表.头部槽, -1).槽位之(伤害阶段表.嘴槽, -1);
    }

    /// <summary>It floats, rises and falls with the balloon, and stands, walks on its gait and bites on foot.</summary>
    protected override void 定义_状态机需求(骨架需求 n)
    {
        var gait = 表.行走.步态表.Where(g => g.Value > 0).Select(g => g.Key).ToArray();
        n.状态("stand").状态("walk").状态(上升).状态(坠落).状态("death");
        n.状态(落地待机).状态任一(落地行走, gait).状态(落地攻击);
    }
}
