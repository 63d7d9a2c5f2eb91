namespace Game.Core;

/// <summary>
/// A card played on the cell the unit occupies. True when the unit took the card (then nothing is planted there);
/// <paramref name="卡牌单位"/> is the record of the card's unit, null for a card without one.
/// </summary>
public interface I卡牌作用响应
{
    bool 响应_卡牌作用(Data_地图格子 格子, Data_卡槽 卡牌, Data_单位主属性? 卡牌单位);
}
