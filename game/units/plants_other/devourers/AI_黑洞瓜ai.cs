using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The black-hole melon: a one-shot plant whose opening clip ends in a vortex on its cell. For <see cref="存活时间"/>
/// seconds of game time the vortex drags every enemy of its row within reach towards it at 8 units a second and kills
/// each one that arrives (a corpse it swallows); then it shrinks away. Brought to 0 health while opening, it opens the
/// vortex at once; it never dies otherwise.
/// </summary>
public sealed class AI_黑洞瓜ai : 单位行为
{
    public const string 旋涡 = "attack_cx";

    /// <summary>Units a second of game time of the pull.</summary>
    public const float 牵引速度 = 8f;

    /// <summary>Size lost per second of game time while it shrinks; at <see cref="消失尺寸"/> it is gone.</summary>
    public const float 收缩速度 = 3f, 消失尺寸 = 0.2f;

    public List<string> 音效_攻击 = new();

    /// <summary>Game-time seconds of pulling left.</summary>
    public float 存活时间 = 5f;

    private static readonly 行为表 黑洞瓜表 = 行为表.被动 with
    {
        初始状态 = "attack",
        有状态机 = true,
        额外状态类别 = new Dictionary<string, 状态类别> { [旋涡] = 状态类别.攻击 },
        // The vortex draws behind the units it pulls.
        状态层偏移 = new[] { (旋涡, -100) },
    };

    protected override 行为表 表 => 黑洞瓜表;

    // Reused: the row is walked every frame of the pull.
    private readonly List<Data_单位主属性> _本行 = new();

    protected override void 行动_生命值检测()
    {
        if (单位.生命值_当前值 <= 0) 单位.状态机_状态 = 旋涡;
    }

    protected override void 行动_状态机()
    {
        var u = 单位;
        u.判断_当前方向 = u.判断_前进方向;
        if (u.状态机_状态 != 旋涡) return;
        var dt = 战局.帧时间;
        if (存活时间 > 0)
        {
            存活时间 -= dt;
            行动_牵引(牵引速度 * dt);
            return;
        }
        u.属性修正_尺寸 -= 收缩速度 * dt;
        if (u.属性修正_尺寸 <= 消失尺寸) Engine.Destroy(GameObject);
    }

    private void 行动_牵引(float step)
    {
        var u = 单位;
        if (u.判断_行 == 0 || 游戏管理器 is not { } gm) return;
        _本行.Clear();
        gm.单位集_收集(_本行, u.判断_行, 0);
        var x = Transform.Position.X;
        foreach (var unit in _本行)
        {
            if (!unit.Alive() || !判断_目标判断(unit)) continue;
            var p = unit.Transform.Position;
            var dx = x - p.X;
            if (MathF.Abs(dx) <= step)
            {
                if (unit.生命值_当前值 > 0)
                {
                    吞噬.记作伤害(this, unit, unit.生命值_当前值);
                    unit.生命值_当前值 = 0;
                }
                else Engine.Destroy(unit.GameObject);
                continue;
            }
            unit.Transform.Position = p with { X = p.X + MathF.Sign(dx) * step };
        }
    }

    public override bool 判断_目标判断(Data_单位主属性 data) => Data_主属性 != null && 牵引判断.可牵引(单位, data);

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_黑洞瓜ai b) => b.随机音效(b.音效_攻击)).于("attack");
        t.事件(帧事件.攻击结束, static (AI_黑洞瓜ai b) => b.单位.状态机_状态 = 旋涡).于("attack");
    }

    protected override void 定义_状态机需求(骨架需求 n) => n.状态("attack").状态(旋涡);
}
