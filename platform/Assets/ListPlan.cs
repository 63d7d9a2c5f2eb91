using System.Collections;

namespace Platform.Assets;

/// <summary>A <c>List&lt;T&gt;</c> or <c>T[]</c>, built new for every instance.</summary>
internal sealed class ListPlan(Type collectionType, Type elementType, List<ValuePlan> items) : ValuePlan
{
    public override object? Build(BuildContext context, NodeDef anchor)
    {
        if (collectionType.IsArray)
        {
            var array = Array.CreateInstance(elementType, items.Count);
            for (var i = 0; i < items.Count; i++) array.SetValue(items[i].Build(context, anchor), i);
            return array;
        }
        var list = (IList)Activator.CreateInstance(collectionType, items.Count)!;
        foreach (var item in items) list.Add(item.Build(context, anchor));
        return list;
    }

    public override void Check(NodeDef anchor, string file, string where)
    {
        for (var i = 0; i < items.Count; i++) items[i].Check(anchor, file, $"{where}[{i}]");
    }
}
