using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Platform.Assets;

/// <summary>
/// A nested plain class or struct with its fields by name. Built new for every instance, unless nobody can change it
/// once made: then it is built once and every instance gets that one (see <see cref="Shared"/>).
/// </summary>
internal sealed class ObjectPlan : ValuePlan
{
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance;

    // Per type: whether its public members are all set at creation only, and those of its public members whose
    // default (the value a new one holds) is an object that could be changed through them.
    private static readonly ConcurrentDictionary<Type, (bool SetOnlyAtCreation, string[] ChangeableDefaults)> Kinds = new();

    private readonly Type _type;
    private readonly List<(MemberSlot Member, ValuePlan Plan)> _members;
    private readonly bool _shared;
    private object? _built;

    public ObjectPlan(Type type, List<(MemberSlot Member, ValuePlan Plan)> members)
    {
        _type = type;
        _members = members;
        _shared = type.IsValueType
            ? HoldsOnlyValues(type) && members.TrueForAll(static m => m.Plan.Shared)
            : NobodyCanChange(type, members);
    }

    /// <summary>
    /// Every instance may take the same value when it can never change: a struct of plain values (its box is copied
    /// into the field, never handed out), or a class (a shape, drawn by the hundred as the parts of shed pieces) whose
    /// public members are all init-only or read-only, with shared values, and none of which holds by default an
    /// object that could be changed through it. An array given to one of its init-only members is built once with it,
    /// as the type promises to keep it as it was set (a list, which offers to grow, is not).
    /// </summary>
    public override bool Shared => _shared;

    private static bool NobodyCanChange(Type type, List<(MemberSlot Member, ValuePlan Plan)> members)
    {
        var (setOnlyAtCreation, changeable) = Kinds.GetOrAdd(type, Examine);
        if (!setOnlyAtCreation) return false;
        foreach (var (member, plan) in members)
            if (!plan.Shared && !(member.Type.IsArray && plan is ListPlan { ItemsShared: true })) return false;
        // A default that could be changed is harmless only when the data writes the member over it.
        foreach (var name in changeable)
            if (!members.Exists(m => m.Member.Name == name)) return false;
        return true;
    }

    private static (bool, string[]) Examine(Type type)
    {
        try { return ExamineMembers(type); }
        catch (Exception e) when (e is TargetInvocationException or MemberAccessException)
        {
            // A constructor or getter that fails on a new one: such a type is simply built for every instance.
            return (false, []);
        }
    }

    private static (bool, string[]) ExamineMembers(Type type)
    {
        foreach (var f in type.GetFields(Members))
            if (!f.IsInitOnly) return (false, []);
        foreach (var p in type.GetProperties(Members))
            if (p.SetMethod is { IsPublic: true } set && !set.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit)))
                return (false, []);
        var fresh = Activator.CreateInstance(type);
        var changeable = new List<string>();
        foreach (var f in type.GetFields(Members))
            if (!Unchangeable(f.GetValue(fresh))) changeable.Add(f.Name);
        foreach (var p in type.GetProperties(Members))
            if (p.GetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0 && !Unchangeable(p.GetValue(fresh)))
                changeable.Add(p.Name);
        return (true, [.. changeable]);
    }

    private static bool Unchangeable(object? value)
        => value is null or string or Array { Length: 0 } || (value.GetType().IsValueType && HoldsOnlyValues(value.GetType()));

    /// <summary>A value type none of whose fields, down through nested structs, refers to an object (strings aside).</summary>
    private static bool HoldsOnlyValues(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type == typeof(string)) return true;
        if (!type.IsValueType) return false;
        foreach (var f in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance))
            if (f.FieldType != type && !HoldsOnlyValues(f.FieldType)) return false;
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
