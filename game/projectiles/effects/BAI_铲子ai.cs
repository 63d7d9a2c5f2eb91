using Platform.Scene;

namespace Game.Projectiles;

/// <summary>The shovel picture left where a plant was dug up: its child's clip plays by itself and reports its end here.</summary>
public sealed class BAI_铲子ai : Component
{
    [ByName]
    public void 动画结束() => Engine.Destroy(GameObject);
}
