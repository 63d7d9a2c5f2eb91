namespace Game.Projectiles;

/// <summary>Marker of the thorn stegosaurus's mark; lives while 状态_荆棘剑龙BUFF runs.</summary>
public sealed class TX_荆棘剑龙Buff() : 状态标记(static u => u.状态_荆棘剑龙BUFF);
