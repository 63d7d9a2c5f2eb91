using Game.Core;

namespace Game.Projectiles;

/// <summary>The little frog's sonic ring: it flies on through as many units as its shooter gave it hits.</summary>
public sealed class BAI_小蛙子弹ai : 直线子弹行为
{
    protected override float 死亡动画速度 => 1f;
    protected override bool 死亡旋转 => false;
    protected override 伤害_攻击类型 命中攻击类型 => 伤害_攻击类型.元素;
    protected override 伤害_属性类型 命中属性类型 => 伤害_属性类型.音波;
}
