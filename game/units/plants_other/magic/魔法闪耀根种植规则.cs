using Game.Core;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The magic shining root's planting rule, a part of its template: a purple card that needs no plant under it where
/// five magic units (any camp, any row list) stand within 4 in x and y of the cell.
/// </summary>
public sealed class 魔法闪耀根种植规则 : Component, I种植条件
{
    /// <summary>Magic units the root needs near its cell when it goes over nothing.</summary>
    public const int 所需魔法单位 = 5;

    public const float 范围 = 4f;

    public bool 无底座种植(I种植格子 格子, I种植卡牌 卡牌) => 附近魔法单位数(格子) >= 所需魔法单位;

    private static int 附近魔法单位数(I种植格子 格子)
    {
        var p = 格子.Transform.Position;
        var n = 0;
        foreach (var u in 战局.游戏管理器?.单位集_全部() ?? default)
        {
            var d = u.Transform.Position - p;
            if (u.种族_魔法 && MathF.Abs(d.X) < 范围 && MathF.Abs(d.Y) < 范围) n++;
        }
        return n;
    }
}
