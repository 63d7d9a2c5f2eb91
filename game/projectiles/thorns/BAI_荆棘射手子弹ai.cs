using Game.Core;

namespace Game.Projectiles;

/// <summary>
/// The piercing thorn: it passes through as many units as it has hits, losing a quarter of its damage at each; a
/// screen (front-only or partial armour) is struck together with the body behind it; armour that stops piercing
/// takes the hit and throws the thorn off, which stops there and plays its death clip. Spent otherwise, it just goes.
/// </summary>
public sealed class BAI_荆棘射手子弹ai : 直线子弹行为
{
    /// <summary>Share of its damage a thorn keeps for the next unit.</summary>
    public const float 穿透衰减 = 0.75f;

    /// <summary>The thorn has bounced off blocking armour.</summary>
    public bool 弹开;

    protected override 伤害_攻击类型 命中攻击类型 => 伤害_攻击类型.刺穿;
    protected override float 死亡动画速度 => 1f;
    protected override bool 死亡旋转 => false;
    protected override bool 耗尽即移除 => !弹开;

    protected override void 行动_命中(Data_单位主属性 unit)
    {
        var r = 记录;
        r.生命值_当前值 -= 1;
        var d = r.攻击_伤害值;
        if (阻挡穿透(unit))
        {
            弹开 = true;
            r.生命值_当前值 = 0;
        }
        else if (音效_攻击.Count > 0) 输出.输出_音效(Engine.VisualRandom.Pick(音效_攻击));

        var screen = (unit.防具_特性_仅前端保护 || unit.防具_特性_仅局部保护) && !unit.防具_特性_穿透抵挡;
        if (screen) 输出.输出_防具伤害(GameObject, unit.GameObject, d, 命中攻击类型, 命中属性类型, 伤害_弹药类型.直线弹药);
        输出.输出_状态(unit.GameObject, "受伤", 0.1f);
        输出.输出_伤害(GameObject, unit.GameObject, d, 命中攻击类型, 命中属性类型, 伤害_弹药类型.直线弹药, screen);
        r.攻击_伤害值 = d * 穿透衰减;
    }
}
