using Game.Core;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The cosmic nut's shield, a part of its template: a heavy hit that is not a bite (1000 or more once the damage
/// factors are applied) costs one cosmic energy and is turned away whole, and the nut is then fully protected for
/// 2 s (its <c>状态_宇宙坚果BUFF</c>); while that runs, or without energy, hits come through.
/// </summary>
public sealed class 宇宙坚果护盾 : Component, I受击前响应
{
    public const float 重击 = 1000f, 保护时间 = 2f;

    /// <summary>Sounds of a blow turned away, one at random.</summary>
    public List<string> 音效_护盾 = new();

    // Found at the first hit and kept: the hook runs on every hit the nut takes.
    private Data_单位主属性? _单位;

    public float 响应_受击前(in 伤害信息 hit, Data_单位主属性? 攻击者, float 伤害)
    {
        if ((_单位 ??= GetComponent<Data_单位主属性>()) is not { } u) return 伤害;
        if (u.宇宙能量_当前值 < 1 || hit.弹药类型 == 伤害_弹药类型.啃食近战 || 伤害 < 重击 || u.状态_宇宙坚果BUFF > 0) return 伤害;
        u.宇宙能量_当前值 -= 1;
        u.状态_宇宙坚果BUFF = 保护时间;
        if (音效_护盾.Count > 0) 输出.输出_音效(Engine.VisualRandom.Pick(音效_护盾));
        return 0;
    }
}
