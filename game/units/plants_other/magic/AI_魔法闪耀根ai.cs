using Game.Units.Common;

namespace Game.Units.PlantsOther;

/// <summary>
/// The magic shining root: a purple card planted among magic units (<see cref="魔法闪耀根种植规则"/>) that fires
/// fast, high rays which pass on through every enemy at its critical health. All else is its template's.
/// </summary>
public sealed class AI_魔法闪耀根ai : 射弹植物行为
{
}
