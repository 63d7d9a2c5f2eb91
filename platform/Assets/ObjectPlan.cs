namespace Platform.Assets;

/// <summary>A nested plain class or struct with its fields by name, built new for every instance.</summary>
internal sealed class ObjectPlan(Type type, List<(MemberSlot Member, ValuePlan Plan)> members) : ValuePlan
{
    public override object? Build(BuildContext context, NodeDef anchor)
    {
        var obj = Activator.CreateInstance(type)!; // a struct is boxed, so its fields are written on the box
        foreach (var (member, plan) in members) member.Set(obj, plan.Build(context, anchor));
        return obj;
    }

    public override void Check(NodeDef anchor, string file, string where)
    {
        foreach (var (member, plan) in members) plan.Check(anchor, file, $"{where}.{member.Name}");
    }
}
