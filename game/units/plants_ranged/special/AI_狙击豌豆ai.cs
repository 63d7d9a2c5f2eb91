using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.PlantsRanged;

/// <summary>
/// The sniper pea: it picks the toughest enemy ahead of it on the whole field, in any row, keeps its aim mark on it
/// while it aims and shoots, and hits it at once on the attack event (no shot flies, a hit effect shows on the
/// target). It aims and shoots level, up or down by the target's row: "redy", "redy_s", "redy_x" and "attack",
/// "attack_s", "attack_x". Armour over the whole body takes half as much again; a screen or a part is shot through.
/// </summary>
public sealed class AI_狙击豌豆ai : 攻击植物行为
{
    public const string 标志状态 = "狙击豌豆瞄准标志";

    /// <summary>The charge a shot leaves when its target still stands: the next comes sooner.</summary>
    public const float 未击倒蓄力 = 1f;

    /// <summary>Whole-body armour takes this factor of the hit.</summary>
    public const float 防具系数 = 1.5f;

    /// <summary>The hit effect made on the target.</summary>
    public Template? 物体_子弹;

    /// <summary>The aim mark hung on the target.</summary>
    public Template? 物体_瞄准标志;

    /// <summary>Shot sounds, one at random per shot.</summary>
    public List<string> 音效_攻击 = new();

    private static readonly 行为表 狙击表 = 行为表.射手 with
    {
        扫描 = 扫描方式.自定,
        攻击抖动 = 0.2f,
        额外状态类别 = new Dictionary<string, 状态类别>
        {
            ["redy"] = 状态类别.待机,
            ["redy_s"] = 状态类别.待机,
            ["redy_x"] = 状态类别.待机,
            ["attack_s"] = 状态类别.攻击,
            ["attack_x"] = 状态类别.攻击,
        },
    };

    private static readonly string[] 射击状态 = ["attack", "attack_s", "attack_x"];

    protected override 行为表 表 => 狙击表;

    // ---------------- the judge and the scan ----------------

    /// <summary>A living enemy ahead anywhere on the field, preferred by its mark, by not being an obstacle, then by health plus armour.</summary>
    public override bool 判断_目标判断(Data_单位主属性 data)
    {
        var u = 单位;
        if (data.生命值_当前值 <= data.生命值_临界值) return false;
        if (data.判断_阵营 == u.判断_阵营 || data.特性_无法被单位检测) return false;
        if (data.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.低空 or 单位_碰撞类型.飞行)) return false;
        var dx = data.Transform.Position.X - Transform.Position.X;
        if (u.判断_当前方向 > 0 ? dx < 0 : dx > 0) return false;
        var current = u.判断_当前目标;
        if (data.状态_狙击豌豆瞄准标志 > 0 || !current.Alive() || data == current) return true;
        if (data.判断_障碍物 != current!.判断_障碍物) return current.判断_障碍物;
        return data.生命值_当前值 + data.防具_当前值 >= current.生命值_当前值 + current.防具_当前值;
    }

    /// <summary>Every row in turn, each entry judged against the one taken before it: the last taken is the target.</summary>
    [ByName]
    public override void 行动_目标集判断()
    {
        var u = Data_主属性;
        if (u == null || u.判断_行 == 0 || 游戏管理器 is not { } gm) return;
        for (var row = 1; row <= 6; row++)
        {
            if (gm.单位集_获取(row) is not { } list) continue;
            for (var i = 0; i < list.Count; i++)
                if (list[i].Alive() && 判断_目标判断(list[i])) u.判断_当前目标 = list[i];
        }
    }

    // ---------------- the state machine ----------------

    protected override void 行动_状态机()
    {
        var u = 单位;
        行动_目标维护();
        u.判断_当前方向 = u.判断_前进方向;
        var state = u.状态机_状态;
        if (!u.特征_无法攻击 && state is "stand" or "redy" or "redy_s" or "redy_x") 状态改变_攻击();
        行动_攻击蓄力();
        switch (u.状态机_状态)
        {
            case "stand":
                if (目标 is { } t) u.状态机_状态 = 行状态(t, "redy");
                break;
            case "redy" or "redy_s" or "redy_x":
                var fallBack = u.状态机_状态 != "redy_x";
                行动_瞄准();
                if (目标 is { } aimed) u.状态机_状态 = 行状态(aimed, "redy");
                else if (fallBack) u.状态机_状态 = "stand";
                break;
            case "attack" or "attack_s" or "attack_x":
                if (u.特征_无法攻击)
                {
                    状态机_当前动画 = "";
                    u.状态机_状态 = "stand";
                }
                else if (目标 is { } shot) 标记(shot);
                break;
        }
    }

    /// <summary>With a target and a full charge, the shooting state of the target's row.</summary>
    public override void 状态改变_攻击()
    {
        var u = 单位;
        if (目标 is { } t && u.攻击_间隔 >= u.攻击_间隔上限) u.状态机_状态 = 行状态(t, "attack");
    }

    /// <summary>The state of <paramref name="kind"/> aimed at the target's row: "_s" for a row above, "_x" for one below.</summary>
    private string 行状态(Data_单位主属性 target, string kind)
    {
        var row = 单位.判断_行;
        if (target.判断_行 < row) return kind == "attack" ? "attack_s" : "redy_s";
        if (target.判断_行 > row) return kind == "attack" ? "attack_x" : "redy_x";
        return kind;
    }

    /// <summary>The aim step: the mark on a target that still passes, or the target dropped and back to "stand".</summary>
    private void 行动_瞄准()
    {
        var u = 单位;
        if (目标 is not { } t) return;
        if (判断_目标判断(t))
        {
            标记(t);
            return;
        }
        u.判断_当前目标 = null;
        u.状态机_状态 = "stand";
    }

    /// <summary>The aim mark on the target (made only where none hangs) and its timer renewed for a moment.</summary>
    private void 标记(Data_单位主属性 target)
    {
        // Renewed every frame: the marker's protocol is taken only when a mark must be made.
        if (target.状态_狙击豌豆瞄准标志 > 0) 输出.输出_状态(target.GameObject, 标志状态, 0.1f, GameObject);
        else 状态标记.附加<TX_狙击豌豆瞄准标志>(物体_瞄准标志, target, target.判断_身高, 标志状态, 0.1f, GameObject);
    }

    // ---------------- frame events ----------------

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        var shot = t.事件(帧事件.攻击, static (AI_狙击豌豆ai b) => b.行动_狙击());
        var end = t.事件(帧事件.攻击结束, static (AI_狙击豌豆ai b) => b.行动_射击结束());
        foreach (var state in 射击状态)
        {
            shot.于(state);
            end.于(state);
        }
    }

    /// <summary>The shot: a target found now if none is held, the charge restarted, a sound, and the instant hit.</summary>
    private void 行动_狙击()
    {
        var u = 单位;
        if (u.判断_当前目标 is { } held && (!held.Alive() || !判断_目标判断(held))) u.判断_当前目标 = null;
        if (目标 == null) 行动_目标集判断();
        重置攻击计时();
        随机音效(音效_攻击);
        if (目标 is not { } target) return;

        var screen = target.防具_特性_仅前端保护 || target.防具_特性_仅局部保护;
        var factor = !screen && target.防具_当前值 > 0 ? 防具系数 : 1f;
        if (物体_子弹 != null && Engine.Instantiate(物体_子弹, target.Transform.Position + new Vector2(0, target.判断_高度 + target.判断_身高)) is { } fx)
        {
            var size = u.属性修正_尺寸;
            fx.Transform.LocalScale = new Vector2(u.判断_当前方向 * size, size);
            fx.Transform.LocalRotation = Engine.VisualRandom.Range(0f, 360f);
        }
        输出.输出_伤害(GameObject, target.GameObject, factor * u.攻击_伤害值 * u.属性修正_伤害值, 伤害_攻击类型.刺穿, 伤害_属性类型.物理,
            伤害_弹药类型.直线弹药, screen);
        受伤闪烁(target);
        if (target.生命值_当前值 > target.生命值_临界值) u.攻击_间隔 = 未击倒蓄力;
    }

    private void 行动_射击结束()
    {
        状态机_当前动画 = "";
        单位.状态机_状态 = 目标 == null ? "stand" : "redy";
    }

    protected override void 定义_状态机需求(骨架需求 n)
    {
        base.定义_状态机需求(n);
        n.状态("redy").状态("redy_s").状态("redy_x").状态("attack_s").状态("attack_x");
    }
}
