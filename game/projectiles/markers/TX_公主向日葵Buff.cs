namespace Game.Projectiles;

/// <summary>Marker of the princess sunflower's blessing; lives while 状态_公主向日葵状态时间 runs.</summary>
public sealed class TX_公主向日葵Buff() : 状态标记(static u => u.状态_公主向日葵状态时间);
