namespace Platform.Tests.Physics;

/// <summary>
/// The trigger events again beside a field of still boxes, as on a level, where a step finds anew only the pairs of
/// the colliders that changed and keeps the others': every rule must hold there alike.
/// </summary>
public class TriggerEventsAmongStillBoxesTests : TriggerEventTests
{
    private protected override PhysicsScene NewScene() => new(stillBoxes: 16);
}
