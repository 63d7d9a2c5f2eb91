namespace Game.Units.PlantsRanged;

/// <summary>The durian pitcher: the melon pitcher's throw with a durian, which poisons; its shell is its template's.</summary>
public sealed class AI_榴莲投手ai : 投手植物行为;
