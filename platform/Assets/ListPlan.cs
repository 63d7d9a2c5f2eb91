using System.Collections;
using System.Reflection;

namespace Platform.Assets;

/// <summary>A <c>List&lt;T&gt;</c> or <c>T[]</c>, built new for every instance.</summary>
internal sealed class ListPlan(Type collectionType, Type elementType, List<ValuePlan> items) : ValuePlan
{
    // Made once per plan: a list is built for every instance of a template (every shot, every drop), and the reflected
    // constructor call with an argument allocated its binding on each.
    private Func<int, IList>? _newList;

    public override object? Build(BuildContext context, NodeDef anchor)
    {
        if (collectionType.IsArray)
        {
            var array = Array.CreateInstance(elementType, items.Count);
            for (var i = 0; i < items.Count; i++) array.SetValue(items[i].Build(context, anchor), i);
            return array;
        }
        var list = (_newList ??= ListMaker(collectionType))(items.Count);
        foreach (var item in items) list.Add(item.Build(context, anchor));
        return list;
    }

    private static Func<int, IList> ListMaker(Type listType)
    {
        if (listType.IsGenericType && listType.GetGenericTypeDefinition() == typeof(List<>))
        {
            var make = typeof(ListPlan).GetMethod(nameof(NewList), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(listType.GetGenericArguments()[0]);
            return make.CreateDelegate<Func<int, IList>>();
        }
        return n => (IList)Activator.CreateInstance(listType, n)!;
    }

    private static List<T> NewList<T>(int capacity) => new(capacity);

    /// <summary>Every item is the same for every instance (the list itself is still new each time).</summary>
    public bool ItemsShared => items.TrueForAll(static i => i.Shared);

    public override void Check(NodeDef anchor, string file, string where)
    {
        for (var i = 0; i < items.Count; i++) items[i].Check(anchor, file, $"{where}[{i}]");
    }
}
