using Game.Core;
using Platform.Assets;

namespace Game.Projectiles;

/// <summary>
/// The stegosaurus thorn: one piercing hit, and a living unit that nothing shields is marked for 5 s, taking more
/// of every piercing hit while the mark lasts.
/// </summary>
public sealed class BAI_荆棘剑龙子弹ai : 直线子弹行为
{
    public const string 标记状态 = "荆棘剑龙BUFF";
    public const float 标记时间 = 5f;

    /// <summary>The mark hung over the unit.</summary>
    public Template? 物体_BUFF;

    protected override 伤害_攻击类型 命中攻击类型 => 伤害_攻击类型.刺穿;
    protected override bool 耗尽即移除 => true;

    protected override void 行动_命中(Data_单位主属性 unit)
    {
        base.行动_命中(unit);
        if (阻挡穿透(unit) || !unit.判断_生物 || unit.特性_免疫负面效果) return;
        状态标记.附加<TX_荆棘剑龙Buff>(物体_BUFF, unit, unit.判断_身高 * unit.属性修正_尺寸 + 0.5f, 标记状态, 标记时间, GameObject);
    }

    /// <summary>Only its flight clip: spent, it leaves at once.</summary>
    public override 骨架需求 骨架需求 => new 骨架需求().片段之(飞行动画);
}
