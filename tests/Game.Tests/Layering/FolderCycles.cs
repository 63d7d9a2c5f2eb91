namespace Game.Tests.Layering;

/// <summary>The groups of folders that use each other, directly or round a loop (strongly connected components of more than one folder).</summary>
public static class FolderCycles
{
    /// <summary>Each group as its folders and, for every use between two of them, one reference that makes it.</summary>
    public static List<string> Find<TExample>(IEnumerable<(string From, string To, TExample Example)> uses)
    {
        var groups = new List<string>();
        foreach (var (group, inside) in Loops(uses))
        {
            var lines = new List<string> { string.Join(", ", group) };
            foreach (var (from, to, example) in inside) lines.Add($"  {from} -> {to}: {example}");
            groups.Add(string.Join("\n", lines));
        }
        return groups;
    }

    /// <summary>Each group with the uses between two of its folders (one reference each), in folder order.</summary>
    public static List<(SortedSet<string> Group, List<(string From, string To, TExample Example)> Uses)> Loops<TExample>(IEnumerable<(string From, string To, TExample Example)> uses)
    {
        var edges = new SortedDictionary<string, SortedDictionary<string, TExample>>(StringComparer.Ordinal);
        foreach (var (from, to, example) in uses)
        {
            if (from == to) continue;
            if (!edges.TryGetValue(from, out var targets)) edges[from] = targets = new(StringComparer.Ordinal);
            targets.TryAdd(to, example);
            if (!edges.ContainsKey(to)) edges[to] = new(StringComparer.Ordinal);
        }
        var loops = new List<(SortedSet<string>, List<(string, string, TExample)>)>();
        foreach (var group in Components(edges))
        {
            if (group.Count < 2) continue;
            var inside = new List<(string, string, TExample)>();
            foreach (var from in group)
                foreach (var (to, example) in edges[from])
                    if (group.Contains(to)) inside.Add((from, to, example));
            loops.Add((group, inside));
        }
        return loops;
    }

    // Tarjan's algorithm; the graphs of folders are small enough for the recursion.
    private static List<SortedSet<string>> Components<TExample>(SortedDictionary<string, SortedDictionary<string, TExample>> edges)
    {
        var index = new Dictionary<string, int>(StringComparer.Ordinal);
        var low = new Dictionary<string, int>(StringComparer.Ordinal);
        var stack = new Stack<string>();
        var onStack = new HashSet<string>(StringComparer.Ordinal);
        var found = new List<SortedSet<string>>();

        void Visit(string node)
        {
            index[node] = low[node] = index.Count;
            stack.Push(node);
            onStack.Add(node);
            foreach (var next in edges[node].Keys)
            {
                if (!index.TryGetValue(next, out var seen))
                {
                    Visit(next);
                    low[node] = Math.Min(low[node], low[next]);
                }
                else if (onStack.Contains(next)) low[node] = Math.Min(low[node], seen);
            }
            if (low[node] != index[node]) return;
            var group = new SortedSet<string>(StringComparer.Ordinal);
            string member;
            do
            {
                member = stack.Pop();
                onStack.Remove(member);
                group.Add(member);
            }
            while (member != node);
            found.Add(group);
        }

        foreach (var node in edges.Keys)
            if (!index.ContainsKey(node)) Visit(node);
        return found;
    }
}
