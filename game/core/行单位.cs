using Platform.Scene;

namespace Game.Core;

/// <summary>The live units of the six row lists, row 1 first and in list order within a row.</summary>
public static class 行单位
{
    public static IEnumerable<Data_单位主属性> 全部(Mannger_游戏管理器? gm)
    {
        if (gm == null || !gm.Alive()) yield break;
        for (var row = 1; row <= 6; row++)
        {
            if (gm.单位集_获取(row) is not { } list) continue;
            // By index: a caller's step may touch the lists while the walk goes on.
            for (var i = 0; i < list.Count; i++)
                if (list[i].Alive()) yield return list[i];
        }
    }
}
