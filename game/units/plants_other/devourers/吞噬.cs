using Game.Core;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// What the eaters do to a unit that no hit reaches: a swallow takes it off the field at once, and the battle's
/// observer hears of it as of the health a hit would have taken (and of a hold as of a status), so a count of who did
/// what sees the eaters too.
/// </summary>
public static class 吞噬
{
    /// <summary>
    /// Off its row now and gone at the end of the frame, with no death clip and no drop; whoever held it for a target
    /// finds it gone. Its record's destruction hook runs as for any unit that leaves.
    /// </summary>
    public static void 吞下(Component 吞噬者, Data_单位主属性 victim)
    {
        if (!victim.Alive()) return;
        记作伤害(吞噬者, victim, victim.生命值_当前值);
        if (victim.判断_行 != 0) 战局.游戏管理器?.单位集_删除(victim.判断_行, victim);
        victim.判断_行 = 0;
        吞噬者.Engine.Destroy(victim.GameObject);
    }

    /// <summary>A kill that sends no hit, told to the observer as the health it took.</summary>
    public static void 记作伤害(Component 来源, Data_单位主属性 victim, float 生命)
    {
        if (生命 <= 0 || 战局.观察者 is not { } o) return;
        var hit = new 伤害信息(生命, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.啃食近战, true, 来源.GameObject);
        o.响应_伤害(hit, victim, 生命, 0);
    }

    /// <summary>A hold set straight on the record, told to the observer as a status of that many seconds.</summary>
    public static void 记作控制(Component 来源, Data_单位主属性 victim, string 名称, float 秒数)
        => 战局.观察者?.响应_状态(new 状态信息(名称, 秒数, 来源.GameObject), victim, 秒数);
}
