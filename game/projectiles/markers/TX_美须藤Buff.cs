namespace Game.Projectiles;

/// <summary>Marker of the guardian vine's protection; lives while 状态_美须藤守护 runs.</summary>
public sealed class TX_美须藤Buff() : 状态标记(static u => u.状态_美须藤守护);
