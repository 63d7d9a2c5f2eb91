using Game.Units.Common;

namespace Game.Units.PlantsOther;

/// <summary>
/// The magic lemon: a straight shooter of the magic family whose low shots hex what they hit, so that every magic
/// shot of the lawn hurts it more. Its shot, speed and height are its template's; the damage statuses reach the shot.
/// </summary>
public sealed class AI_魔法柠檬ai : 射弹植物行为
{
}
