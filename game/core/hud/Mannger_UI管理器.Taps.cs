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

    /// <summary>What a tap does to the unit: a behaviour that takes taps decides; two kinds without one switch here.</summary>
    public void 切换单位(Data_单位主属性 unit)
    {
        if (unit.GetComponent<I点击响应>() is { } hook)
        {
            hook.响应_点击(this);
            return;
        }
        switch (unit.标签)
        {
            case 单位标签名.霸王蕉:
                unit.状态_无法移动 = !unit.状态_无法移动;
                break;
            case 单位标签名.宇宙榛子炮:
                if (unit.状态机_状态 != "attack" && unit.宇宙能量_当前值 >= 1) unit.状态机_状态 = "attack";
                break;
        }
    }
}
