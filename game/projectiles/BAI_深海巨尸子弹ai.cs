using Game.Core;
using Platform.Scene;

namespace Game.Projectiles;

/// <summary>
/// The deep-sea giant's water wave: it rolls along a water lane through every unit on the ground, low or flat that
/// it meets, and breaks on the first step it finds no water under it. A unit that leaps over blockers breaks it.
/// </summary>
public sealed class BAI_深海巨尸子弹ai : 直线子弹行为
{
    protected override float 死亡动画速度 => 1f;
    protected override bool 死亡旋转 => false;
    protected override bool 可命中类型(单位_碰撞类型 类型) => 类型 is 单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.伏地;

    protected override void 行动_飞行前()
    {
        foreach (var c in Engine.Physics.OverlapPoint(Transform.Position))
            if (c.GameObject.Tag == Data_水路判断.水路标签) return;
        记录.生命值_当前值 = 0;
    }

    protected override void 行动_命中(Data_单位主属性 unit)
    {
        if (unit.防具_特性_仅前端保护 || unit.防具_特性_仅局部保护)
            输出.输出_防具伤害(GameObject, unit.GameObject, 记录.攻击_伤害值, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药);
        行动_伤害(unit);
        输出.输出_状态(unit.GameObject, "受伤", 0.1f);
        if (unit.特性_跨越阻挡) 记录.生命值_当前值 = 0;
    }
}
