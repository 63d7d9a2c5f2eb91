namespace Game.Projectiles;

/// <summary>Marker of the crippled mark over a unit the carrot triceratops has maimed; lives while 状态_伤残 runs.</summary>
public sealed class TX_伤残Buff() : 状态标记(static u => u.状态_伤残);
