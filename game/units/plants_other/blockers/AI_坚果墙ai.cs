using Game.Core;

namespace Game.Units.PlantsOther;

/// <summary>The nut wall: a tough shell that cracks as it is eaten; badly cracked, it frowns and squints for good.</summary>
public sealed class AI_坚果墙ai : 阻挡植物行为
{
    private static readonly (string, int)[] 重伤 = { ("嘴", 1), ("左眼", 2), ("左眼珠", 0) };

    protected override void 行动_外观() => 可复原外观(重伤);

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        需求_外观(n, 重伤);
    }
}
