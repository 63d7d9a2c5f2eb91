using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// A cell placeholder: holds a cell for the unit it belongs to (<see cref="主人"/>, set on its template) and goes the
/// first frame after that unit is gone, or at once when it belongs to no one.
/// </summary>
public sealed class AI_空格ai : Component
{
    public GameObject? 主人;

    protected override void Update()
    {
        if (!主人.Alive()) Engine.Destroy(GameObject);
    }
}
