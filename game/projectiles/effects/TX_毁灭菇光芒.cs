using Game.Core;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Projectiles;

/// <summary>The glare of the doom mushroom's blast: fades from full to nothing in two seconds of game time, then goes.</summary>
public sealed class TX_毁灭菇光芒 : Component
{
    /// <summary>The glare's sprite.</summary>
    public SpriteRenderer? Data;

    /// <summary>The current alpha.</summary>
    public float 透明度 = 1f;

    protected override void Update()
    {
        透明度 -= 0.5f * 战局.帧时间;
        if (Data.Alive()) Data!.Alpha = 透明度;
        if (透明度 <= 0) Engine.Destroy(GameObject);
    }
}
