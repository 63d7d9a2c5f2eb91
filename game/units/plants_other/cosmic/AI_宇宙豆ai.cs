using Game.Core;
using Game.Units.Common;

namespace Game.Units.PlantsOther;

/// <summary>
/// The cosmic bean: planted onto a cosmic plant, every cosmic ally of its row within reach that is not full takes
/// 1000 health and 3 energy, each cut to its maximum.
/// </summary>
public sealed class AI_宇宙豆ai : 同行豆子行为
{
    public const float 生命赠予 = 1000f;
    public const int 能量赠予 = 3;

    protected override void 行动_作用(Data_单位主属性 unit)
    {
        unit.治疗(生命赠予, GameObject);
        unit.宇宙能量_赠予(能量赠予, GameObject);
    }

    /// <summary>The gift's test: a cosmic ally of its row, alive and not full, within reach.</summary>
    public override bool 判断_目标判断(Data_单位主属性 data) =>
        宇宙能量.可接收(data, 单位.判断_阵营) && 在范围内(data) && data.判断_行 == 单位.判断_行;
}
