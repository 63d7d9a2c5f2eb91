namespace Game.Projectiles;

/// <summary>Marker of the king mushroom's blessing; lives while 状态_国王菇BUFF runs.</summary>
public sealed class TX_国王菇Buff() : 状态标记(static u => u.状态_国王菇BUFF);
