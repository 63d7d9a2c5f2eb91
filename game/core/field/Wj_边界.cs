using Platform.Physics;
using Platform.Scene;

namespace Game.Core;

/// <summary>A border round the field: whatever enters it is destroyed, so nothing lives on outside the field.</summary>
public sealed class Wj_边界 : Component
{
    protected override void OnTriggerEnter(Collider other) => Engine.Destroy(other.GameObject);
}
