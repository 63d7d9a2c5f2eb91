using System.Numerics;
using Platform.Assets;
using Platform.Logging;
using Platform.Rendering;
using Platform.Scene;
using Platform.UI;

namespace Game.Core;

// Planting: the new unit at the anchor, what the cell, the mode, the perks and a godfather give it, and the payment.
public sealed partial class Data_地图格子
{
    /// <summary>How far a walking unit stands below the anchor.</summary>
    public const float 移动型下移 = 0.3f;

    /// <summary>Armour factor of a well-prepared camp's units on its base line.</summary>
    public const float 准备充分防具倍率 = 1.25f;

    /// <summary>How far, in x and in y, a pea godfather reaches a new pea plant.</summary>
    public const float 豌豆教父范围 = 4f;

    private void 行动_种植(Mannger_UI管理器 ui, Data_卡槽 card, bool 咖啡豆)
    {
        if (种植类型 == "地面") 播放(ui.音效_种植植物);
        else if (种植类型 == "水中") 播放(ui.音效_种植植物_水中);

        // A unit template that cannot be made (logged by the store) costs nothing.
        if (!不种植实体 && !创建单位(ui, card, 咖啡豆)) return;

        if (ui.沙盒模式) return;
        阵营资源.设置当前卡槽(ui, card.阵营, null);
        阵营资源.支付(ui, card.阵营, card.资源_价格);
        card.冷却_当前值 = 0;
        card.选中 = false;
    }

    /// <summary>Creates the card's unit at the anchor and gives it what the cell gives; false when the template cannot be made.</summary>
    private bool 创建单位(Mannger_UI管理器 ui, Data_卡槽 card, bool 咖啡豆)
    {
        var go = Engine.Instantiate(card.资源_单位, 锚点);
        if (go == null) return false;
        var unit = go.GetComponent<Data_单位主属性>();
        if (unit == null)
        {
            Log.Warning($"cell {GameObject}: the planted template '{card.资源_单位}' has no unit record");
            return true;
        }

        if (unit.判断_移动型单位) go.Position -= new Vector2(0, 移动型下移);
        unit.特性_使用咖啡豆 = 咖啡豆;
        // The new unit may take over from the plant its purple card replaced, and then deals its damage; either way
        // the cell forgets that plant.
        if (!string.IsNullOrEmpty(标签) && unit.GetComponent<I替换种植响应>() is { } heir && heir.响应_替换种植(标签, 攻击力))
            unit.攻击_伤害值 = 攻击力;
        标签 = "";

        if (ui.沙盒模式) 沙盒赋值(ui, unit);
        else
        {
            unit.判断_前进方向 = 方向;
            if (ui.模式_PVP) unit.判断_阵营 = 阵营;
        }

        if (底线格子 && ((阵营 == 1 && ui.阵营1准备充分) || (阵营 == 2 && ui.阵营2准备充分)))
        {
            unit.防具_上限值 *= 准备充分防具倍率;
            unit.防具_当前值 *= 准备充分防具倍率;
        }
        _让位者?.响应_让位种植(unit);
        _让位者 = null;
        if (unit.种族_豌豆) 豌豆教父加成(unit);
        return true;
    }

    /// <summary>The first pea godfather of the row lists within reach in x and y buffs the new pea plant; only that one is asked.</summary>
    private void 豌豆教父加成(Data_单位主属性 unit)
    {
        var p = unit.Transform.Position;
        foreach (var u in 游戏管理器?.单位集_全部() ?? default)
        {
            if (u.GetComponent<I邻近种植响应>() is not { } godfather) continue;
            var d = u.Transform.Position - p;
            if (MathF.Abs(d.X) > 豌豆教父范围 || MathF.Abs(d.Y) > 豌豆教父范围) continue;
            godfather.响应_邻近种植(unit);
            return;
        }
    }

    /// <summary>A unit planted in the sandbox takes the panel's camp, direction, flags and every number whose input is filled in.</summary>
    private static void 沙盒赋值(Mannger_UI管理器 ui, Data_单位主属性 unit)
    {
        static bool Filled(InputField? field) => field != null && field.Text.Length > 0;
        unit.判断_阵营 = ui.沙盒数据_阵营;
        unit.判断_前进方向 = ui.沙盒数据_方向;
        if (Filled(ui.沙盒数据栏_生命值)) unit.生命值_上限值 = unit.生命值_当前值 = ui.沙盒数据_生命值;
        if (Filled(ui.沙盒数据栏_临界值)) unit.生命值_临界值 = ui.沙盒数据_临界值;
        if (Filled(ui.沙盒数据栏_防具值)) unit.防具_上限值 = unit.防具_当前值 = ui.沙盒数据_防具值;
        if (Filled(ui.沙盒数据栏_攻击力)) unit.攻击_伤害值 = ui.沙盒数据_攻击力;
        if (Filled(ui.沙盒数据栏_移动速度)) unit.移动_移动速度 = ui.沙盒数据_移动速度;
        if (Filled(ui.沙盒数据栏_移动动画)) unit.状态_移动动画 = ui.沙盒数据_移动动画;
        if (Filled(ui.沙盒数据栏_攻击动画)) unit.状态_攻击动画 = ui.沙盒数据_攻击动画;
        if (Filled(ui.沙盒数据栏_攻击范围)) unit.攻击_范围 = ui.沙盒数据_攻击范围;
        if (Filled(ui.沙盒数据栏_尺寸)) unit.属性修正_尺寸 = ui.沙盒数据_尺寸;
        unit.状态_无法移动 = ui.沙盒数据_无法移动;
        unit.状态_无法攻击 = ui.沙盒数据_无法攻击;
        unit.特征_无敌 = ui.沙盒数据_无敌;
    }
}
