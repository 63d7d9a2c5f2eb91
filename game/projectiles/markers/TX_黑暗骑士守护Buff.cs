namespace Game.Projectiles;

/// <summary>Marker of the dark knight's guard; lives while 状态_黑暗骑士守护 runs.</summary>
public sealed class TX_黑暗骑士守护Buff() : 状态标记(static u => u.状态_黑暗骑士守护);
