using Game.Units.PlantsOther;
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

    /// <summary>What a tap does to the unit, by its kind.</summary>
    public void 切换单位(Data_单位主属性 unit)
    {
        switch (unit.标签)
        {
            case "胡萝卜角龙":
                if (unit.GetComponent<AI_胡萝卜角龙ai>() is { } carrot) 切换胡萝卜角龙(unit, carrot);
                break;
            case "霸王蕉":
                unit.状态_无法移动 = !unit.状态_无法移动;
                break;
            case "美须藤":
                if (unit.GetComponent<AI_美须藤ai>() is { } vine)
                {
                    unit.状态机_状态 = unit.状态机_状态 == "spell" ? "stand" : "spell";
                    vine.取消护盾();
                }
                break;
            case "宇宙榛子炮":
                if (unit.状态机_状态 != "attack" && unit.宇宙能量_当前值 >= 1) unit.状态机_状态 = "attack";
                break;
        }
    }

    private void 切换胡萝卜角龙(Data_单位主属性 unit, AI_胡萝卜角龙ai carrot)
    {
        if (unit.状态机_状态 == "df")
        {
            unit.特性_免疫碾压秒杀 = false;
            unit.状态_胡萝卜角龙防御 = 0;
            unit.状态机_状态 = "stand";
            return;
        }
        unit.状态机_状态 = "df";
        // The effect stands where the scene put the HUD manager.
        if (carrot.物体_状态切换 != null) Engine.Instantiate(carrot.物体_状态切换.Path, Transform.Position);
        输出.输出_音效(Engine.VisualRandom.Pick(carrot.音效_状态切换));
        unit.特性_免疫碾压秒杀 = true;
        unit.状态_胡萝卜角龙防御 = 1;
    }
}
