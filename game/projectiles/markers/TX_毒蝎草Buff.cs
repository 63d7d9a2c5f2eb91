namespace Game.Projectiles;

/// <summary>Marker of the scorpion grass's toxin; lives while 状态_毒蝎草毒素 runs.</summary>
public sealed class TX_毒蝎草Buff() : 状态标记(static u => u.状态_毒蝎草毒素);
