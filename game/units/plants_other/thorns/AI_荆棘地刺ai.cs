using Platform.Scene;
namespace Game.Units.PlantsOther;

/// <summary>The thorn spike: stabs what walks over it and dies bursting a tyre.</summary>
public sealed class AI_荆棘地刺ai : 地刺行为;
