using Game.Core;

namespace Game.Projectiles;

/// <summary>
/// The ice pea: hits like the pea and chills what it hits for five seconds, unless the unit or the freeze-proof armour
/// facing the shot keeps the chill off. A friendly igniter it passes is chilled instead of lighting it, so the pea
/// flies on unchanged and the flame goes out.
/// </summary>
public sealed class BAI_寒冰豌豆子弹ai : 直线子弹行为
{
    public const float 冰冻时间 = 5f;

    /// <summary>Chill sounds, played when a unit that was not chilled becomes so.</summary>
    public List<string> 音效_冰冻 = new();

    protected override void 行动_命中(Data_单位主属性 unit)
    {
        var fromBehind = 从背后(unit, Transform.Position.X);
        base.行动_命中(unit);
        if (可冰冻(unit, fromBehind)) 冰冻(unit);
    }

    /// <summary>Whether a hit may chill the unit: not immune, and no freeze-proof armour standing in the way of the hit.</summary>
    public static bool 可冰冻(Data_单位主属性 unit, bool 从背后)
    {
        if (unit.特性_免疫冰冻 || unit.特性_免疫负面效果) return false;
        return !(unit.防具_当前值 > 0 && !string.IsNullOrEmpty(unit.防具_名称) && unit.防具_特性_免疫冰冻 && !从背后);
    }

    protected override void 行动_命中后(Data_单位主属性 unit)
    {
        if (记录.飞行中 && 判断_目标判断_火焰附着(unit) && !unit.特性_免疫冰冻) 冰冻(unit);
    }

    /// <summary>Front-only armour is passed by a shot from behind the way the unit faces.</summary>
    public static bool 从背后(Data_单位主属性 unit, float x)
    {
        if (!unit.防具_特性_仅前端保护) return false;
        var ux = unit.Transform.Position.X;
        if (unit.判断_当前方向 > 0) return x <= ux;
        if (unit.判断_当前方向 < 0) return x >= ux;
        return false;
    }

    private void 冰冻(Data_单位主属性 unit)
    {
        if (unit.状态_冰冻 <= 0 && 音效_冰冻.Count > 0) 输出.输出_音效(Engine.VisualRandom.Pick(音效_冰冻));
        输出.输出_状态(unit.GameObject, "冰冻", 冰冻时间, GameObject);
    }
}
