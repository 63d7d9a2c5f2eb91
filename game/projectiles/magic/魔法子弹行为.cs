using Game.Core;

namespace Game.Projectiles;

/// <summary>
/// The magic shooters' shots: they fly like the pea and hit with magic of the element kind, which the magic-lemon
/// hex on a unit makes hurt more; their burst plays at its own speed and upright. A kind adds what a hit leaves.
/// </summary>
public abstract class 魔法子弹行为 : 直线子弹行为
{
    protected override float 死亡动画速度 => 1f;
    protected override bool 死亡旋转 => false;
    protected override 伤害_攻击类型 命中攻击类型 => 伤害_攻击类型.元素;
    protected override 伤害_属性类型 命中属性类型 => 伤害_属性类型.魔法;
}
