using Platform.Scene;

namespace Platform.Assets;

/// <summary>
/// A reference to an object of the same tree by a path of names from the anchor ("" or "." is the anchor itself),
/// typed by the field: the object, its transform, or its first component of the field's type.
/// </summary>
internal sealed class RefPlan(string path, Type fieldType) : ValuePlan
{
    private readonly string[] _names = path.Split('/', StringSplitOptions.RemoveEmptyEntries).Where(n => n != ".").ToArray();

    public override object? Build(BuildContext context, NodeDef anchor)
    {
        var node = anchor.Find(_names);
        var go = node == null ? null : context.ObjectFor(node);
        if (go == null) return null;
        if (fieldType == typeof(GameObject)) return go;
        if (fieldType == typeof(Transform)) return go.Transform;
        return go.GetComponent(fieldType);
    }

    public override void Check(NodeDef anchor, string file, string where)
    {
        var node = anchor.Find(_names);
        if (node == null || node.IsVirtual)
            throw new AssetException(file, where, $"reference '{path}': no such object in this {(anchor.IsVirtual ? "scene" : "template")}");
        if (fieldType == typeof(GameObject) || fieldType == typeof(Transform)) return;
        foreach (var c in node.Components)
            if (fieldType.IsAssignableFrom(c.Type)) return;
        throw new AssetException(file, where, $"reference '{path}': object '{node.Name}' has no {fieldType.Name}");
    }
}
