namespace Game.Core;

// Movement, knockback and attack values.
public sealed partial class Data_单位主属性
{
    /// <summary>Base walking speed in world units per second.</summary>
    public float 移动_移动速度;

    /// <summary>Knockback direction, +1 or -1.</summary>
    public float 击退_击退方向;

    /// <summary>Remaining knockback speed; falls by 8 per second of game time.</summary>
    public float 击退_击退距离;

    public float 攻击_范围;

    /// <summary>Damage per hit; rebuilt every frame from the base damage and the stack statuses.</summary>
    public float 攻击_伤害值;

    /// <summary>Base damage, copied from <see cref="攻击_伤害值"/> on the first frame.</summary>
    public float 攻击_初始伤害值;

    public float 攻击_间隔;
    public float 攻击_间隔上限;
}
