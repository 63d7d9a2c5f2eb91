namespace Game.Projectiles;

/// <summary>Marker of the poison camphor's toxin; lives while 状态_毒樟木毒素 runs.</summary>
public sealed class TX_毒樟木Buff() : 状态标记(static u => u.状态_毒樟木毒素);
