using System.Numerics;
using Platform.Scene;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// A damage proxy's follower: keeps the proxy level with the unit it stands in for, on its own row, and removes it
/// once that unit is gone. The proxy's record passes every hit on to the unit it stands in for.
/// </summary>
public sealed class AI_替受伤害跟随ai : Component
{
    /// <summary>The transform the proxy follows.</summary>
    public Transform? 目标;

    protected override void Update()
    {
        if (目标 == null || !目标.GameObject.Alive())
        {
            Engine.Destroy(GameObject);
            return;
        }
        Transform.Position = new Vector2(目标.Position.X, Transform.Position.Y);
    }
}
