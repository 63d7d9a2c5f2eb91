namespace Game.Projectiles;

/// <summary>Marker of the steel spike's wound; lives while 状态_钢地刺BUFF runs.</summary>
public sealed class TX_钢地刺Buff() : 状态标记(static u => u.状态_钢地刺BUFF);
