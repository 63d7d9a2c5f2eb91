using Game.Units.Common;

namespace Game.Units.PlantsOther;

/// <summary>
/// The magic book leaf: it only stands, sways and is eaten. Its power is being counted: its template's aura
/// (<see cref="魔法书叶光环"/>) gives every magic unit of the lawn a quarter more of its base damage per leaf.
/// </summary>
public sealed class AI_魔法书叶ai : 单位行为
{
    protected override 行为表 表 => 行为表.被动;
}
