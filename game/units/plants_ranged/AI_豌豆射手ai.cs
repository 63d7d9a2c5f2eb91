using Game.Units.Common;

namespace Game.Units.PlantsRanged;

/// <summary>
/// The plain straight shooter: waits for its charge, takes the first enemy of its row ahead within range and, on its
/// attack clip's "ATTACK", fires one shot along its facing, all as its template says. The pea shooter, the double and
/// ice peas and the little frog are this behaviour with their own templates; the other pea shooters start from it and
/// change the shot, the judge or the state machine.
/// </summary>
public class AI_豌豆射手ai : 射弹植物行为
{
}
