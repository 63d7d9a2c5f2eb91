namespace Game.Core;

/// <summary>
/// A card rule of a card's unit, found on the root of the unit's template (the card reads it once per template, see
/// <see cref="Data_卡槽.卡牌规则"/>). A unit fills only what it changes; the defaults leave the card as its data says.
/// The camp limit is data, not a rule: <see cref="Data_卡槽.阵营上限"/>. The card asks a detached copy of the component
/// (the template's values, on no object): a rule reads the card and the field, never an object of its own.
/// </summary>
public interface I卡牌规则
{
    /// <summary>
    /// This frame's price of a battle card from <paramref name="价格"/>, its base price; it may also set the card's
    /// cooldown. Asked every frame; the card keeps the result at 0 or more.
    /// </summary>
    int 响应_价格(I种植卡牌 卡牌, int 价格) => 价格;

    /// <summary>
    /// An instant card (<see cref="Data_卡槽.点击立即触发"/>) tapped while ready and affordable: true when it acted,
    /// and then the card starts its cooldown and is paid for.
    /// </summary>
    bool 响应_立即作用(I种植卡牌 卡牌) => false;
}
