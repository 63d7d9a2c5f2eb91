namespace Game.Core;

// Modifiers: the first four and 属性修正_受到伤害 are rebuilt every frame by the status evaluation, the rest are
// template values; and the per-frame features.
public sealed partial class Data_单位主属性
{
    public float 属性修正_移动速度 = 1f;
    public float 属性修正_攻击速度 = 1f;

    /// <summary>Overall speed of this frame; 0 means stunned.</summary>
    public float 属性修正_全局速度 = 1f;

    /// <summary>Outgoing-damage multiplier of this frame.</summary>
    public float 属性修正_伤害值 = 1f;

    /// <summary>Size scale; multiplies ranges, heights and the collider.</summary>
    public float 属性修正_尺寸 = 1f;

    /// <summary>Collider height in the scaled object.</summary>
    public float 属性修正_Y碰撞体 = 1f;

    /// <summary>Damage-taken multiplier, reset to 1 every frame.</summary>
    public float 属性修正_受到伤害 = 1f;

    public float 属性修正_穿刺抗性 = 1f;
    public float 属性修正_钝击抗性 = 1f;
    public float 属性修正_爆炸抗性 = 1f;
    public float 属性修正_切割抗性 = 1f;
    public float 属性修正_物理抗性 = 1f;
    public float 属性修正_近战抗性 = 1f;
    public float 属性修正_毒液抗性 = 1f;
    public float 属性修正_火焰抗性 = 1f;
    public float 属性修正_元素抗性 = 1f;

    /// <summary>For physical hits that do not come from behind.</summary>
    public float 属性修正_正面物理抗性 = 1f;

    /// <summary>Rebuilt every frame.</summary>
    public bool 特征_无法移动;

    /// <summary>Rebuilt every frame.</summary>
    public bool 特征_无法攻击;

    /// <summary>Ignores damage and armour-damage messages; a template value, not rebuilt.</summary>
    public bool 特征_无敌;
}
