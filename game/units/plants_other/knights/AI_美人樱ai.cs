using Game.Core;
using Game.Projectiles;

namespace Game.Units.PlantsOther;

/// <summary>
/// The verbena: its blessing toughens the males, sharpens the females and hastens the flowers. It pulses for an ally
/// of its own row or the two beside it, and the pulse reaches two rows away on both sides.
/// </summary>
public sealed class AI_美人樱ai : 充能增益行为<TX_美人樱Buff>
{
    private static readonly int[] 三行 = [0, 1, -1], 五行 = [0, 1, -1, 2, -2];

    protected override string 状态名 => "美人樱BUFF";

    protected override float 状态时长 => 6f;

    protected override ReadOnlySpan<int> 扫描行 => 三行;

    protected override ReadOnlySpan<int> 脉冲行 => 五行;

    protected override int 行距(bool 脉冲) => 脉冲 ? 2 : 1;

    protected override bool 判断_受益(Data_单位主属性 ally, bool 脉冲) => ally.种植判断_普通 && (ally.判断_雄性 || ally.判断_雌性);
}
