namespace Game.Core;

/// <summary>
/// A planting rule of a card's unit, found on the root of the unit's template (the card reads it once per template,
/// see <see cref="Data_卡槽.种植条件"/>) and asked by the cell the card is played on, beside the placement flags.
/// Each method has a default that leaves the rules as they are, so a unit fills only what it changes. The card asks a
/// detached copy of the component (the template's values, on no object): a rule reads the cell, the card and the
/// field, never an object of its own.
/// </summary>
public interface I种植条件
{
    /// <summary>False refuses the card on this cell before what stands there is looked at (a guard wants its king near).</summary>
    bool 允许种植(I种植格子 格子, I种植卡牌 卡牌) => true;

    /// <summary>
    /// The card acts on <paramref name="占据者"/>, a unit standing in the cell, before the placement flags are
    /// weighed: true when it did, which allows the placement (its unit is still planted).
    /// </summary>
    bool 作用于占据者(I种植格子 格子, I种植卡牌 卡牌, Data_单位主属性 占据者) => false;

    /// <summary>A purple card that replaced nothing here is planted all the same when this holds and the rules allow it.</summary>
    bool 无底座种植(I种植格子 格子, I种植卡牌 卡牌) => false;

    /// <summary>What the player is told, in both languages, when <see cref="允许种植"/> refuses a tap; null refuses in silence.</summary>
    (string 中文, string 英文)? 拒绝说明 => null;
}
