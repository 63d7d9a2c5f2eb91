using Game.Core;
using Platform.Assets;

namespace Game.Projectiles;

/// <summary>
/// The blast pea: hits as a small explosion that thaws the unit it hits, and turns into a flaming blast pea where it
/// passes a friendly igniter.
/// </summary>
public sealed class BAI_燃爆豌豆子弹ai : 直线子弹行为
{
    /// <summary>The flaming blast pea this one turns into at a friendly igniter.</summary>
    public Template? 物体_火焰子弹;

    protected override float 死亡动画速度 => 1f;
    protected override 伤害_攻击类型 命中攻击类型 => 伤害_攻击类型.爆炸;

    protected override void 行动_命中(Data_单位主属性 unit)
    {
        解冻(unit);
        base.行动_命中(unit);
    }

    protected override void 行动_命中后(Data_单位主属性 unit)
    {
        if (记录.飞行中 && 判断_目标判断_火焰附着(unit)) 转换(物体_火焰子弹);
    }
}
