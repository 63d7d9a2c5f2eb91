using System.Numerics;
using Platform.Logging;
using Platform.Scene;

namespace Platform.Assets;

/// <summary>
/// Makes objects from a node tree: every object and component first (creation hooks held back), then every field
/// value (so references may point anywhere in the tree), then the creation hooks of the whole tree in tree order.
/// </summary>
internal static class TreeBuilder
{
    public static GameObject Instantiate(Engine engine, NodeDef root, Vector2? position, Transform? parent)
    {
        // Battles make a shot or an effect most frames: the working tables are reused, one set per level of nesting
        // (a creation hook may instantiate in turn).
        var scratch = engine.Owned.GetOrAdd(static () => new Scratch());
        var work = scratch.Free.TryPop(out var w) ? w : new Work();
        try
        {
            var go = Create(engine, root, parent, work.Objects, work.Made);
            if (position is { } p) go.Transform.Position = p;
            WriteAndWake(work.Context, work.Made);
            return go;
        }
        finally
        {
            work.Objects.Clear();
            work.Made.Clear();
            scratch.Free.Push(work);
        }
    }

    private sealed class Scratch
    {
        public readonly Stack<Work> Free = new();
    }

    private sealed class Work
    {
        public readonly Dictionary<NodeDef, GameObject> Objects = new();
        public readonly List<(ComponentDef, Component)> Made = new();
        public readonly BuildContext Context;

        public Work() => Context = new BuildContext(Objects);
    }

    /// <summary>Makes the objects of a scene; the scene's own creation hooks run after all of them exist.</summary>
    public static List<GameObject> Populate(Engine engine, NodeDef scene)
    {
        var objects = new Dictionary<NodeDef, GameObject>();
        var made = new List<(ComponentDef, Component)>();
        var roots = new List<GameObject>();
        foreach (var node in scene.Children) roots.Add(Create(engine, node, null, objects, made));
        WriteAndWake(new BuildContext(objects), made);
        return roots;
    }

    /// <summary>A component with the node's values, attached to nothing and not woken; tree references stay null.</summary>
    public static Component Detached(ComponentDef spec)
    {
        var c = (Component)Activator.CreateInstance(spec.Type)!;
        Write(BuildContext.Detached, spec, c);
        return c;
    }

    private static GameObject Create(Engine engine, NodeDef node, Transform? parent, Dictionary<NodeDef, GameObject> objects,
        List<(ComponentDef, Component)> made)
    {
        var go = engine.CreateObject(node.Name, parent);
        objects[node] = go;
        if (node.Tag != null) go.Tag = node.Tag;
        if (node.Layer is { } layer) go.Layer = layer;
        var t = go.Transform;
        if (node.Position is { } pos) t.LocalPosition = pos;
        if (node.Rotation is { } rot) t.LocalRotation = rot;
        if (node.Scale is { } scale) t.LocalScale = scale;
        if (node.Z is { } z) t.Z = z;
        if (node.Active == false) go.SetActive(false);
        go.ReserveComponents(node.Components.Count);
        foreach (var spec in node.Components)
        {
            if (spec.Type.IsAbstract)
            {
                Log.Error($"object '{node.Name}': component '{spec.Type.Name}' is abstract (a base template's preset that no derived entry filled); left out");
                continue;
            }
            made.Add((spec, go.AddComponentUnawoken(spec.Type)));
        }
        t.ReserveChildren(node.Children.Count);
        foreach (var child in node.Children) Create(engine, child, t, objects, made);
        return go;
    }

    private static void WriteAndWake(BuildContext context, List<(ComponentDef Spec, Component Component)> made)
    {
        foreach (var (spec, c) in made) Write(context, spec, c);
        foreach (var (_, c) in made)
        {
            try { c.Awake0(); }
            catch (Exception e) { Log.Error($"{c}: creation hook threw: {e}"); }
        }
    }

    private static void Write(BuildContext context, ComponentDef spec, Component c)
    {
        foreach (var f in spec.Fields)
        {
            try { f.Member.Set(c, f.Plan.Build(context, f.Anchor)); }
            catch (Exception e)
            {
                var inner = e is System.Reflection.TargetInvocationException { InnerException: { } x } ? x : e;
                Log.Error($"{f.File}: {f.Where}: could not be written: {inner.Message}");
            }
        }
    }
}
