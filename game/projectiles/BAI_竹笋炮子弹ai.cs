using Game.Core;

namespace Game.Projectiles;

/// <summary>The bamboo-shoot shell: it thaws what it strikes, batters the armour by half a hit, then deals the full hit.</summary>
public sealed class BAI_竹笋炮子弹ai : 直线子弹行为
{
    protected override 伤害_攻击类型 命中攻击类型 => 伤害_攻击类型.爆炸;

    protected override void 行动_命中(Data_单位主属性 unit)
    {
        解冻(unit);
        base.行动_命中(unit);
    }

    protected override void 行动_伤害(Data_单位主属性 unit)
    {
        var d = 记录.攻击_伤害值;
        输出.输出_防具伤害(GameObject, unit.GameObject, 0.5f * d, 命中攻击类型, 命中属性类型, 伤害_弹药类型.直线弹药);
        base.行动_伤害(unit);
    }
}
