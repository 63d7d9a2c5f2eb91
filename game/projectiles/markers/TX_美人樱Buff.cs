namespace Game.Projectiles;

/// <summary>Marker of the verbena's blessing; lives while 状态_美人樱BUFF runs.</summary>
public sealed class TX_美人樱Buff() : 状态标记(static u => u.状态_美人樱BUFF);
