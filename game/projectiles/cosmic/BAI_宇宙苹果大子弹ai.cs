using Game.Core;

namespace Game.Projectiles;

/// <summary>
/// The cosmic apple's big shot: it passes through the enemies it touches while hits are left (the apple gives it
/// eight), and a shield held in front or over a part takes the same blow before the body does.
/// </summary>
public sealed class BAI_宇宙苹果大子弹ai : 能量子弹行为
{
    protected override string 飞行动画 => "zd_spell_stand";
    protected override string 死亡动画 => "zd_spell_death";

    protected override void 行动_命中(Data_单位主属性 unit)
    {
        if (unit.防具_特性_仅前端保护 || unit.防具_特性_仅局部保护)
            输出.输出_防具伤害(GameObject, unit.GameObject, 记录.攻击_伤害值, 命中攻击类型, 命中属性类型, 伤害_弹药类型.直线弹药);
        base.行动_命中(unit);
    }
}
