using Game.Core;
using Platform.Scene;

namespace Game.Units.PlantsRanged;

/// <summary>
/// The knight pea's card rule, a part of its template: once ten pea plants stand its card costs 150 less and cools
/// down in 15 s instead of 30 (a card without a cooldown keeps its price and its none).
/// </summary>
public sealed class 骑士豌豆卡牌规则 : Component, I卡牌规则
{
    public const int 所需豌豆 = 10, 减价 = 150;
    public const float 快冷却 = 15f, 慢冷却 = 30f;

    public int 响应_价格(I种植卡牌 卡牌, int 价格)
    {
        var peas = 0;
        foreach (var unit in 战局.游戏管理器?.单位集_全部() ?? default)
            if (unit.种族_豌豆 && ++peas >= 所需豌豆) break;
        if (卡牌.冷却_上限值 <= 0) return 价格;
        if (peas < 所需豌豆)
        {
            卡牌.冷却_上限值 = 慢冷却;
            return 价格;
        }
        卡牌.冷却_上限值 = 快冷却;
        return 价格 - 减价;
    }
}
