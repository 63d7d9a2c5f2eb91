using Game.Core;

namespace Game.Units.PlantsOther;

/// <summary>
/// The cosmic energy contract every cosmic plant keeps: a unit with a capacity above 0 takes energy; a gift is cut
/// to the capacity at once (<see cref="Data_单位主属性.宇宙能量_赠予"/>); a spender takes one at a time and only while some is left, so energy never goes below 0.
/// </summary>
public static class 宇宙能量
{
    /// <summary>The relays' tags: they pass energy on rather than use it.</summary>
    public const string 葫芦标签 = "宇宙葫芦", 花标签 = "宇宙花";

    /// <summary>Whether <paramref name="data"/> may take energy from a giver of <paramref name="阵营"/>: alive, that camp, not full.</summary>
    public static bool 可接收(Data_单位主属性 data, int 阵营) =>
        data.生命值_当前值 > 0 && data.判断_阵营 == 阵营 && data.宇宙能量_上限值 > 0 && data.宇宙能量_当前值 < data.宇宙能量_上限值;

    /// <summary>Spends one when some is left; false, and nothing spent, when empty.</summary>
    public static bool 花费(Data_单位主属性 data)
    {
        if (data.宇宙能量_当前值 <= 0) return false;
        data.宇宙能量_当前值 -= 1;
        return true;
    }

    /// <summary>The lit look of the k-th of three lamps (1 lit, 0 dark) for an energy.</summary>
    public static int 灯(int 能量, int k) => 能量 >= k ? 1 : 0;
}
