namespace Platform.Physics;

/// <summary>
/// A touching pair as it is kept between steps: both colliders' creation orders (the older first), their slots and
/// their switch-off counts at the step it was found. When a count has moved on, the collider was switched off in
/// between: a new pair. Numbers only, no references, so the per-step copy is plain memory.
/// </summary>
internal readonly record struct PairState(long Order, long OtherOrder, int Slot, int OtherSlot, int Generation, int OtherGeneration)
{
    /// <summary>Creation order of pairs: by the older collider, then by the newer.</summary>
    public int CompareOrder(in PairState other)
    {
        var c = Order.CompareTo(other.Order);
        return c != 0 ? c : OtherOrder.CompareTo(other.OtherOrder);
    }
}
