namespace Platform.Assets;

/// <summary>
/// A field value read from a data file, checked against the field's type. Each instantiation builds a fresh value
/// from it, so instances never share a list or a nested object that they could change (only what nobody can change
/// after it is made is built once and shared, see <see cref="Shared"/>).
/// </summary>
internal abstract class ValuePlan
{
    public abstract object? Build(BuildContext context, NodeDef anchor);

    /// <summary>Builds the same value for every instance, and that one value may be handed to all of them.</summary>
    public virtual bool Shared => false;

    /// <summary>Checks references against the finished tree; throws <see cref="AssetException"/>.</summary>
    public virtual void Check(NodeDef anchor, string file, string where) { }
}
