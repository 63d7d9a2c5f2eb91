namespace Platform.Assets;

/// <summary>
/// A nested plain class or struct with its fields by name. Built new for every instance, unless nobody can change it
/// once made: then it is built once and every instance gets that one (see <see cref="Shared"/>).
/// </summary>
internal sealed class ObjectPlan : ValuePlan
{
    private readonly Type _type;
    private readonly List<(MemberSlot Member, ValuePlan Plan)> _members;
    private readonly bool _shared;
    private object? _built;

    public ObjectPlan(Type type, List<(MemberSlot Member, ValuePlan Plan)> members)
    {
        _type = type;
        _members = members;
        _shared = type.IsValueType
            ? members.TrueForAll(static m => m.Plan.Shared)
            : SetOnlyAtCreation(type) && members.TrueForAll(static m => m.Plan.Shared || m.Plan is ListPlan { ItemsShared: true });
    }

    /// <summary>
    /// Every instance may take the same value when it can never change: a struct whose members are all shared (its
    /// box is copied into the field, never handed out), or a class whose data members are all init-only (a shape,
    /// drawn by the hundred as the parts of shed pieces) with shared values; a list given to one of its init-only
    /// members is built once with it, as the type promises to keep it as it was set.
    /// </summary>
    public override bool Shared => _shared;

    private static bool SetOnlyAtCreation(Type type)
    {
        foreach (var member in TypeMembers.For(type).Values)
            if (!member.IsInitOnly) return false;
        return true;
    }

    public override object? Build(BuildContext context, NodeDef anchor)
    {
        if (!_shared) return BuildNew(context, anchor);
        // Two engines on two threads may both build it first; either copy is the same value.
        return _built ??= BuildNew(context, anchor);
    }

    private object BuildNew(BuildContext context, NodeDef anchor)
    {
        var obj = Activator.CreateInstance(_type)!; // a struct is boxed, so its fields are written on the box
        foreach (var (member, plan) in _members) member.Set(obj, plan.Build(context, anchor));
        return obj;
    }

    public override void Check(NodeDef anchor, string file, string where)
    {
        foreach (var (member, plan) in _members) plan.Check(anchor, file, $"{where}.{member.Name}");
    }
}
