using Platform.Scene;

namespace Platform.Assets;

/// <summary>The objects made for the nodes of one instantiation; null for a detached read, where tree references stay null.</summary>
internal sealed class BuildContext(Dictionary<NodeDef, GameObject>? objects)
{
    public static readonly BuildContext Detached = new(null);

    public GameObject? ObjectFor(NodeDef node)
        => objects != null && objects.TryGetValue(node, out var go) ? go : null;
}
