using Platform.Logging;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// Reads the argument arrays of the damage, armour and status messages. A malformed array (wrong length or types)
/// is logged and refused, so a bad sender cannot corrupt a unit.
/// </summary>
internal static class 消息参数
{
    public readonly record struct 伤害(float 伤害值, 伤害_攻击类型 攻击类型, 伤害_属性类型 属性类型, 伤害_弹药类型 弹药类型,
        bool 穿透防具, GameObject? 攻击者);

    public static bool 读取伤害(object?[]? A, object 接收者, out 伤害 hit)
    {
        hit = default;
        if (A is not { Length: 6 } || !浮点(A[0], out var d) || !枚举(A[1], out 伤害_攻击类型 kind)
            || !枚举(A[2], out 伤害_属性类型 element) || !枚举(A[3], out 伤害_弹药类型 delivery) || A[4] is not bool pierce
            || (A[5] != null && A[5] is not GameObject))
            return 拒绝(输出.消息_伤害, 接收者, A);
        hit = new 伤害(d, kind, element, delivery, pierce, A[5] as GameObject);
        return true;
    }

    public static bool 读取防具伤害(object?[]? A, object 接收者, out 伤害 hit)
    {
        hit = default;
        if (A is not { Length: 5 } || !浮点(A[0], out var d) || !枚举(A[1], out 伤害_攻击类型 kind)
            || !枚举(A[2], out 伤害_属性类型 element) || !枚举(A[3], out 伤害_弹药类型 delivery)
            || (A[4] != null && A[4] is not GameObject))
            return 拒绝(输出.消息_防具伤害, 接收者, A);
        hit = new 伤害(d, kind, element, delivery, false, A[4] as GameObject);
        return true;
    }

    public static bool 读取状态(object?[]? A, object 接收者, out string 名称, out float 时间)
    {
        名称 = "";
        时间 = 0;
        if (A is not { Length: 2 } || A[0] is not string name || !浮点(A[1], out var t))
            return 拒绝(输出.消息_状态, 接收者, A);
        名称 = name;
        时间 = t;
        return true;
    }

    private static bool 浮点(object? v, out float f)
    {
        switch (v)
        {
            case float x: f = x; break;
            case double x: f = (float)x; break;
            case int x: f = x; break;
            default: f = 0; return false;
        }
        if (float.IsNaN(f)) return false;
        return true;
    }

    private static bool 枚举<T>(object? v, out T value) where T : struct, Enum
    {
        value = default;
        if (v is T t) value = t;
        else if (v is int i) value = (T)Enum.ToObject(typeof(T), i);
        else return false;
        return Enum.IsDefined(value);
    }

    private static bool 拒绝(string 消息, object 接收者, object?[]? A)
    {
        var shape = A == null ? "null" : "[" + string.Join(", ", A.Select(a => a?.GetType().Name ?? "null")) + "]";
        Log.Warning($"{消息} to {接收者}: malformed arguments {shape}; ignored");
        return false;
    }
}
