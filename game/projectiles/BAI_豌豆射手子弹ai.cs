using Game.Core;
using Platform.Assets;

namespace Game.Projectiles;

/// <summary>The pea: a straight blunt physical shot that turns into a fire pea where it passes a friendly igniter.</summary>
public sealed class BAI_豌豆射手子弹ai : 直线子弹行为
{
    /// <summary>The fire pea this pea turns into at a friendly igniter.</summary>
    public Template? 物体_火焰子弹;

    protected override void 行动_命中后(Data_单位主属性 unit)
    {
        if (记录.飞行中 && 判断_目标判断_火焰附着(unit)) 转换(物体_火焰子弹);
    }
}
