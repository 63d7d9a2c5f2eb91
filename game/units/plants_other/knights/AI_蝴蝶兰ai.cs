using Game.Core;
using Game.Projectiles;

namespace Game.Units.PlantsOther;

/// <summary>The butterfly orchid: its pulse hastens the planted allies of its own row and the two beside it for 5 s.</summary>
public sealed class AI_蝴蝶兰ai : 充能增益行为<TX_蝴蝶兰Buff>
{
    private static readonly int[] 三行 = [0, 1, -1];

    protected override string 状态名 => "蝴蝶兰加速";

    protected override float 状态时长 => 5f;

    protected override ReadOnlySpan<int> 扫描行 => 三行;

    protected override ReadOnlySpan<int> 脉冲行 => 三行;

    protected override int 行距(bool 脉冲) => 1;

    protected override bool 判断_受益(Data_单位主属性 ally, bool 脉冲) => ally.种植判断_普通;
}
