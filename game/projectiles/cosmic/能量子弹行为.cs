using Game.Core;

namespace Game.Projectiles;

/// <summary>
/// The cosmic plants' straight shots: they fly like the pea and hit with energy of the element kind; their burst
/// plays at its own speed and upright. A kind gives its clips and what its hit does beyond one target.
/// </summary>
public abstract class 能量子弹行为 : 直线子弹行为
{
    protected override float 死亡动画速度 => 1f;
    protected override bool 死亡旋转 => false;
    protected override 伤害_攻击类型 命中攻击类型 => 伤害_攻击类型.元素;
    protected override 伤害_属性类型 命中属性类型 => 伤害_属性类型.能量;
}
