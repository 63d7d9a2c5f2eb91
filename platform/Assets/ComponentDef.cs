namespace Platform.Assets;

/// <summary>A component of a node: its type and the field values to write, in the order they were first written.</summary>
internal sealed class ComponentDef
{
    public ComponentDef(Type type) => Type = type;

    public Type Type { get; }
    public List<FieldEntry> Fields { get; } = new();

    /// <summary>Sets a field; a later file (a derived template, a scene override) replaces the value in place.</summary>
    public void Set(FieldEntry entry)
    {
        for (var i = 0; i < Fields.Count; i++)
            if (Fields[i].Member.Name == entry.Member.Name) { Fields[i] = entry; return; }
        Fields.Add(entry);
    }

    /// <summary>The same values on a descendant type (the base's fields are the descendant's too).</summary>
    public ComponentDef As(Type descendant)
    {
        var c = new ComponentDef(descendant);
        c.Fields.AddRange(Fields);
        return c;
    }

    public ComponentDef Clone()
    {
        var c = new ComponentDef(Type);
        c.Fields.AddRange(Fields);
        return c;
    }

    public void RemapAnchors(Dictionary<NodeDef, NodeDef> map)
    {
        for (var i = 0; i < Fields.Count; i++)
            if (map.TryGetValue(Fields[i].Anchor, out var to)) Fields[i] = Fields[i] with { Anchor = to };
    }
}
