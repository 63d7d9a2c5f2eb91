using Game.Projectiles;

namespace Game.Units.PlantsOther;

/// <summary>Marker of the scorpion grass's toxin; lives while the unit's <see cref="毒蝎草毒素"/> timer runs.</summary>
public sealed class TX_毒蝎草Buff() : 状态标记(static u => u.状态计时(毒蝎草毒素.种类));
