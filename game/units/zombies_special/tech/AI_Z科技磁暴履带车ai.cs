using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The EMP tracked vehicle: rolls along its row and, whenever its charge is full and an enemy on the ground or low in
/// the air is within range on its row or either row beside it, discharges a volley that strikes every such enemy at
/// once (a bolt each, damage and a half-second stun; bosses, machines and the immune are not stunned). It halts behind
/// a unit right in front of it and rolls on when the way is clear, volley or not. A trap that bursts its tracks
/// writes "bt": it stops for good and keeps discharging from where it stands.
/// </summary>
public sealed class AI_Z科技磁暴履带车ai : 特殊僵尸行为
{
    public const float 阻挡距离 = 1.5f, 眩晕时间 = 0.5f, 闪电长度 = 3.8f, 发射高度 = 2.6f;
    public const string 爆胎 = "bt", 爆胎待机 = "stand_bt", 爆胎攻击 = "attack_bt", 攻击音效事件 = "ATTACK_SOUND";

    public List<string> 音效_爆胎 = new();

    private readonly List<Data_单位主属性> _齐射 = new();

    private static readonly 目标判断族 齐射判断 = new(碰撞掩码.地面低空, 方向判断.无, 距离量度.横向, true, 行判断.相邻行, false);

    private static readonly 行为表 履带车表 = 行为表.特殊僵尸 with
    {
        扫描 = 扫描方式.自定,
        阶段 = 伤害阶段表.机械,
        时间缩放 = 时间缩放表.快速机器人攻击,
        行走 = 行走设置.标准 with { 咬合上限 = null, 打击型 = true, 使用步态 = false },
        额外状态类别 = new Dictionary<string, 状态类别> { [爆胎待机] = 状态类别.待机, [爆胎攻击] = 状态类别.攻击 },
        特殊 = 特殊僵尸设置.标准 with { 金属受击 = 金属受击.总是, 碎片高度 = new[] { 1.0f, 1.4f } },
    };

    protected override 行为表 表 => 履带车表;

    // ---------------- state machine: halt behind a blocker, charge in every state ----------------

    protected override void 行动_状态机()
    {
        var u = 单位;
        行动_目标维护();
        var s = u.状态机_状态;
        if (!u.特征_无法攻击 && s is "stand" or "walk") 状态改变_攻击();
        if (!u.特征_无法移动 && s == "stand") 状态改变_移动();
        行动_攻击蓄力();
        switch (u.状态机_状态)
        {
            case 爆胎:
                u.状态机_状态 = 爆胎待机;
                u.状态_无法移动 = true;
                随机音效(音效_爆胎);
                break;
            case "walk":
                if (u.特征_无法移动 || (u.特征_无法攻击 && 目标 != null)) u.状态机_状态 = "stand";
                else 行动_行走(用步态: false);
                break;
            case "attack":
                if (目标 == null && !u.特征_无法移动) 行动_行走(用步态: false);
                if (u.特征_无法攻击) u.状态机_状态 = "stand";
                break;
        }
    }

    /// <summary>A blocker held halts the vehicle; the volley is the scan's to start.</summary>
    public override void 状态改变_攻击()
    {
        if (目标 != null && 单位.状态机_状态 == "walk") 单位.状态机_状态 = "stand";
    }

    /// <summary>The blocker in front: a living, detectable enemy on the ground or low in the air, strictly ahead in its row within 1.5 sizes (less its thickness).</summary>
    public override bool 判断_目标判断(Data_单位主属性 data)
    {
        var u = 单位;
        if (data == u || data.生命值_当前值 <= 0 || data.判断_阵营 == u.判断_阵营 || data.特性_无法被单位检测) return false;
        if (data.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低空)) return false;
        var dx = data.Transform.Position.X - Transform.Position.X;
        if (u.判断_当前方向 > 0 ? dx < 0 : dx > 0) return false;
        return MathF.Abs(dx) - data.判断_厚度 <= 阻挡距离 * u.属性修正_尺寸 && u.判断_行 != 0 && data.判断_行 == u.判断_行;
    }

    /// <summary>The volley's victims: the same kinds of enemy on its row or a row beside it, within its range either side.</summary>
    public bool 判断_目标判断_范围(Data_单位主属性 data) => 齐射判断.判断(单位, data);

    /// <summary>The blocker of its row (the last admitted in list order), then a volley once charged with anyone in reach.</summary>
    public override void 行动_目标集判断()
    {
        var u = Data_主属性;
        if (u == null || u.判断_行 == 0 || 游戏管理器 is not { } gm) return;
        if (gm.单位集_获取(u.判断_行) is { } row)
            for (var i = 0; i < row.Count; i++)
                if (row[i].Alive() && 判断_目标判断(row[i])) u.判断_当前目标 = row[i];
        if (u.攻击_间隔 < u.攻击_间隔上限 || u.生命值_当前值 <= 0 || u.状态机_状态 is "attack" or 爆胎攻击) return;
        gm.单位集_收集(_齐射, u.判断_行, 0, 1, -1);
        foreach (var victim in _齐射)
        {
            if (!victim.Alive() || !判断_目标判断_范围(victim)) continue;
            状态机_当前动画 = "";
            u.状态机_状态 = u.状态机_状态 == 爆胎待机 ? 爆胎攻击 : "attack";
            return;
        }
    }

    // ---------------- the volley ----------------

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_Z科技磁暴履带车ai b) => b.行动_齐射()).于("attack").于(爆胎攻击);
        t.事件(攻击音效事件, static (AI_Z科技磁暴履带车ai b) => b.随机音效(b.音效_攻击)).于("attack");
        t.事件(帧事件.攻击结束, static (AI_Z科技磁暴履带车ai b) => b.单位.状态机_状态 = b.单位.状态机_状态 == 爆胎攻击 ? 爆胎待机 : "stand").于("attack").于(爆胎攻击);
    }

    private void 行动_齐射()
    {
        var u = 单位;
        u.攻击_间隔 = 0;
        if (u.判断_行 == 0 || 游戏管理器 is not { } gm) return;
        var damage = u.攻击_伤害值 * u.属性修正_伤害值;
        gm.单位集_收集(_齐射, u.判断_行, 0, 1, -1);
        foreach (var victim in _齐射)
        {
            if (!victim.Alive() || !判断_目标判断_范围(victim)) continue;
            随机音效(音效_攻击);
            闪电(victim);
            穿甲伤害(victim, damage, 伤害_攻击类型.元素, 伤害_属性类型.闪电, 伤害_弹药类型.特殊弹药);
            受伤闪烁(victim);
            if (!victim.判断_Boss && !victim.特性_免疫负面效果 && !victim.判断_机械) 输出.输出_状态(victim.GameObject, "眩晕", 眩晕时间, GameObject);
        }
    }

    /// <summary>A bolt from the coil down to the victim's middle and a flash on it; a victim standing at the coil gets an upright bolt of no length.</summary>
    private void 闪电(Data_单位主属性 victim)
    {
        var from = Transform.Position + new Vector2(0, 发射高度 * 单位.属性修正_尺寸);
        var to = victim.Transform.Position + new Vector2(0, victim.判断_身高);
        if (物体_子弹 != null && Engine.Instantiate(物体_子弹, from) is { } bolt)
        {
            var d = to - from;
            bolt.Transform.Rotation = d.LengthSquared() > 0 ? MathF.Atan2(d.Y, d.X) * 180f / MathF.PI - 90f : 0f;
            bolt.Transform.LocalScale = new Vector2(1, Vector2.Distance(victim.Transform.Position, from) / 闪电长度);
        }
        if (物体_特效 != null) Engine.Instantiate(物体_特效, to);
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.状态(爆胎待机).状态(爆胎攻击);
    }
}
