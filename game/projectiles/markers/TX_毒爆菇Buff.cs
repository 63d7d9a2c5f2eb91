namespace Game.Projectiles;

/// <summary>Marker of the poison-blast mushroom's toxin; lives while 状态_毒爆菇BUFF runs.</summary>
public sealed class TX_毒爆菇Buff() : 状态标记(static u => u.状态_毒爆菇BUFF);
