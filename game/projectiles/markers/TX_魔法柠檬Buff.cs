namespace Game.Projectiles;

/// <summary>Marker of the magic lemon's hex; lives while 状态_魔法柠檬BUFF runs.</summary>
public sealed class TX_魔法柠檬Buff() : 状态标记(static u => u.状态_魔法柠檬BUFF);
