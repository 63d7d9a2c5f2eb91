using Game.Core;

namespace Game.Projectiles;

/// <summary>The small spray mushroom's spore: poison that also catches low units a pea passes over; short-lived by its record.</summary>
public sealed class BAI_小喷菇子弹ai : 直线子弹行为
{
    protected override float 死亡动画速度 => 1f;
    protected override 伤害_攻击类型 命中攻击类型 => 伤害_攻击类型.元素;
    protected override 伤害_属性类型 命中属性类型 => 伤害_属性类型.毒液;

    protected override bool 可命中类型(单位_碰撞类型 类型) => 类型 is 单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.低空;
}
