using Game.Core;

namespace Game.Units.PlantsOther;

/// <summary>The tall nut: the nut wall's looks on a taller shell; badly cracked, its mouth and both eyes change for good.</summary>
public sealed class AI_高坚果ai : 阻挡植物行为
{
    private static readonly (string, int)[] 重伤 = { ("嘴", 1), ("眼睛", 2) };

    protected override void 行动_外观() => 可复原外观(重伤);

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        需求_外观(n, 重伤);
    }
}
