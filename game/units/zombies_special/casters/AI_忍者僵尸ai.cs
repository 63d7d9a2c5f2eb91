using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The ninja zombie: a hitter that jumps over obstacles (tombstones, cones) instead of attacking them. The first hit
/// it takes while it has no target makes it throw its one smoke bomb: it turns invisible (no unit or shot finds it,
/// half transparent, 1.5 times faster) and sprints until it attacks something. A unit that may not be jumped stops
/// the jump just in front of itself, and the ninja then hits it until it walks or runs again.
/// </summary>
public sealed class AI_忍者僵尸ai : 特殊僵尸行为, I蓄力存档
{
    public const string 奔跑 = "run", 跳跃 = "jump";
    public const float 奔跑倍率 = 4f, 跳跃倍率 = 8f, 阻挡间距 = 0.5f;

    public List<string> 音效_跳跃 = new();
    public List<string> 音效_烟雾 = new();

    /// <summary>The smoke bomb is still in hand.</summary>
    public bool 烟雾弹 = true;

    /// <summary>The jump's pace, set by the jump clip's "JUMP1" and "JUMP0".</summary>
    public float 跳跃速率;

    /// <summary>The last jump was blocked: the next obstacle is hit, not jumped.</summary>
    public bool 无法跳跃;

    private static readonly 行为表 忍者表 = 行为表.特殊僵尸 with
    {
        // The mouth stays when the head goes: the mask keeps it.
        阶段 = 伤害阶段表.特殊肢体 with { 头落槽位 = new (string, int, string?)[] { (伤害阶段表.嘴槽, 0, null) } },
        判断族 = 目标判断族.行走者 with { 方向 = 方向判断.严格 },
        行走 = 行走设置.标准 with { 咬合上限 = null, 打击型 = true },
        额外状态类别 = new Dictionary<string, 状态类别> { [奔跑] = 状态类别.行走, [跳跃] = 状态类别.行走 },
    };

    protected override 行为表 表 => 忍者表;

    private bool 隐身中 => 单位.状态_忍者隐身 > 0;

    /// <summary>The endless save keeps the smoke bomb: 1 still in hand, 0 spent, 2 spent and still unseen.</summary>
    float I蓄力存档.蓄力
    {
        get => 烟雾弹 ? 1 : 隐身中 ? 2 : 0;
        set
        {
            烟雾弹 = value is > 0.5f and < 1.5f;
            if (value >= 1.5f) 单位.状态_忍者隐身 = 1;
        }
    }

    protected override bool 可发起攻击(string? state) => state is "stand" or "walk" or 奔跑;

    protected override void 行动_状态机()
    {
        var u = 单位;
        var s = u.状态机_状态;
        base.行动_状态机();
        if (s != 跳跃) 跳跃速率 = 0;
    }

    public override void 状态改变_攻击()
    {
        if (目标 is not { } target) return;
        var u = 单位;
        if (!target.判断_障碍物 || 无法跳跃)
        {
            if (u.状态机_状态 != "attack")
            {
                状态机_当前动画 = "";
                u.状态机_状态 = "attack";
            }
            // Attacking gives it away, before the first blow lands.
            if (隐身中) u.状态_忍者隐身 = 0;
        }
        else if (u.状态机_状态 != 跳跃)
        {
            状态机_当前动画 = "";
            u.状态机_状态 = 跳跃;
        }
    }

    protected override void 行动_行走态(状态组 g)
    {
        无法跳跃 = false;
        base.行动_行走态(g);
    }

    protected override void 行动_类状态(string? state)
    {
        var u = 单位;
        var held = u.特征_无法移动 || (u.特征_无法攻击 && 目标 != null);
        if (state == 奔跑)
        {
            无法跳跃 = false;
            if (held) u.状态机_状态 = "stand";
            else 行动_行走(奔跑倍率, 用步态: false);
        }
        else if (state == 跳跃)
        {
            if (held)
            {
                u.状态机_状态 = "stand";
                return;
            }
            行动_行走(跳跃倍率 * 跳跃速率, 用步态: false);
            if (目标 is { 特性_跨越阻挡: true } wall) 行动_阻挡(wall);
            if (u.判断_当前目标 != null && !判断_目标判断(u.判断_当前目标)) u.判断_当前目标 = null;
        }
    }

    /// <summary>
    /// A unit too tall to jump holds the ninja half a unit off its body, on either heading; the template's reach is
    /// longer than that, so the ninja keeps it as its target and hits it rather than walking up to jump again.
    /// </summary>
    private void 行动_阻挡(Data_单位主属性 wall)
    {
        var u = 单位;
        var x = Transform.Position.X;
        var wx = wall.Transform.Position.X;
        var gap = wall.判断_厚度 + 阻挡间距;
        float? stop = u.判断_当前方向 > 0 ? (x > wx - gap ? wx - gap : null) : (x < wx + gap ? wx + gap : null);
        if (stop is not { } sx) return;
        Transform.Position = new Vector2(sx, Transform.Position.Y);
        无法跳跃 = true;
        u.状态机_状态 = "stand";
    }

    /// <summary>The smoke bomb: once, on a hit that finds it without a target and with its head on.</summary>
    protected override void 响应_受击(in 伤害信息 hit)
    {
        base.响应_受击(hit);
        var u = 单位;
        if (目标 != null || u.生命值_临界状态 > 1 || 隐身中 || !烟雾弹) return;
        烟雾弹 = false;
        u.状态_忍者隐身 = 1;
        u.状态_免疫伤害 = false;
        随机音效(音效_烟雾);
        生成特效();
        u.状态机_状态 = 奔跑;
    }

    private void 行动_打击()
    {
        var u = 单位;
        if (目标 is not { } target || u.生命值_临界状态 > 1) return;
        输出.输出_伤害(GameObject, target.GameObject, u.攻击_伤害值 * u.属性修正_伤害值, 伤害_攻击类型.切割, 伤害_属性类型.物理,
            伤害_弹药类型.常规近战, false);
        随机音效(音效_攻击);
        受伤闪烁(target);
    }

    private void 行动_收招() => 单位.状态机_状态 = 隐身中 ? 奔跑 : "stand";

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_忍者僵尸ai b) => b.行动_打击()).于("attack");
        t.事件(帧事件.攻击结束, static (AI_忍者僵尸ai b) => b.行动_收招()).于("attack");
        t.事件("JUMP_END", static (AI_忍者僵尸ai b) => b.行动_收招()).于(跳跃);
        t.事件("JUMP1", static (AI_忍者僵尸ai b) => b.跳跃速率 = 1).于(跳跃);
        t.事件("JUMP0", static (AI_忍者僵尸ai b) => b.跳跃速率 = 0).于(跳跃);
        t.事件("JUMP", static (AI_忍者僵尸ai b) => b.随机音效(b.音效_跳跃)).于(跳跃);
    }
}
