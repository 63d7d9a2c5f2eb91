using System.Numerics;
using Game.Core;
using Platform.Animation;
using Platform.Scene;

namespace Game.Projectiles;

/// <summary>
/// A garlic's lane change of one unit. The garlic leaves its eater stunned with 状态_大蒜 at 0.6; the effect drains it
/// by 0.4 a second of game time. At 0.3 the unit leaves its row (unless something else has moved it since, which
/// cancels the change) and slides towards a neighbouring row's standing line at 5 units a second; at 0 the unit is
/// put on the to-register layer, so the trigger of the row it stands in registers it there, and the effect ends.
/// </summary>
public sealed class TX_大蒜换行 : Component, I骨架契约
{
    /// <summary>The stink cloud over the unit, looping while the change lasts.</summary>
    public Armature? Data_Arm;

    public const string 动画 = "play";

    /// <summary>Seconds of 状态_大蒜 drained per second of game time.</summary>
    public const float 消退速率 = 0.4f;

    /// <summary>Above this the unit is still stunned in its row; below it, it moves.</summary>
    public const float 移动阈值 = 0.3f;

    /// <summary>Units a second of game time of the slide.</summary>
    public const float 移动速度 = 5f;

    /// <summary>Probe offsets from the effect to the cells of the rows above and below.</summary>
    public static readonly Vector2 上方探测 = new(0, 3), 下方探测 = new(0, -2);

    /// <summary>The standing line the unit moves to.</summary>
    public float 目标Y;

    /// <summary>The unit moved; written by the garlic.</summary>
    public Data_单位主属性? 目标;

    /// <summary>One is played when the unit leaves its row.</summary>
    public List<string> 音效_大蒜 = new();

    /// <summary>The unit's position when the change began; written by the garlic.</summary>
    public Vector2 位置;

    protected override void Start()
    {
        骨架调用.尝试播放(Data_Arm, 动画);
        骨架需求.首次检查(this, Data_Arm);
        var here = Transform.Position;
        目标Y = here.Y;
        var candidates = new List<float>();
        foreach (var probe in new[] { 上方探测, 下方探测 })
            if (Data_地图格子.格子于(Engine, here + probe) is { } cell)
                candidates.Add(cell.Transform.Position.Y - 战场布局.种植下移);
        if (candidates.Count > 0) 目标Y = Engine.Random.Pick(candidates);
    }

    protected override void Update()
    {
        var unit = 目标;
        if (!unit.Alive())
        {
            Engine.Destroy(GameObject);
            return;
        }
        if (unit!.状态_大蒜 <= 0)
        {
            unit.GameObject.Layer = Mannger_游戏管理器.层_待登记;
            Engine.Destroy(GameObject);
            return;
        }
        var dt = 战局.帧时间;
        unit.状态_大蒜 -= 消退速率 * dt;
        if (unit.状态_大蒜 > 移动阈值) return;
        if (unit.状态_大蒜晕眩 > 0) 离开本行(unit);
        if (unit.生命值_当前值 <= 0 || unit.状态_大蒜 <= 0) return;
        var p = unit.Transform.Position;
        if (p.Y < 目标Y) p.Y += 移动速度 * dt;
        if (MathF.Abs(p.Y - 目标Y) <= 4 * dt) p.Y = 目标Y;
        if (p.Y > 目标Y) p.Y -= 移动速度 * dt;
        if (MathF.Abs(p.Y - 目标Y) <= 4 * dt) p.Y = 目标Y;
        unit.Transform.Position = p;
    }

    // The cloud rides with the unit; the effect's own place mattered only for choosing the row.
    protected override void LateUpdate()
    {
        if (!目标.Alive()) return;
        Transform.Position = 目标!.Transform.Position;
        绘制层序.设置(Data_Arm, 绘制层序.按高度(Transform.Position.Y) + TX_动画特效.层偏移);
    }

    public Armature? 契约骨架 => Data_Arm;

    public 骨架需求 骨架需求 => new 骨架需求().片段之(动画);

    /// <summary>Once, as the move begins: off the row list, or the change is cancelled if the unit was moved meanwhile.</summary>
    private void 离开本行(Data_单位主属性 unit)
    {
        unit.状态_大蒜晕眩 = 0;
        if (Vector2.Distance(位置, unit.Transform.Position) > 0)
        {
            unit.状态_大蒜 = 0;
            return;
        }
        if (音效_大蒜.Count > 0) 输出.输出_音效(Engine.VisualRandom.Pick(音效_大蒜));
        战局.游戏管理器?.单位集_删除(unit.判断_行, unit);
        unit.判断_行 = 0;
    }
}
