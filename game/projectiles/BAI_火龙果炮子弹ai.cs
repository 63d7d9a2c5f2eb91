using Game.Core;
using Platform.Scene;

namespace Game.Projectiles;

/// <summary>
/// The dragon-fruit shell: a burning hit that pierces a front screen, then a fire splash over every enemy of its row
/// within 2.5 either side, the unit struck included (so a direct target in the row takes the damage twice).
/// </summary>
public sealed class BAI_火龙果炮子弹ai : 直线子弹行为
{
    /// <summary>How far from the shell, beyond a unit's thickness, the splash reaches.</summary>
    public const float 溅射范围 = 2.5f;

    protected override float 死亡动画速度 => 1f;
    protected override 伤害_攻击类型 命中攻击类型 => 伤害_攻击类型.爆炸;
    protected override 伤害_属性类型 命中属性类型 => 伤害_属性类型.火焰;

    protected override void 行动_命中(Data_单位主属性 unit)
    {
        base.行动_命中(unit);
        解冻(unit);
        行动_溅射();
    }

    protected override void 行动_伤害(Data_单位主属性 unit) => 火焰伤害(unit, 命中攻击类型, 伤害_弹药类型.直线弹药);

    private void 火焰伤害(Data_单位主属性 unit, 伤害_攻击类型 kind, 伤害_弹药类型 delivery)
    {
        var d = 记录.攻击_伤害值;
        var pierce = unit.防具_特性_仅前端保护;
        if (pierce) 输出.输出_防具伤害(GameObject, unit.GameObject, d, kind, 伤害_属性类型.火焰, 伤害_弹药类型.范围伤害);
        输出.输出_伤害(GameObject, unit.GameObject, d, kind, 伤害_属性类型.火焰, delivery, pierce);
    }

    private void 行动_溅射()
    {
        var r = 记录;
        if (战局.游戏管理器?.单位集_获取(r.判断_行) is not { } row) return;
        foreach (var unit in row.ToArray())
        {
            if (!unit.Alive() || !判断_目标判断_范围(unit)) continue;
            火焰伤害(unit, 伤害_攻击类型.元素, 伤害_弹药类型.范围伤害);
            输出.输出_状态(unit.GameObject, "受伤", 0.1f);
            解冻(unit);
        }
    }

    /// <summary>The splash test: a living, bullet-detectable enemy of the shell's row on the ground or low in the air, within reach.</summary>
    public bool 判断_目标判断_范围(Data_单位主属性 data) =>
        判断_目标判断(data) && data.判断_行 == 记录.判断_行
        && MathF.Abs(Transform.Position.X - data.Transform.Position.X) - data.判断_厚度 <= 溅射范围;
}
