namespace Game.Core;

// Armour: its points, stage, template resistances and traits.
public sealed partial class Data_单位主属性
{
    /// <summary>Empty means no armour: the armour stage of a hit is skipped.</summary>
    public string? 防具_名称;
    public float 防具_上限值;
    public float 防具_当前值;
    public int 防具_临界状态;

    public float 防具_修正_穿刺抗性 = 1f;
    public float 防具_修正_钝击抗性 = 1f;
    public float 防具_修正_爆炸抗性 = 1f;
    public float 防具_修正_切割抗性 = 1f;
    public float 防具_修正_物理抗性 = 1f;
    public float 防具_修正_元素抗性 = 1f;
    public float 防具_修正_火焰抗性 = 1f;

    /// <summary>Stops piercing projectiles.</summary>
    public bool 防具_特性_穿透抵挡;
    /// <summary>Keeps chill off the body unless hit from behind.</summary>
    public bool 防具_特性_免疫冰冻;
    /// <summary>Partial armour.</summary>
    public bool 防具_特性_仅局部保护;
    /// <summary>A shield: hits from behind skip it.</summary>
    public bool 防具_特性_仅前端保护;
    public bool 防具_特性_金属;
    /// <summary>Swallows the rest of the hit that breaks it.</summary>
    public bool 防具_特性_吸收多余伤害;
}
