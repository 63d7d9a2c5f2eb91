namespace Game.Core;

/// <summary>What an occupant did with a card played on its cell.</summary>
public enum 卡牌作用
{
    /// <summary>Nothing: the placement rules go on.</summary>
    无,

    /// <summary>It took the card: the placement is allowed and paid for, and nothing is planted.</summary>
    收下,

    /// <summary>It made way for the card's unit: the unit is planted, and handed to <see cref="I卡牌作用响应.响应_让位种植"/>.</summary>
    让位,
}
