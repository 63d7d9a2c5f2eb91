namespace Game.Projectiles;

/// <summary>Marker of the sniper pea's aim mark on its target; lives while 状态_狙击豌豆瞄准标志 runs.</summary>
public sealed class TX_狙击豌豆瞄准标志() : 状态标记(static u => u.状态_狙击豌豆瞄准标志);
