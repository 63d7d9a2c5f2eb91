using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Platform.Scene;

/// <summary>
/// Methods callable by name on one component type (those marked <see cref="ByNameAttribute"/>), built once per type
/// into compiled delegates, so a message by name costs a dictionary lookup and a delegate call, not a reflection call.
/// </summary>
public sealed class MessageTable
{
    private static readonly ConcurrentDictionary<Type, MessageTable> Cache = new();
    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    private readonly HashSet<string> _unmarked = new(StringComparer.Ordinal);

    internal sealed record Entry(Action<object, object?> Call, bool TakesArgument, Type? ArgumentType);

    public static MessageTable For(Type type) => Cache.GetOrAdd(type, t => new MessageTable(t));

    private MessageTable(Type type)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Walk from the most derived type up so an override or a new method wins over the base's.
        for (var t = type; t != null && t != typeof(Component) && t != typeof(object); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(flags | BindingFlags.DeclaredOnly))
            {
                if (m.IsGenericMethodDefinition || m.IsSpecialName || _entries.ContainsKey(m.Name)) continue;
                var ps = m.GetParameters();
                if (ps.Length > 1) continue;
                if (!Attribute.IsDefined(m, typeof(ByNameAttribute), inherit: true))
                {
                    _unmarked.Add(m.Name);
                    continue;
                }
                _entries[m.Name] = Compile(m, ps.Length == 1 ? ps[0].ParameterType : null);
            }
        }
    }

    private static Entry Compile(MethodInfo m, Type? argType)
    {
        var target = Expression.Parameter(typeof(object), "target");
        var arg = Expression.Parameter(typeof(object), "arg");
        var self = Expression.Convert(target, m.DeclaringType!);
        Expression call = argType == null
            ? Expression.Call(self, m)
            : Expression.Call(self, m, Expression.Convert(arg, argType));
        var lambda = Expression.Lambda<Action<object, object?>>(call, target, arg);
        return new Entry(lambda.Compile(), argType != null, argType);
    }

    public bool Has(string method) => _entries.ContainsKey(method);

    public IEnumerable<string> Names => _entries.Keys;

    /// <summary>Why a name has no receiver here, for a log line: a method of that name exists but is not marked.</summary>
    public string Missing(string method) =>
        _unmarked.Contains(method) && !_entries.ContainsKey(method)
            ? $"{method} exists but is not marked [{nameof(ByNameAttribute)}]"
            : $"no method {method}";

    /// <summary>The receiver of that name, found once for a caller that calls it often (a repeating call).</summary>
    internal Entry? Find(string method) => _entries.GetValueOrDefault(method);

    /// <summary>Calls the method if the type has it. A mismatched argument is logged and the call skipped.</summary>
    public bool TryInvoke(object target, string method, object? arg) =>
        _entries.TryGetValue(method, out var e) && Invoke(e, target, method, arg);

    /// <summary>As <see cref="TryInvoke"/>, with the receiver already found.</summary>
    internal static bool Invoke(Entry e, object target, string method, object? arg)
    {
        if (e.TakesArgument && arg != null && !e.ArgumentType!.IsInstanceOfType(arg))
        {
            Logging.Log.Warning($"message {method} to {target}: argument {arg.GetType().Name} does not fit {e.ArgumentType.Name}");
            return false;
        }
        if (e.TakesArgument && arg == null && e.ArgumentType!.IsValueType)
        {
            Logging.Log.Warning($"message {method} to {target}: missing argument of type {e.ArgumentType.Name}");
            return false;
        }
        e.Call(target, arg);
        return true;
    }
}
