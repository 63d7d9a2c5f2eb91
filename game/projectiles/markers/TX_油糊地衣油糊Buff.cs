namespace Game.Projectiles;

/// <summary>Marker of the oily lichen's oil; lives while 状态_油糊地衣油糊 runs.</summary>
public sealed class TX_油糊地衣油糊Buff() : 状态标记(static u => u.状态_油糊地衣油糊);
