using System.Reflection;
using Platform.Scene;

namespace Platform.Assets;

/// <summary>
/// The component types templates may name, by short class name. The engine's own components are always there;
/// the game adds its assembly. Two types with one short name are an error here, so a template never gets the wrong one.
/// An abstract component type is known too: a base template may preset its fields for every derived template, whose
/// entry of a concrete descendant type then takes that entry over; an object is never made with it.
/// </summary>
public sealed class ComponentTypes
{
    private readonly Dictionary<string, Type> _byName = new(StringComparer.Ordinal);

    public ComponentTypes() => AddAssembly(typeof(Component).Assembly);

    public IEnumerable<string> Names => _byName.Keys;

    /// <summary>Adds every component type of the assembly that can be created without arguments, and every abstract one.</summary>
    public void AddAssembly(Assembly assembly)
    {
        Type?[] types;
        try { types = assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { types = e.Types; }
        foreach (var t in types)
            if (t != null && (IsCreatable(t) || IsPresettable(t))) AddKnown(t);
    }

    public void Add(Type type)
    {
        if (!IsCreatable(type) && !IsPresettable(type)) throw new ArgumentException($"{type.FullName} is neither an abstract component nor a concrete one with a parameterless constructor");
        AddKnown(type);
    }

    private void AddKnown(Type type)
    {
        if (_byName.TryGetValue(type.Name, out var existing))
        {
            if (existing == type) return;
            throw new InvalidOperationException(
                $"two component types are named '{type.Name}': {existing.FullName} ({existing.Assembly.GetName().Name}) and {type.FullName} ({type.Assembly.GetName().Name}); templates name components by short name, so rename one");
        }
        _byName[type.Name] = type;
    }

    public bool TryGet(string name, out Type type) => _byName.TryGetValue(name, out type!);

    private static bool IsPresettable(Type t)
        => typeof(Component).IsAssignableFrom(t) && t.IsAbstract && t != typeof(Component) && !t.ContainsGenericParameters;

    private static bool IsCreatable(Type t)
        => typeof(Component).IsAssignableFrom(t) && !t.IsAbstract && !t.ContainsGenericParameters && t.GetConstructor(Type.EmptyTypes) != null;
}
