using Platform.Scene;

namespace Game.Core;

// Taps on units the player acts on: each carries a child collider tagged "点击碰撞" whose parent holds the record.
public sealed partial class Mannger_UI管理器
{
    public const string 点击碰撞标签 = "点击碰撞";

    /// <summary>A press this frame, no card held by camp 1 and the battle not stopped: every tapped unit switches.</summary>
    private void 点击单位()
    {
        if (!Platform.Input.Input.PointerDown || 全局_当前选择卡槽.Alive() || 游戏速度 <= 0) return;
        foreach (var hit in Engine.Physics.OverlapPoint(Platform.Input.Input.PointerWorld))
        {
            if (!hit.Alive() || hit.GameObject.Tag != 点击碰撞标签) continue;
            var unit = hit.Transform.Parent?.GameObject.GetComponent<Data_单位主属性>();
            if (unit != null) 切换单位(unit);
        }
    }

    /// <summary>What a tap does to the unit: its tap hook decides (<see cref="I点击响应"/>); a unit without one ignores taps.</summary>
    public void 切换单位(Data_单位主属性 unit) => unit.GetComponent<I点击响应>()?.响应_点击(this);
}
