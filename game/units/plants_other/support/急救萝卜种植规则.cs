using Game.Core;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The first-aid radish's planting rule, a part of its template: planted on a normal plant, it takes that plant
/// back (the plant goes) and readies that plant's card in its camp's bar; the radish is planted in its place.
/// </summary>
public sealed class 急救萝卜种植规则 : Component, I种植条件
{
    public bool 作用于占据者(I种植格子 格子, I种植卡牌 卡牌, Data_单位主属性 占据者)
    {
        if (!占据者.种植判断_普通) return false;
        占据者.Engine.Destroy(占据者.GameObject);
        var ui = 战局.UI管理器;
        var bar = ui == null ? null : 卡牌.阵营 == 1 ? ui.UI_卡牌框 : ui.UI_卡牌框2;
        if (bar == null) return true;
        foreach (var child in bar.Children)
            if (child.GameObject.GetComponent<Data_卡槽>() is { } c && c.单位标签 == 占据者.标签)
            {
                c.冷却_当前值 = c.冷却_上限值;
                break;
            }
        return true;
    }
}
