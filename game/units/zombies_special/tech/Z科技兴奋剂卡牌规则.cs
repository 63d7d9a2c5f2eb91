using Game.Core;
using Platform.Scene;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The Z-tech stimulant's card rule, a part of its template: an instant card that gives every living unit of its
/// camp no bigger than normal the stimulant for 8 s.
/// </summary>
public sealed class Z科技兴奋剂卡牌规则 : Component, I卡牌规则
{
    public const string 状态名 = "Z科技兴奋剂";
    public const float 持续 = 8f;

    public bool 响应_立即作用(I种植卡牌 卡牌)
    {
        foreach (var unit in 战局.游戏管理器?.单位集_全部() ?? default)
            if (unit.判断_阵营 == 卡牌.阵营 && unit.判断_体型 <= 1 && unit.判断_生物)
                输出.输出_状态(unit.GameObject, 状态名, 持续);
        return true;
    }
}
