namespace Game.Projectiles;

/// <summary>Marker of the Z-tech shield over a unit a dying shield robot protects; lives while 状态_Z护盾 runs.</summary>
public sealed class TX_Z护盾Buff() : 状态标记(static u => u.状态_Z护盾);
