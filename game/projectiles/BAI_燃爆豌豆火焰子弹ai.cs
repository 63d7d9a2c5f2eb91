using Game.Core;

namespace Game.Projectiles;

/// <summary>The flaming blast pea a blast pea becomes at a torch stump: a fiery explosion with a blast splash of 2.</summary>
public sealed class BAI_燃爆豌豆火焰子弹ai : 火焰子弹行为
{
    protected override float 溅射范围 => 2f;
    protected override 伤害_攻击类型 命中攻击类型 => 伤害_攻击类型.爆炸;
    protected override 伤害_属性类型 命中属性类型 => 伤害_属性类型.火焰;
    protected override 伤害_攻击类型 溅射攻击类型 => 伤害_攻击类型.爆炸;
}
