using System.Numerics;
using Platform.Assets;

namespace Game.Core;

// The shovel: it removes one layer of what stands in the cell, chosen by the half of the cell that was tapped.
public sealed partial class Data_地图格子
{
    /// <summary>Where the shovel animation appears, from the cell's position.</summary>
    public static readonly Vector2 铲子偏移 = new(-1f, 0.25f);

    private void 行动_铲除(Mannger_UI管理器 ui, Data_卡槽 card)
    {
        播放(ui.音效_铲子);
        Engine.Instantiate(card.资源_单位, Transform.Position + 铲子偏移);
        if (!ui.沙盒模式)
        {
            card.选中 = false;
            阵营资源.设置当前卡槽(ui, 阵营, null);
        }

        var candidates = 锚点单位().FindAll(u => u.判断_占据格子 && !u.特性_不能被铲掉 && (!ui.模式_PVP || u.判断_阵营 == 阵营));
        var normal = candidates.Find(u => u.种植判断_普通);
        var shell = candidates.Find(u => u.种植判断_外壳);
        var baseUnit = candidates.Find(u => u.种植判断_底座);

        // The upper half takes the plant first, the lower half the shell; a base goes only with the layer above it.
        var upper = Engine.Input.PointerWorld.Y >= Transform.Position.Y;
        var first = upper ? normal : shell;
        if (first != null)
        {
            铲除(first);
            return;
        }
        铲除(upper ? shell : normal);
        铲除(baseUnit);
    }

    /// <summary>Marks the unit as shovelled and zeroes its health; its behaviour then lets it die.</summary>
    private static void 铲除(Data_单位主属性? unit)
    {
        if (unit == null) return;
        unit.铲除 = true;
        unit.生命值_当前值 = 0;
    }
}
