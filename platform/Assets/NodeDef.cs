using System.Numerics;

namespace Platform.Assets;

/// <summary>
/// One object of a template or scene after inheritance is applied: what to create and which fields to write.
/// Unset transform values (null) keep the engine's defaults. A scene's top node is virtual: only its children exist.
/// </summary>
internal sealed class NodeDef
{
    public NodeDef(string name) => Name = name;

    public string Name;
    public string? Tag;
    public int? Layer;
    public bool? Active;
    public Vector2? Position;
    public float? Rotation;
    public Vector2? Scale;
    public float? Z;
    public bool IsVirtual;
    public readonly List<ComponentDef> Components = new();
    public readonly List<NodeDef> Children = new();

    /// <summary>The descendant at a path of child names (empty: this node); the first child of a name, as <c>Transform.Find</c>.</summary>
    public NodeDef? Find(IReadOnlyList<string> names)
    {
        var node = this;
        foreach (var name in names)
        {
            NodeDef? next = null;
            foreach (var c in node.Children)
                if (c.Name == name) { next = c; break; }
            if (next == null) return null;
            node = next;
        }
        return node;
    }

    /// <summary>Depth first, this node first, children in order: the order objects are created and woken in.</summary>
    public IEnumerable<NodeDef> TreeOrder()
    {
        yield return this;
        foreach (var c in Children)
            foreach (var n in c.TreeOrder())
                yield return n;
    }

    /// <summary>A deep copy whose field references point into the copy, so a derived template can change it freely.</summary>
    public NodeDef CloneTree()
    {
        var map = new Dictionary<NodeDef, NodeDef>();
        var copy = CloneNodes(map);
        foreach (var node in copy.TreeOrder())
            foreach (var c in node.Components)
                c.RemapAnchors(map);
        return copy;
    }

    private NodeDef CloneNodes(Dictionary<NodeDef, NodeDef> map)
    {
        var n = new NodeDef(Name)
        {
            Tag = Tag, Layer = Layer, Active = Active, Position = Position, Rotation = Rotation, Scale = Scale, Z = Z,
            IsVirtual = IsVirtual,
        };
        map[this] = n;
        foreach (var c in Components) n.Components.Add(c.Clone());
        foreach (var child in Children) n.Children.Add(child.CloneNodes(map));
        return n;
    }
}
