namespace Game.Projectiles;

/// <summary>Marker of the ghost pepper's burn; lives while 状态_幽灵辣椒攻击 runs.</summary>
public sealed class TX_幽灵辣椒攻击Buff() : 状态标记(static u => u.状态_幽灵辣椒攻击);
