using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The guard mushroom's planting rule, a part of its template: it is planted only within reach of a king mushroom
/// (3 in x and 4 in y of the cell, any camp, any row list).
/// </summary>
public sealed class 侍卫菇种植规则 : Component, I种植条件
{
    public const float 范围X = 3f, 范围Y = 4f;

    public (string 中文, string 英文)? 拒绝说明 => ("侍卫菇只能种在国王菇附近", "A guard mushroom is planted only near a king mushroom");

    public bool 允许种植(I种植格子 格子, I种植卡牌 卡牌)
    {
        var p = 格子.Transform.Position;
        foreach (var u in 战局.游戏管理器?.单位集_全部() ?? default)
        {
            var d = u.Transform.Position - p;
            if (u.标签 == 单位标签名.国王菇 && MathF.Abs(d.X) <= 范围X && MathF.Abs(d.Y) <= 范围Y) return true;
        }
        return false;
    }
}
