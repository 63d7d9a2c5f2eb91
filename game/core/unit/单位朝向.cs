using Platform.Scene;

namespace Game.Core;

/// <summary>Which way a placed unit faces; the spawner and the lawn both place obstacles by it.</summary>
public static class 单位朝向
{
    /// <summary>An obstacle faces the house as a zombie does, so what reads its front and back (its shards, a shield rule) holds on a mirrored field.</summary>
    public static void 面向房屋(GameObject? obstacle, int 场地方向)
    {
        if (obstacle?.GetComponent<Data_单位主属性>() is not { } u) return;
        u.判断_前进方向 = u.判断_当前方向 = -场地方向;
    }
}
