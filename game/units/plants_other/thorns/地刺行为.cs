using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The spikes in the lawn: charged like any attacking plant, they stab on "ATTACK" every enemy on the ground over
/// them in their row at once (a screen gives no cover against a spike from below), and they burst the tyres of a
/// vehicle they stab or that hits them, writing "bt" into its state for its own behaviour to act on. The plain thorn
/// spike dies bursting a tyre; a class changes what a stab or a hit on the spike does.
/// </summary>
public abstract class 地刺行为 : 攻击植物行为
{
    /// <summary>The state a burst tyre or track writes into the vehicle's record.</summary>
    public const string 爆胎 = "bt";

    /// <summary>Stab sounds, one at random.</summary>
    public List<string> 音效_攻击 = new();

    private static readonly 行为表 地刺表 = 行为表.射手 with { 判断族 = 目标判断族.地面陷阱, 蓄力门 = false, 攻击抖动 = null };

    protected override 行为表 表 => 地刺表;

    // The row as the stab found it: a stab may end a unit's life, and the walk goes on over the others.
    private readonly List<Data_单位主属性> _行单位 = new();

    /// <summary>The scan looks only while the spike stands (a class may look more often).</summary>
    public override void 行动_目标集判断()
    {
        if (Data_主属性 == null || !可扫描()) return;
        base.行动_目标集判断();
    }

    protected virtual bool 可扫描() => 单位.状态机_状态 == "stand";

    /// <summary>The stab: the charge restarts, every enemy over it in its row is stabbed in row order, one sound plays.</summary>
    protected virtual void 行动_刺击()
    {
        var u = 单位;
        u.攻击_间隔 = 0;
        if (u.判断_行 != 0 && 游戏管理器 is { } gm)
        {
            gm.单位集_收集(_行单位, u.判断_行, 0);
            var d = u.攻击_伤害值 * u.属性修正_伤害值;
            foreach (var victim in _行单位)
            {
                if (!victim.Alive() || !判断_目标判断(victim)) continue;
                var pierce = victim.防具_特性_仅前端保护 || victim.防具_特性_仅局部保护;
                输出.输出_伤害(GameObject, victim.GameObject, d, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, pierce);
                受伤闪烁(victim);
                if (!刺中后(victim)) break;
            }
            _行单位.Clear();
        }
        随机音效(音效_攻击);
    }

    /// <summary>After a unit is stabbed: a tyre bursts and takes the spike with it, ending the stab. False ends the walk.</summary>
    protected virtual bool 刺中后(Data_单位主属性 victim)
    {
        if (!可爆胎(victim, victim.判断_轮胎)) return true;
        victim.状态机_状态 = 爆胎;
        单位.生命值_当前值 = 0;
        return false;
    }

    /// <summary>A vehicle whose tyres (or tracks) are still rolling: a held one keeps them.</summary>
    protected static bool 可爆胎(Data_单位主属性? vehicle, bool 有轮) => vehicle.Alive() && 有轮 && !vehicle!.状态_无法移动;

    /// <summary>A tyred attacker that hits the spike bursts its tyres on it, and the spike goes with them.</summary>
    protected override void 响应_受击(in 伤害信息 hit)
    {
        if (hit.攻击者记录 is not { } attacker || !可爆胎(attacker, attacker.判断_轮胎)) return;
        attacker.状态机_状态 = 爆胎;
        单位.生命值_当前值 = 0;
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (地刺行为 b) => b.行动_刺击()).于("attack");
    }
}
