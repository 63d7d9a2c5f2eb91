/*
 * Reflects over a component's runtime type when Component.Attach asks, and the resulting flags
 * decide which per-frame lists Engine.Register puts the component in and which hooks are called at
 * all.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Platform.Scene;

/// <summary>Which hooks a component type overrides, found once per type so the frame loop skips empty ones.</summary>
internal sealed class ComponentTypeInfo
{
    /// <summary>
    /// Shared by all engines in the process, since the flags depend on the type alone.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, ComponentTypeInfo> Cache = new();

    public bool HasStart, HasUpdate, HasLateUpdate, HasFixedUpdate, HasOnEnable, HasOnDisable, HasOnDestroy, HasTriggers;

    public static ComponentTypeInfo For(Type t) => Cache.GetOrAdd(t, Build);

    private static ComponentTypeInfo Build(Type t)
    {
        bool Overrides(string name)
        {
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
            // Trigger hooks take a Collider, so the parameterless lookup above misses them and is
            // replaced.
            if (name.StartsWith("OnTrigger", StringComparison.Ordinal))
                m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, new[] { typeof(Physics.Collider) });
            // An inherited override counts too: if B overrides Update and C derives from B, C's
            // lookup yields B's method, not Component's.
            return m != null && m.DeclaringType != typeof(Component);
        }
        return new ComponentTypeInfo
        {
            HasStart = Overrides("Start"),
            HasUpdate = Overrides("Update"),
            HasLateUpdate = Overrides("LateUpdate"),
            HasFixedUpdate = Overrides("FixedUpdate"),
            HasOnEnable = Overrides("OnEnable"),
            HasOnDisable = Overrides("OnDisable"),
            HasOnDestroy = Overrides("OnDestroy"),
            HasTriggers = Overrides("OnTriggerEnter") || Overrides("OnTriggerExit"),
        };
    }
}
