using Platform.Physics;
using Platform.Scene;

namespace Game.Core;

/// <summary>A water lane: a unit whose collider is inside it is in the water (the unit record drowns it unless it may swim).</summary>
public sealed class Data_水路判断 : Component
{
    /// <summary>Tag of the lane objects; drops that land on one splash.</summary>
    public const string 水路标签 = "水路";

    protected override void OnTriggerEnter(Collider other) => 设置(other, true);

    protected override void OnTriggerExit(Collider other) => 设置(other, false);

    private static void 设置(Collider other, bool 在水中)
    {
        // A destroyed collider's exit still arrives; its record is gone with it.
        if (!other.Alive()) return;
        var unit = other.GameObject.GetComponent<Data_单位主属性>();
        if (unit != null) unit.判断_在水中 = 在水中;
    }
}
