using System.Collections.Concurrent;
using System.Reflection;
using Platform.Scene;

namespace Platform.Assets;

/// <summary>The members a data file may set on a type, found once per type.</summary>
internal static class TypeMembers
{
    private static readonly ConcurrentDictionary<Type, Dictionary<string, MemberSlot>> Cache = new();

    public static IReadOnlyDictionary<string, MemberSlot> For(Type type) => Cache.GetOrAdd(type, Build);

    private static Dictionary<string, MemberSlot> Build(Type type)
    {
        var result = new Dictionary<string, MemberSlot>(StringComparer.Ordinal);
        const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance;
        foreach (var f in type.GetFields(flags))
            if (!f.IsInitOnly && !f.IsLiteral && Allowed(f)) Keep(result, new MemberSlot(f));
        foreach (var p in type.GetProperties(flags))
            if (p.SetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0 && Allowed(p)) Keep(result, new MemberSlot(p));
        return result;
    }

    // The engine's own component members (transform shortcuts and the like) are set through the node, not as
    // fields; only the enabled flag belongs in a component's entry.
    private static bool Allowed(MemberInfo m) => m.DeclaringType != typeof(Component) || m.Name == nameof(Component.Enabled);

    // A member hidden with "new" appears twice; the most derived one is the one code sees.
    private static void Keep(Dictionary<string, MemberSlot> result, MemberSlot slot)
    {
        if (result.TryGetValue(slot.Name, out var old) && !slot.DeclaringType.IsSubclassOf(old.DeclaringType)) return;
        result[slot.Name] = slot;
    }
}
