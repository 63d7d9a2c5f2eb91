using Game.Core;
using Game.Units.Common;

namespace Game.Units.PlantsRanged;

/// <summary>
/// The revenge mushroom: looks for no target of its own and fires one shot along its facing whenever a mushroom of
/// its row is destroyed; asleep or waking, it does not react. No timer and no status bars the shot.
/// </summary>
public sealed class AI_复仇菇ai : 射弹植物行为, I同行蘑菇毁灭响应
{
    private static readonly 行为表 复仇表 = 行为表.蘑菇射手 with
    {
        扫描 = 扫描方式.无,
        无扫描推进错开 = true,
    };

    protected override 行为表 表 => 复仇表;

    protected override void 行动_状态机() => 单位.判断_当前方向 = 单位.判断_前进方向;

    /// <summary>(Re)starts the attack from a standing or attacking state.</summary>
    public void 响应_同行蘑菇毁灭()
    {
        if (Data_主属性 is not { 状态机_状态: "stand" or "attack" } u) return;
        状态机_当前动画 = "";
        u.状态机_状态 = "attack";
    }
}
