namespace Game.Projectiles;

/// <summary>Marker of the demon nut wall's curse; lives while 状态_恶魔坚果墙诅咒 runs.</summary>
public sealed class TX_恶魔坚果墙诅咒Buff() : 状态标记(static u => u.状态_恶魔坚果墙诅咒);
