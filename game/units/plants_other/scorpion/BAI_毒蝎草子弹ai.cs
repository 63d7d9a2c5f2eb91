using Game.Core;
using Game.Projectiles;
using Platform.Assets;

namespace Game.Units.PlantsOther;

/// <summary>
/// The scorpion grass's barb: it pierces, each enemy it touches costing one of its hits, and poisons every living
/// creature it passes through with the scorpion toxin for 5 s (its marker half a unit above the sting's). Armour or
/// a body that stops piercing shots takes the hit and ends the flight, unpoisoned. Spent, it vanishes at once.
/// </summary>
public sealed class BAI_毒蝎草子弹ai : 直线子弹行为
{
    public const float 毒素持续 = 5f, 标记抬高 = 0.5f;

    /// <summary>The toxin's marker.</summary>
    public Template? 物体_BUFF;

    protected override 伤害_攻击类型 命中攻击类型 => 伤害_攻击类型.刺穿;

    /// <summary>No burst: a clip that does not exist, so the spent barb goes at once.</summary>
    protected override string 死亡动画 => "";

    protected override void 行动_命中(Data_单位主属性 unit)
    {
        base.行动_命中(unit);
        if (阻挡穿透(unit))
        {
            记录.生命值_当前值 = 0;
            return;
        }
        if (!unit.判断_生物 || unit.特性_免疫负面效果) return;
        状态标记.附加<TX_毒蝎草Buff>(物体_BUFF, unit, unit.判断_身高 * unit.属性修正_尺寸 + 标记抬高, 毒蝎草毒素.名, 毒素持续, GameObject);
    }

    public override 骨架需求 骨架需求 => new 骨架需求().片段之(飞行动画);
}
