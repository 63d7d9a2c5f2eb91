namespace Platform.Rendering;

/// <summary>
/// One drawable with its sort key. Outside a sorting group the first triple is the drawable's own; inside one it is
/// the group's, so the group's members stay together and sort among themselves by the second triple.
/// </summary>
internal struct DrawEntry
{
    public int Layer, Order, InnerLayer, InnerOrder;
    public long Creation, InnerCreation;
    public Renderer Renderer;
}
