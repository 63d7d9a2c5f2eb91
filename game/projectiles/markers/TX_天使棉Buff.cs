namespace Game.Projectiles;

/// <summary>Marker of the angel cotton's blessing; lives while 状态_天使棉BUFF runs.</summary>
public sealed class TX_天使棉Buff() : 状态标记(static u => u.状态_天使棉BUFF);
