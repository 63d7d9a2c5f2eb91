using Game.Core;
using Platform.Scene;

namespace Game.Projectiles;

/// <summary>
/// What the fire peas share: a hit that thaws, then a splash of fire along the row in the order the units entered it,
/// each burn a quarter weaker than the last, until a unit whose armour or body stops piercing shots. Such a unit also
/// stops the fire pea itself: it takes the hit and nothing burns.
/// </summary>
public abstract class 火焰子弹行为 : 直线子弹行为
{
    /// <summary>Damage of the next burn; it shrinks with every unit burnt and carries over to a later hit.</summary>
    public float 溅射伤害 = 20f;

    /// <summary>Each burn leaves this share for the next.</summary>
    public const float 溅射衰减 = 0.75f;

    protected override string 飞行动画 => "hzd_stand";
    protected override string 死亡动画 => "hzd_death";
    protected override float 死亡动画速度 => 1f;

    /// <summary>How far in x, beyond a unit's half width, the splash reaches.</summary>
    protected abstract float 溅射范围 { get; }
    protected abstract 伤害_攻击类型 溅射攻击类型 { get; }
    protected virtual 伤害_属性类型 溅射属性类型 => 伤害_属性类型.火焰;

    protected override void 行动_命中(Data_单位主属性 unit)
    {
        var blocked = 阻挡穿透(unit);
        base.行动_命中(unit);
        if (blocked)
        {
            // A shield stops the fire pea whatever hits it has left.
            记录.生命值_当前值 = 0;
            return;
        }
        解冻(unit);
        行动_溅射();
    }

    /// <summary>Burns the row's units in reach, in row-list order, until a blocking one.</summary>
    public void 行动_溅射()
    {
        var r = 记录;
        if (战局.游戏管理器?.单位集_获取(r.判断_行) is not { } row) return;
        foreach (var unit in row.ToList())
        {
            if (!unit.Alive() || !判断_目标判断_范围(unit)) continue;
            if (阻挡穿透(unit)) return;
            输出.输出_伤害(GameObject, unit.GameObject, 溅射伤害, 溅射攻击类型, 溅射属性类型, 伤害_弹药类型.范围伤害, false);
            溅射伤害 *= 溅射衰减;
            输出.输出_状态(unit.GameObject, "受伤", 0.1f);
            解冻(unit);
        }
    }

    /// <summary>The splash victim: a hit-test target of the projectile's row within reach in x beyond its half width.</summary>
    public bool 判断_目标判断_范围(Data_单位主属性 data) =>
        判断_目标判断(data) && data.判断_行 == 记录.判断_行
        && MathF.Abs(data.Transform.Position.X - Transform.Position.X) - data.判断_厚度 <= 溅射范围;
}
