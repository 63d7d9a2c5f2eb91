using Platform.Scene;

namespace Game.Core;

/// <summary>
/// The cell a card is played on, as a unit's planting rule or card-action hook sees it: where it stands. The hooks
/// read no more of the field's cell than this, so the unit's hooks need not know the field.
/// </summary>
public interface I种植格子
{
    Transform Transform { get; }
}
