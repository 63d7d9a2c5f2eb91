using Game.Core;

namespace Game.Projectiles;

/// <summary>
/// The suppressor robot's bullet: a short-lived piercing shot at units on the ground or low in the air. A unit whose
/// armour or body stops piercing shots still takes the hit, but the bullet glances off it and hits nothing more.
/// </summary>
public sealed class BAI_Z科技压制者机器人子弹ai : 直线子弹行为
{
    /// <summary>The bullet glanced off its last target.</summary>
    public bool 弹开;

    protected override string 死亡动画 => 弹开 ? "zd_tk" : "zd_death";
    protected override float 死亡动画速度 => 1.25f;
    protected override bool 死亡旋转 => false;
    protected override 伤害_攻击类型 命中攻击类型 => 伤害_攻击类型.刺穿;

    protected override void 行动_命中(Data_单位主属性 unit)
    {
        var r = 记录;
        r.生命值_当前值 -= 1;
        行动_伤害(unit);
        输出.输出_状态(unit.GameObject, "受伤", 0.1f);
        if (阻挡穿透(unit))
        {
            弹开 = true;
            r.生命值_当前值 = 0;
        }
        else if (音效_攻击.Count > 0) 输出.输出_音效(Engine.VisualRandom.Pick(音效_攻击));
    }

    /// <summary>Besides the flight and the burst, the glance off a shield, which also ends in "DEATH".</summary>
    public override 骨架需求 骨架需求 => base.骨架需求.片段之("zd_tk", 帧事件.死亡);
}
