namespace Game.Projectiles;

/// <summary>Marker of the frozen-solid block over a shattered unit; lives while 状态_冻结 runs. It draws behind the other markers of its host.</summary>
public sealed class TX_冻结Buff() : 状态标记(static u => u.状态_冻结, 冻结层偏移)
{
    public const int 冻结层偏移 = 10;
}
