using System.Numerics;
using System.Text.Json;

namespace Platform.Assets;

/// <summary>
/// Reads a template or scene file into a node tree. A template root may name a "base" template: the base's tree
/// is copied and the file's values are laid over it (components matched by type, fields overwritten, children
/// matched by name). A child or scene object written {"template": path, ...} is an instance of that template
/// with the rest of its keys as overrides.
/// </summary>
internal sealed class TreeReader
{
    private static readonly string[] NodeKeys = { "name", "tag", "layer", "active", "position", "rotation", "scale", "z", "components", "children" };

    private readonly string _file;
    private readonly ComponentTypes _types;
    private readonly Func<string, bool> _exists;
    private readonly Func<string, NodeDef> _loadRoot;
    private readonly List<string> _problems;
    private readonly ValueReader _values;

    /// <param name="loadRoot">The finished tree of another template (not to be changed); throws <see cref="AssetException"/>.</param>
    public TreeReader(string file, ComponentTypes types, Func<string, bool> exists, Func<string, NodeDef> loadRoot, List<string> problems)
    {
        _file = file;
        _types = types;
        _exists = exists;
        _loadRoot = loadRoot;
        _problems = problems;
        _values = new ValueReader(file, exists, problems);
    }

    public NodeDef ReadTemplate(JsonElement json, string defaultName)
    {
        var props = AssetJson.Properties(json, _file, "");
        NodeDef root;
        var basePath = OptionalString(props, "base", "");
        if (basePath != null)
        {
            root = Instance(basePath, "base").CloneTree();
            root.Name = defaultName; // a derived template is named after its own file unless it says otherwise
        }
        else root = new NodeDef(defaultName);
        Apply(props, root, root, "", "base");
        Check(root);
        return root;
    }

    public NodeDef ReadScene(JsonElement json)
    {
        var top = new NodeDef("") { IsVirtual = true };
        foreach (var p in AssetJson.Properties(json, _file, ""))
        {
            if (p.Name != "objects") throw Fail("", $"unknown key '{p.Name}' (a scene has: objects)");
            ReadChildren(p.Value, top, top, "", "objects");
        }
        Check(top);
        return top;
    }

    private NodeDef Instance(string path, string where)
    {
        if (!_exists(path)) throw Fail(where, $"template '{path}' does not exist");
        try { return _loadRoot(path); }
        catch (AssetException e) { throw new AssetException(_file, where, $"template '{path}' cannot be loaded: {e.Message}", e); }
    }

    /// <summary>Lays one node's keys over <paramref name="node"/>; <paramref name="ownKey"/> is the key the caller already handled.</summary>
    private void Apply(List<JsonProperty> props, NodeDef node, NodeDef anchor, string path, string ownKey)
    {
        var where = path.Length == 0 ? "" : $"object \"{path}\"";
        foreach (var p in props)
        {
            var at = where.Length == 0 ? p.Name : $"{where}, {p.Name}";
            switch (p.Name)
            {
                case var k when k == ownKey: break;
                case "name": node.Name = String(p.Value, at); break;
                case "tag": node.Tag = String(p.Value, at); break;
                case "layer":
                    if (p.Value.ValueKind != JsonValueKind.Number || !p.Value.TryGetInt32(out var layer) || layer is < 0 or > 31) throw Fail(at, "a layer is a whole number from 0 to 31");
                    node.Layer = layer;
                    break;
                case "active": node.Active = (bool)Plain(p.Value, typeof(bool), at)!; break;
                case "position": node.Position = (Vector2)Plain(p.Value, typeof(Vector2), at)!; break;
                case "rotation": node.Rotation = (float)Plain(p.Value, typeof(float), at)!; break;
                case "scale": node.Scale = (Vector2)Plain(p.Value, typeof(Vector2), at)!; break;
                case "z": node.Z = (float)Plain(p.Value, typeof(float), at)!; break;
                case "components": ReadComponents(p.Value, node, anchor, where, at); break;
                case "children": ReadChildren(p.Value, node, anchor, path, "children"); break;
                case "base" or "template":
                    throw Fail(at, p.Name == "base"
                        ? "\"base\" belongs on a template's root; an object made from a template is written {\"template\": ...}"
                        : "a template names the template it extends with \"base\"");
                default: throw Fail(at, $"unknown key '{p.Name}' (an object has: {string.Join(", ", NodeKeys)})");
            }
        }
    }

    private void ReadComponents(JsonElement list, NodeDef node, NodeDef anchor, string where, string at)
    {
        var matched = new List<ComponentDef>();
        foreach (var (itemAt, props) in Items(list, at, "components"))
        {
            var typeName = OptionalString(props, "type", itemAt) ?? throw Fail(itemAt, "a component needs a \"type\"");
            if (!_types.TryGet(typeName, out var type)) throw Fail(itemAt, $"unknown component '{typeName}'");

            // The n-th entry of a type overrides the n-th component of that type the base already has; failing that,
            // the next one of an ancestor type takes the entry's type and keeps the values the base preset.
            var spec = node.Components.FirstOrDefault(c => c.Type == type && !matched.Contains(c));
            if (spec == null && node.Components.FindIndex(c => type.IsSubclassOf(c.Type) && !matched.Contains(c)) is var i and >= 0)
                node.Components[i] = spec = node.Components[i].As(type);
            if (spec == null) node.Components.Add(spec = new ComponentDef(type));
            matched.Add(spec);

            var members = TypeMembers.For(type);
            var prefix = where.Length == 0 ? type.Name : $"{where}, {type.Name}";
            foreach (var p in props)
            {
                if (p.Name == "type") continue;
                var member = _values.Member(members, type, p.Name, prefix);
                var fieldAt = $"{prefix}.{p.Name}";
                spec.Set(new FieldEntry(member, _values.Read(p.Value, member.Type, fieldAt), anchor, _file, fieldAt));
            }
        }
    }

    private void ReadChildren(JsonElement list, NodeDef parent, NodeDef anchor, string parentPath, string key)
    {
        var at = parentPath.Length == 0 ? key : $"object \"{parentPath}\", {key}";
        var matched = new List<NodeDef>();
        foreach (var (itemAt, props) in Items(list, at, "objects"))
        {
            var name = OptionalString(props, "name", itemAt);
            var templatePath = OptionalString(props, "template", itemAt);

            NodeDef? made = null;
            if (templatePath != null)
            {
                if (!_exists(templatePath))
                {
                    _problems.Add($"{_file}: {itemAt}: template '{templatePath}' does not exist; the object is left out");
                    continue;
                }
                made = Instance(templatePath, itemAt).CloneTree();
                name ??= made.Name;
            }
            if (name == null) throw Fail(itemAt, "an object needs a \"name\" (or a \"template\" to take it from)");

            // Same name as an object the base already has: override it (or, with a template, replace it).
            var i = parent.Children.FindIndex(c => c.Name == name && !matched.Contains(c));
            NodeDef child;
            if (made != null)
            {
                child = made;
                if (i >= 0) parent.Children[i] = child; else parent.Children.Add(child);
            }
            else if (i >= 0) child = parent.Children[i];
            else parent.Children.Add(child = new NodeDef(name));
            matched.Add(child);

            var path = parentPath.Length == 0 ? name : $"{parentPath}/{name}";
            Apply(props, child, anchor, path, "template");
            if (made != null)
                foreach (var n in child.TreeOrder())
                    foreach (var c in n.Components)
                        if (c.Type.IsAbstract)
                            _problems.Add($"{_file}: {itemAt}: component '{c.Type.Name}' of object \"{n.Name}\" is abstract: only a derived template's entry of a concrete type can fill it; it is left out");
        }
    }

    /// <summary>The objects of an array, each with its place for errors.</summary>
    private IEnumerable<(string At, List<JsonProperty> Props)> Items(JsonElement list, string at, string what)
    {
        if (list.ValueKind != JsonValueKind.Array) throw Fail(at, $"expected an array of {what}, found {AssetJson.Describe(list)}");
        var index = 0;
        foreach (var item in list.EnumerateArray())
        {
            var itemAt = $"{at}[{index++}]";
            yield return (itemAt, AssetJson.Properties(item, _file, itemAt));
        }
    }

    /// <summary>References are checked once the whole tree stands, so they may point at objects written later.</summary>
    private static void Check(NodeDef root)
    {
        foreach (var node in root.TreeOrder())
            foreach (var c in node.Components)
                foreach (var f in c.Fields)
                    f.Plan.Check(f.Anchor, f.File, f.Where);
    }

    private object? Plain(JsonElement e, Type t, string at) => _values.Read(e, t, at).Build(BuildContext.Detached, null!);

    private string String(JsonElement e, string at)
        => e.ValueKind == JsonValueKind.String ? e.GetString()! : throw Fail(at, $"expected a string, found {AssetJson.Describe(e)}");

    private string? OptionalString(List<JsonProperty> props, string key, string where)
    {
        foreach (var p in props)
            if (p.Name == key) return String(p.Value, where.Length == 0 ? key : $"{where}, {key}");
        return null;
    }

    private AssetException Fail(string where, string problem) => new(_file, where, problem);
}
