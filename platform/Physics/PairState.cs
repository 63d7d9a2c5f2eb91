namespace Platform.Physics;

/// <summary>
/// A pair as its older collider keeps it between steps: the newer one's slot and the switch-off counts of both at
/// the step it was found. When a count has moved on, the collider was switched off in between: a new pair.
/// Indices only, no references, so the per-step copy is plain memory.
/// </summary>
internal readonly record struct PairState(int Other, int Generation, int OtherGeneration);
