using Platform.Logging;

namespace Game.Core;

/// <summary>
/// Checks the values of the damage, armour and status messages. A malformed one (no damage number, a kind outside
/// its enumeration, no status name) is logged and refused, so a bad sender cannot corrupt a unit.
/// </summary>
internal static class 消息参数
{
    public static bool 有效(in 伤害信息 hit, string 消息, object 接收者)
    {
        if (!float.IsNaN(hit.伤害值) && Enum.IsDefined(hit.攻击类型) && Enum.IsDefined(hit.属性类型) && Enum.IsDefined(hit.弹药类型))
            return true;
        Log.Warning($"{消息} to {接收者}: malformed hit {hit}; ignored");
        return false;
    }

    public static bool 有效(in 状态信息 status, object 接收者)
    {
        if (status.名称 != null && !float.IsNaN(status.时间)) return true;
        Log.Warning($"{输出.消息_状态} to {接收者}: malformed status {status}; ignored");
        return false;
    }
}
