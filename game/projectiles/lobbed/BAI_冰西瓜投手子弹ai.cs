using Game.Core;

namespace Game.Projectiles;

/// <summary>
/// The ice-melon shell: the melon's burst that also chills what it hits, target and splash alike. Fliers are out of
/// its reach: it lets go of a flying target and its splash passes under them.
/// </summary>
public sealed class BAI_冰西瓜投手子弹ai : 投掷子弹行为
{
    /// <summary>How long a hit chills.</summary>
    public const float 冰冻时长 = 5f;

    /// <summary>Chill sounds, one at random when a unit that was not chilled is.</summary>
    public List<string> 音效_冰冻 = new();

    protected override bool 可瞄准类型(单位_碰撞类型 类型) => 类型 is not (单位_碰撞类型.飞行 or 单位_碰撞类型.地底 or 单位_碰撞类型.无);

    protected override bool 可溅射类型(单位_碰撞类型 类型) => 可瞄准类型(类型);

    protected override void 行动_主目标效果(Data_单位主属性 unit) => 冰冻(unit);

    protected override void 行动_溅射效果(Data_单位主属性 unit) => 冰冻(unit);

    /// <summary>A freeze-proof helmet keeps the chill off while it holds; a front shield never does.</summary>
    private void 冰冻(Data_单位主属性 unit)
    {
        if (unit.特性_免疫冰冻) return;
        if (!unit.防具_特性_仅前端保护 && unit.防具_特性_免疫冰冻 && unit.防具_当前值 > 0) return;
        if (unit.状态_冰冻 <= 0 && 音效_冰冻.Count > 0) 输出.输出_音效(Engine.VisualRandom.Pick(音效_冰冻));
        输出.输出_状态(unit.GameObject, "冰冻", 冰冻时长, GameObject);
    }
}
