namespace Platform.Rendering;

/// <summary>Back to front: layer, order, creation order, then the same inside a sorting group.</summary>
internal readonly struct DrawEntryComparer : IComparer<DrawEntry>
{
    public int Compare(DrawEntry a, DrawEntry b)
    {
        var c = a.Layer.CompareTo(b.Layer);
        if (c != 0) return c;
        c = a.Order.CompareTo(b.Order);
        if (c != 0) return c;
        c = a.Creation.CompareTo(b.Creation);
        if (c != 0) return c;
        c = a.InnerLayer.CompareTo(b.InnerLayer);
        if (c != 0) return c;
        c = a.InnerOrder.CompareTo(b.InnerOrder);
        return c != 0 ? c : a.InnerCreation.CompareTo(b.InnerCreation);
    }
}
