using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>The raptor hunter's card rule, a part of its template: its card costs 10 less for every raptor sprout on the field.</summary>
public sealed class 迅猛萝猎手卡牌规则 : Component, I卡牌规则
{
    public const int 每株减价 = 10;

    public int 响应_价格(I种植卡牌 卡牌, int 价格)
    {
        foreach (var unit in 战局.游戏管理器?.单位集_全部() ?? default)
        {
            if (unit.标签 != 单位标签名.迅猛萝幼苗) continue;
            价格 -= 每株减价;
            if (价格 <= 0) break;
        }
        return 价格;
    }
}
