using Platform.Scene;

namespace Game.Core;

// The placement decision: green cards by the rule check, purple cards by replacing the plant they upgrade.
public sealed partial class Data_地图格子
{
    /// <summary>
    /// Whether the card is planted here. A purple card destroys the occupants it goes over (<see cref="Data_卡槽.紫卡_底座"/>)
    /// and is planted only when it replaced one, when the sandbox stacks, or when its unit's planting rule lets it
    /// go without (<see cref="I种植条件.无底座种植"/>). The cell remembers the last plant it replaced for the new
    /// unit (<see cref="I替换种植响应"/>); <paramref name="咖啡豆"/> carries that plant's coffee flag.
    /// </summary>
    private bool 决定种植(Mannger_UI管理器 ui, Data_卡槽 card, out bool 咖啡豆)
    {
        咖啡豆 = false;
        标签 = "";
        var allowed = card.绿卡 && 条件判断(card);
        if (!card.紫卡) return allowed;

        var stacking = ui.沙盒数据_植物叠加;
        foreach (var occupant in 锚点单位())
        {
            if (!occupant.判断_占据格子 || !card.紫卡替换(occupant)) continue;
            咖啡豆 = occupant.特性_使用咖啡豆;
            标签 = occupant.标签;
            攻击力 = occupant.攻击_伤害值;
            Engine.Destroy(occupant.GameObject);
            stacking = true;
        }
        var passes = 条件判断(card);
        var qualified = stacking || (passes && card.种植条件 is { } rule && rule.无底座种植(this, card));
        return allowed || qualified;
    }

    /// <summary>
    /// The placement rule check for <paramref name="card"/> here. It also performs the actions cards and occupants
    /// take on each other (<see cref="I卡牌作用响应"/>, <see cref="I种植条件.作用于占据者"/>).
    /// </summary>
    public bool 条件判断(Data_卡槽 card)
    {
        _让位者 = null;
        var ui = UI管理器;
        if (ui is { 沙盒数据_植物叠加: true }) return true;
        if (ui is { 模式_PVP: true } && card.阵营 != 阵营) return false;

        不种植实体 = false;
        水路承载 = false;
        种植高度 = 0;
        承载者 = null;
        种植类型 = "地面";

        var ok = false;
        if (card.种植_地面单位 && 格子类型_地面可放置)
        {
            ok = true;
            种植类型 = "地面";
        }
        if (card.种植_水中单位 && 格子类型_水中可放置)
        {
            ok = true;
            种植类型 = "水中";
        }
        if (card.种植_空中单位 && 格子类型_空中可放置) ok = true;
        var result = card.种植_所有 || ok;

        var unit = card.单位记录;
        if (card.种植条件 is { } rule && !rule.允许种植(this, card)) return false;

        var tombstone = false;
        foreach (var occupant in 锚点单位())
        {
            if (规则_作用于占据者(card, unit, occupant)) return true;
            if (!occupant.判断_占据格子) continue;
            if ((occupant.种植判断_普通 && card.种植_普通) || (occupant.种植判断_外壳 && card.种植_外壳) ||
                (occupant.种植判断_底座 && card.种植_底座) || (occupant.种植判断_咖啡豆 && card.种植_咖啡豆) ||
                (occupant.种植判断_宇宙豆 && card.种植_宇宙豆)) return false;
            if (card.种植_咖啡豆 && occupant.状态机_状态 == "sj") result = true;
            if (card.种植_宇宙豆 && occupant.宇宙能量_上限值 > 0) result = true;
            if (occupant.种植判断_墓碑) tombstone = true;
            if ((card.种植_地面单位 || card.种植_水中单位) && !card.种植_底座 && 格子类型_水中可放置 &&
                unit?.种植判断_不能种植在水承载 != true && occupant.底座_水承载 &&
                occupant.判断_碰撞类型 is not (单位_碰撞类型.低空 or 单位_碰撞类型.飞行))
            {
                result = true;
                种植类型 = "水中";
            }
        }
        if (card.种植_墓碑放置 && !tombstone && !底线格子) return false;
        return result;
    }

    /// <summary>The cards that act on what stands in the cell; true when one did, which allows the placement.</summary>
    private bool 规则_作用于占据者(Data_卡槽 card, Data_单位主属性? unit, Data_单位主属性 occupant)
    {
        // An occupant whose behaviour takes the card (a head for the snake grass, a coconut for the palm) gets no
        // plant beside it; one that makes way (a tribute an animal eats) gets the card's unit in its place.
        if (occupant.GetComponent<I卡牌作用响应>() is { } hook)
            switch (hook.响应_卡牌作用(this, card, unit))
            {
                case 卡牌作用.收下:
                    不种植实体 = true;
                    return true;
                case 卡牌作用.让位:
                    _让位者 = hook;
                    return true;
            }
        return card.种植条件 is { } rule && rule.作用于占据者(this, card, occupant);
    }
}
