namespace Platform.Scene;

/// <summary>
/// The components of each type looked for (<see cref="Engine.FindComponents{T}(List{T}, bool)"/>), kept as they
/// register, so looking for the few of a kind among thousands costs the few. A type is kept from its first look on:
/// its list is filled then from every registered component, and after that it takes each new one as it registers,
/// so it keeps the order of a walk over them all. Gone components leave it when the engine compacts.
/// </summary>
internal sealed class ComponentIndex
{
    private abstract class Kind
    {
        public readonly List<Component> Items = new();
        public abstract bool Holds(Component c);
    }

    private sealed class Kind<T> : Kind where T : class
    {
        public override bool Holds(Component c) => c is T;
    }

    private readonly Dictionary<Type, Kind> _byType = new();
    private readonly List<Kind> _kinds = new();

    /// <summary>The registered components that are <typeparamref name="T"/>, gone ones included until compacted.</summary>
    public List<Component> Of<T>(List<Component> all) where T : class
    {
        if (_byType.TryGetValue(typeof(T), out var kind)) return kind.Items;
        kind = new Kind<T>();
        foreach (var c in all)
            if (c is T) kind.Items.Add(c);
        _byType[typeof(T)] = kind;
        _kinds.Add(kind);
        return kind.Items;
    }

    public void Add(Component c)
    {
        foreach (var kind in _kinds)
            if (kind.Holds(c)) kind.Items.Add(c);
    }

    public void RemoveAll(Predicate<Component> gone)
    {
        foreach (var kind in _kinds) kind.Items.RemoveAll(gone);
    }
}
