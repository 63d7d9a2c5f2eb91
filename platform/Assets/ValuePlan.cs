namespace Platform.Assets;

/// <summary>
/// A field value read from a data file, checked against the field's type. Each instantiation builds a fresh value
/// from it, so instances never share a list or a nested object.
/// </summary>
internal abstract class ValuePlan
{
    public abstract object? Build(BuildContext context, NodeDef anchor);

    /// <summary>Checks references against the finished tree; throws <see cref="AssetException"/>.</summary>
    public virtual void Check(NodeDef anchor, string file, string where) { }
}
