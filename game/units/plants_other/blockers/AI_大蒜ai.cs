using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;
using Platform.Logging;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The garlic: a blocker that drives its eaters out of its row. A zombie that may be moved by garlic builds up its
/// lane-change progress while it bites (game time); at 0.6 it is stunned and handed to the lane-change effect, which
/// moves it to the row above or below. The progress lives on the eater, so it carries over to the next garlic.
/// Its body and mouth show the damage, both ways.
/// </summary>
public sealed class AI_大蒜ai : 阻挡植物行为
{
    /// <summary>Progress of biting at which the eater is moved.</summary>
    public const float 换行进度 = 0.6f;

    private const string 身体 = "身体", 嘴 = "嘴";

    /// <summary>The lane-change effect; its object carries <see cref="TX_大蒜换行"/>.</summary>
    public Template? 特效_大蒜;

    private bool _已警告;

    // A bite does not freeze it: it keeps the plain plant's idle clip.
    private static readonly 行为表 大蒜表 = 行为表.被动 with { 阻挡 = 阻挡设置.标准 with { 暂停于 = Array.Empty<伤害_弹药类型>() } };

    protected override 行为表 表 => 大蒜表;

    protected override void 行动_外观()
    {
        var u = 单位;
        var hp = u.生命值_当前值;
        if (u.生命值_临界状态 != 0 && hp > 阈值(0.66f)) 外观(0);
        if (u.生命值_临界状态 != 1 && hp > 阈值(0.33f) && hp <= 阈值(0.66f)) 外观(1);
        if (u.生命值_临界状态 != 2 && hp > u.生命值_临界值 && hp <= 阈值(0.33f)) 外观(2);
    }

    private void 外观(int stage)
    {
        骨架_槽位(身体, stage, null);
        骨架_槽位(嘴, stage, null);
        单位.生命值_临界状态 = stage;
    }

    protected override void 响应_受击(in 伤害信息 hit)
    {
        base.响应_受击(hit);
        if (hit.弹药类型 != 伤害_弹药类型.啃食近战 || hit.攻击者记录 is not { } eater) return;
        if (!eater.特性_可被大蒜换行 || eater.状态_大蒜晕眩 > 0) return;
        eater.状态_大蒜 += 游戏帧时间;
        if (eater.状态_大蒜 < 换行进度) return;
        eater.状态_大蒜 = 换行进度;
        var at = new System.Numerics.Vector2(Transform.Position.X, eater.Transform.Position.Y);
        // Without its effect nothing would ever lift the stun, so the eater is not stunned at all.
        if (特效_大蒜 == null || Engine.Instantiate(特效_大蒜, at)?.GetComponent<TX_大蒜换行>() is not { } change)
        {
            if (!_已警告) Log.Warning($"{this}: the lane-change effect is missing; its eaters stay in their rows");
            _已警告 = true;
            return;
        }
        eater.状态_大蒜晕眩 = 1;
        change.目标 = eater;
        change.位置 = eater.Transform.Position;
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.槽位之(身体, 2).槽位之(嘴, 2);
    }
}
