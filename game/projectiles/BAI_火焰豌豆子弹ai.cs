using Game.Core;

namespace Game.Projectiles;

/// <summary>The fire pea a pea becomes at a torch stump: a blunt hit and an elemental fire splash of 1.5.</summary>
public sealed class BAI_火焰豌豆子弹ai : 火焰子弹行为
{
    protected override float 溅射范围 => 1.5f;
    protected override 伤害_攻击类型 溅射攻击类型 => 伤害_攻击类型.元素;
}
