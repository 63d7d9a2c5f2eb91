namespace Game.Core;

/// <summary>
/// The card a unit's hooks are handed (planting rule, card-action hook, card rule): its camp, whether it is a green
/// card, and its cooldown, which a card rule may set. The hooks read no more of the card than this.
/// </summary>
public interface I种植卡牌
{
    int 阵营 { get; }

    bool 绿卡 { get; }

    float 冷却_上限值 { get; set; }
}
