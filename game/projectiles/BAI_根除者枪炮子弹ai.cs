using Game.Core;

namespace Game.Projectiles;

/// <summary>The eradicator mech's gun shell: it plunges on its aim point and bursts on the first body that reaches its height.</summary>
public sealed class BAI_根除者枪炮子弹ai : 落弹行为
{
    protected override float 高度余量 => 1f;
    protected override float 死亡动画速度 => 1f;
    protected override 伤害_攻击类型 命中攻击类型 => 伤害_攻击类型.元素;
    protected override 伤害_属性类型 命中属性类型 => 伤害_属性类型.能量;
}
