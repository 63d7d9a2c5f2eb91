namespace Game.Projectiles;

/// <summary>Marker of the pharaoh's blessing; lives while 状态_法老王BUFF runs.</summary>
public sealed class TX_法老王Buff() : 状态标记(static u => u.状态_法老王BUFF);
