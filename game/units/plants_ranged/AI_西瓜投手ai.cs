namespace Game.Units.PlantsRanged;

/// <summary>The melon pitcher: the plain lobber; its shell is its template's (the ice and demon melons share it).</summary>
public sealed class AI_西瓜投手ai : 投手植物行为;
