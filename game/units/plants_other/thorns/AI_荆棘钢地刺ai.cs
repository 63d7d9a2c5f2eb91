using Game.Core;
using Game.Projectiles;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The steel thorn spike, planted over a thorn spike: its steel thorns wear down before its health does, it survives
/// the tyres and tracks it bursts, its wound leaves a unit open to piercing for 5 s, and whoever strikes it up close
/// takes twenty-five stabs back (a bite provokes nothing).
/// </summary>
public sealed class AI_荆棘钢地刺ai : 地刺行为
{
    public const string 伤口状态 = "钢地刺BUFF";
    public const float 伤口时间 = 5f, 反伤倍率 = 25f;

    /// <summary>The slots of the three steel thorns, worn to look 1 and 2 and gone with the armour.</summary>
    public static readonly string[] 钢刺槽位 = ["左刺1", "中刺1", "右刺1"];

    /// <summary>The wound's marker.</summary>
    public Template? 物体_BUFF;

    protected override void 行动_生命值检测()
    {
        var u = 单位;
        if (u.防具_临界状态 == 0 && u.防具_当前值 <= 0.66f * u.防具_上限值) 钢刺外观(1, 1);
        if (u.防具_临界状态 == 1 && u.防具_当前值 <= 0.33f * u.防具_上限值) 钢刺外观(2, 2);
        if (u.防具_临界状态 == 2 && u.防具_当前值 <= 0) 钢刺外观(-1, 3);
        base.行动_生命值检测();
    }

    private void 钢刺外观(int display, int stage)
    {
        foreach (var slot in 钢刺槽位) 骨架_槽位(slot, display, null);
        单位.防具_临界状态 = stage;
    }

    /// <summary>The wound and the bursts; the spike keeps its health and stabs on along the row.</summary>
    protected override bool 刺中后(Data_单位主属性 victim)
    {
        if (victim.特性_免疫负面效果) return true;
        状态标记.附加<TX_钢地刺Buff>(物体_BUFF, victim, victim.判断_身高 * victim.属性修正_尺寸, 伤口状态, 伤口时间, GameObject);
        if (可爆胎(victim, victim.判断_轮胎) || 可爆胎(victim, victim.判断_履带)) victim.状态机_状态 = 爆胎;
        return true;
    }

    /// <summary>A melee striker takes the spike's damage twenty-five times over; a tyred one bursts, and the spike stays.</summary>
    protected override void 响应_受击(in 伤害信息 hit)
    {
        var u = 单位;
        if (hit.弹药类型 == 伤害_弹药类型.常规近战 && hit.攻击者.Alive())
        {
            输出.输出_伤害(GameObject, hit.攻击者, u.攻击_伤害值 * u.属性修正_伤害值 * 反伤倍率, 伤害_攻击类型.刺穿,
                伤害_属性类型.物理, 伤害_弹药类型.范围伤害, false);
            输出.输出_状态(hit.攻击者, "受伤", 0.1f);
        }
        if (hit.攻击者记录 is { } attacker && 可爆胎(attacker, attacker.判断_轮胎)) attacker.状态机_状态 = 爆胎;
    }

    protected override void 定义_骨架需求(Game.Core.骨架需求 n)
    {
        base.定义_骨架需求(n);
        foreach (var slot in 钢刺槽位) n.槽位之(slot, 2);
    }
}
