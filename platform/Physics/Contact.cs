namespace Platform.Physics;

/// <summary>One trigger event's pair, the older collider first.</summary>
internal readonly record struct Contact(Collider A, Collider B)
{
    /// <summary>Creation order of pairs: by the older collider, then by the newer.</summary>
    public static readonly Comparison<Contact> ByOrder = (x, y) =>
    {
        var c = x.A.Order.CompareTo(y.A.Order);
        return c != 0 ? c : x.B.Order.CompareTo(y.B.Order);
    };
}
