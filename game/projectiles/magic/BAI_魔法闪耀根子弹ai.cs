using Game.Core;

namespace Game.Projectiles;

/// <summary>
/// The shining root's ray: a unit it brings down to its critical health, or finds there already, does not spend it,
/// so it flies on through the fallen and the falling to the next enemy that still stands.
/// </summary>
public sealed class BAI_魔法闪耀根子弹ai : 魔法子弹行为
{
    protected override void 行动_命中(Data_单位主属性 unit)
    {
        行动_伤害(unit);
        行动_受伤与音效(unit);
        // Read after the damage is handled: the hit that fells the unit leaves the ray whole.
        if (unit.生命值_当前值 > unit.生命值_临界值) 记录.生命值_当前值 -= 1;
    }
}
