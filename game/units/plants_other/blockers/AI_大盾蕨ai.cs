using Game.Core;
using Game.Units.Common;

namespace Game.Units.PlantsOther;

/// <summary>
/// The big shield-fern: a fern behind a metal shield. The shield (its armour) shows two worn looks and vanishes when
/// spent; hits on it clang; its clip never pauses.
/// </summary>
public sealed class AI_大盾蕨ai : 阻挡植物行为
{
    private static readonly 防具外观表 盾牌 = new("盾牌", 0f);

    /// <summary>Hits on the shield.</summary>
    public List<string> 音效_铁桶 = new();

    private static readonly 行为表 盾表 = 行为表.被动 with { 阻挡 = 阻挡设置.标准 with { 暂停于 = Array.Empty<伤害_弹药类型>() } };

    protected override 行为表 表 => 盾表;

    protected override void 行动_外观() => 防具外观步(盾牌);

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        需求_防具(n, 盾牌);
    }

    protected override void 响应_受击(in 伤害信息 hit) => 受击音效(hit, 音效_铁桶, 仅防具: true);
}
