using Platform.Scene;

namespace Game.Core;

/// <summary>
/// The carrier of a typed message by name. Carriers are reused, one per nesting depth (a hit passed on to a
/// substitute is sent while the first is still being handled), so a hit allocates nothing. A receiver copies
/// <see cref="值"/> during the call and never keeps the carrier.
/// </summary>
public sealed class 消息包<T> where T : struct
{
    [ThreadStatic] private static List<消息包<T>>? _池;
    [ThreadStatic] private static int _深度;

    public T 值 { get; private set; }

    private 消息包() { }

    /// <summary>Sends <paramref name="value"/> by the name <paramref name="message"/> to every component of <paramref name="target"/> that takes it.</summary>
    public static void 发送(GameObject target, string message, in T value)
    {
        var pool = _池 ??= new List<消息包<T>>();
        if (_深度 == pool.Count) pool.Add(new 消息包<T>());
        var carrier = pool[_深度++];
        carrier.值 = value;
        try
        {
            target.SendMessage(message, carrier);
        }
        finally
        {
            carrier.值 = default;
            _深度--;
        }
    }
}
