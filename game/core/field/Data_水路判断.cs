using System.Numerics;
using Platform.Assets;
using Platform.Physics;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// A water lane: a unit whose collider is inside it is in the water (the unit record drowns it unless it may swim).
/// A swimmer that moves in or out throws up the game manager's splash; its own behaviour plays its dive sound.
/// </summary>
public sealed class Data_水路判断 : Component
{
    /// <summary>Tag of the lane objects; drops that land on one splash.</summary>
    public const string 水路标签 = "水路";

    /// <summary>The size of the splash a swimmer makes going in or out, against the drowning splash's 0.5 + 0.2 × size.</summary>
    public const float 出入水花尺寸 = 0.6f;

    protected override void OnTriggerEnter(Collider other) => 设置(other, true);

    protected override void OnTriggerExit(Collider other) => 设置(other, false);

    private void 设置(Collider other, bool 在水中)
    {
        // A destroyed collider's exit still arrives; its record is gone with it.
        if (!other.Alive()) return;
        var unit = other.GameObject.GetComponent<Data_单位主属性>();
        if (unit == null) return;
        unit.判断_在水中 = 在水中;
        // Planted water plants and units that would drown anyway (they have their own splash) make none here.
        if (unit.判断_占据格子 || !unit.特性_可下水 || unit.生命值_当前值 <= 0 || unit.GameObject.IsDestroyRequested) return;
        if (战局.游戏管理器?.特效_水花 is { } splash && Engine.Instantiate(splash, unit.Transform.Position) is { } go)
            go.Transform.LocalScale = new Vector2(出入水花尺寸, 出入水花尺寸);
    }
}
