namespace Platform.Physics;

/// <summary>
/// A pair that overlapped at a physics step, the older collider first, with the switch-off counts both had then:
/// when a count has moved on, the collider was switched off in between and the pair is a new one.
/// </summary>
internal readonly record struct Contact(Collider A, Collider B, int GenerationA, int GenerationB)
{
    /// <summary>Creation order of the pair: by the older collider, then by the newer.</summary>
    public static int CompareOrder(in Contact x, in Contact y)
    {
        var c = x.A.Order.CompareTo(y.A.Order);
        return c != 0 ? c : x.B.Order.CompareTo(y.B.Order);
    }

    public bool SameGenerations(in Contact other) => GenerationA == other.GenerationA && GenerationB == other.GenerationB;
}
