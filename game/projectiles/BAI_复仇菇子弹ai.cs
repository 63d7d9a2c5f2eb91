using Game.Core;

namespace Game.Projectiles;

/// <summary>The revenge mushroom's ember: an explosive physical shot.</summary>
public sealed class BAI_复仇菇子弹ai : 直线子弹行为
{
    protected override float 死亡动画速度 => 1f;
    protected override 伤害_攻击类型 命中攻击类型 => 伤害_攻击类型.爆炸;
}
