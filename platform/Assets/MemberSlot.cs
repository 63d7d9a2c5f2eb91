/*
 * Puts a reflected field or property behind one name, type and setter, so plans write either kind
 * alike.
 */
using System.Reflection;

namespace Platform.Assets;

/// <summary>A writable public field or property that a data file may set by name.</summary>
internal sealed class MemberSlot
{
    /// <summary>
    /// Exactly one of these two is non-null, depending on the constructor; Set relies on it.
    /// </summary>
    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;

    public MemberSlot(FieldInfo field)
    {
        _field = field;
        Name = field.Name;
        Type = field.FieldType;
        DeclaringType = field.DeclaringType!;
    }

    public MemberSlot(PropertyInfo property)
    {
        _property = property;
        Name = property.Name;
        Type = property.PropertyType;
        DeclaringType = property.DeclaringType!;
    }

    public string Name { get; }
    public Type Type { get; }
    public Type DeclaringType { get; }

    public void Set(object target, object? value)
    {
        // An exception inside a property's setter arrives wrapped in TargetInvocationException,
        // which TreeBuilder.Write unwraps for its log.
        if (_field != null) _field.SetValue(target, value);
        else _property!.SetValue(target, value);
    }
}
