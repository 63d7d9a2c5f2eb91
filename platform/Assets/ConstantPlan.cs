namespace Platform.Assets;

/// <summary>An immutable value (number, string, enum, vector, colour, template reference, null), shared safely.</summary>
internal sealed class ConstantPlan(object? value) : ValuePlan
{
    public static readonly ConstantPlan Null = new(null);

    public object? Value { get; } = value;

    public override object? Build(BuildContext context, NodeDef anchor) => Value;

    public override bool Shared => true;
}
