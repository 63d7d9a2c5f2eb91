namespace Game.Projectiles;

/// <summary>Marker of the little-brother sprout's blessing; lives while 状态_小弟芽BUFF runs.</summary>
public sealed class TX_小弟芽Buff() : 状态标记(static u => u.状态_小弟芽BUFF);
