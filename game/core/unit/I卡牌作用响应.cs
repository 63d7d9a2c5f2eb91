namespace Game.Core;

/// <summary>
/// A card played on the cell the unit occupies (a head for the snake grass, a coconut for the palm, a meal for an
/// animal); the cell asks the first component of each occupant that has it. The card's unit record is handed in
/// (null for a card without one).
/// </summary>
public interface I卡牌作用响应
{
    卡牌作用 响应_卡牌作用(I种植格子 格子, I种植卡牌 卡牌, Data_单位主属性? 卡牌单位);

    /// <summary>The unit planted where this occupant made way (<see cref="卡牌作用.让位"/>), before its first frame.</summary>
    void 响应_让位种植(Data_单位主属性 新单位)
    {
    }
}
