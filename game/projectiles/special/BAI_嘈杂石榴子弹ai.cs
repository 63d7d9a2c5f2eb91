using Game.Core;

namespace Game.Projectiles;

/// <summary>
/// The noisy pomegranate's sonic shot: the pea's flight, a sonic hit, and the din ("嘈杂石榴BUFF", 5 s) on what it
/// hits, unless the unit is immune or freeze-proof armour faces the shot.
/// </summary>
public sealed class BAI_嘈杂石榴子弹ai : 直线子弹行为
{
    public const string 状态名 = "嘈杂石榴BUFF";
    public const float 状态时间 = 5f;

    protected override 伤害_攻击类型 命中攻击类型 => 伤害_攻击类型.元素;
    protected override 伤害_属性类型 命中属性类型 => 伤害_属性类型.音波;

    protected override void 行动_命中(Data_单位主属性 unit)
    {
        var fromBehind = BAI_寒冰豌豆子弹ai.从背后(unit, Transform.Position.X);
        base.行动_命中(unit);
        if (BAI_寒冰豌豆子弹ai.可冰冻(unit, fromBehind)) 输出.输出_状态(unit.GameObject, 状态名, 状态时间, GameObject);
    }
}
