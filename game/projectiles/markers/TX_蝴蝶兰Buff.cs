namespace Game.Projectiles;

/// <summary>Marker of the butterfly orchid's haste; lives while 状态_蝴蝶兰加速 runs.</summary>
public sealed class TX_蝴蝶兰Buff() : 状态标记(static u => u.状态_蝴蝶兰加速);
