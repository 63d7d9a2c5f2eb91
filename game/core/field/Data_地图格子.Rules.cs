using Platform.Scene;

namespace Game.Core;

// The placement decision: green cards by the rule check, purple cards by replacing the plant they upgrade.
public sealed partial class Data_地图格子
{
    /// <summary>Magic units a magic shining root needs near its cell, unless it stacks.</summary>
    public const int 魔法闪耀根所需 = 5;

    /// <summary>
    /// Whether the card is planted here. A purple card destroys the occupants it upgrades and is planted only when it
    /// replaced one (or the sandbox stacks); <paramref name="咖啡豆"/> carries a replaced big spray mushroom's coffee flag.
    /// </summary>
    private bool 决定种植(Mannger_UI管理器 ui, Data_卡槽 card, out bool 咖啡豆)
    {
        咖啡豆 = false;
        var allowed = card.绿卡 && 条件判断(card);
        if (!card.紫卡) return allowed;

        var stacking = ui.沙盒数据_植物叠加;
        var unit = card.单位标签;
        foreach (var occupant in 锚点单位())
        {
            if (!occupant.判断_占据格子 || !升级表.替换(unit, occupant)) continue;
            if (unit == 单位标签名.忧郁菇) 咖啡豆 = occupant.特性_使用咖啡豆;
            if (unit == 单位标签名.西瓜迫击炮)
            {
                标签 = occupant.标签;
                攻击力 = occupant.攻击_伤害值;
            }
            Engine.Destroy(occupant.GameObject);
            stacking = true;
        }
        var passes = 条件判断(card);
        var qualified = passes && unit == 单位标签名.魔法闪耀根 ? stacking || 附近魔法单位数() >= 魔法闪耀根所需 : stacking;
        return allowed || qualified;
    }

    private int 附近魔法单位数()
    {
        var p = Transform.Position;
        var n = 0;
        foreach (var u in 游戏管理器?.单位集_全部() ?? [])
        {
            var d = u.Transform.Position - p;
            if (u.种族_魔法 && MathF.Abs(d.X) < 4 && MathF.Abs(d.Y) < 4) n++;
        }
        return n;
    }

    /// <summary>
    /// The placement rule check for <paramref name="card"/> here. It also performs the actions some cards take on the
    /// occupant (a snake-grass head, eating a tribute, the first-aid radish, charging a blast palm).
    /// </summary>
    public bool 条件判断(Data_卡槽 card)
    {
        Buff_贪食茄贡品 = false;
        Buff_燃爆椰子树 = false;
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
        if (unit?.标签 == 单位标签名.侍卫菇 && !国王菇在附近()) return false;

        var tombstone = false;
        foreach (var occupant in 锚点单位())
        {
            if (规则_作用于占据者(ui, card, unit, occupant)) return true;
            if (!occupant.判断_占据格子) continue;
            if ((occupant.种植判断_普通 && card.种植_普通) || (occupant.种植判断_外壳 && card.种植_外壳) ||
                (occupant.种植判断_底座 && card.种植_底座) || (occupant.种植判断_咖啡豆 && card.种植_咖啡豆) ||
                (occupant.种植判断_宇宙豆 && card.种植_宇宙豆)) return false;
            if (card.种植_咖啡豆 && occupant.状态机_状态 == "sj") result = true;
            if (card.种植_宇宙豆 && occupant.宇宙能量_上限值 > 0) result = true;
            if (occupant.标签 == 单位标签名.墓碑) tombstone = true;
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

    private bool 国王菇在附近()
    {
        var p = Transform.Position;
        foreach (var u in 游戏管理器?.单位集_全部() ?? [])
        {
            var d = u.Transform.Position - p;
            if (u.标签 == 单位标签名.国王菇 && MathF.Abs(d.X) <= 3 && MathF.Abs(d.Y) <= 4) return true;
        }
        return false;
    }

    /// <summary>The cards that act on what stands in the cell; true when one did, which allows the placement.</summary>
    private bool 规则_作用于占据者(Mannger_UI管理器? ui, Data_卡槽 card, Data_单位主属性? unit, Data_单位主属性 occupant)
    {
        // An occupant whose behaviour takes the card (a head for the snake grass, a coconut for the palm) gets no plant beside it.
        if (occupant.GetComponent<I卡牌作用响应>() is { } hook && hook.响应_卡牌作用(this, card, unit))
        {
            不种植实体 = true;
            return true;
        }
        if (unit is { 种族_动物: true } && occupant.标签 == 单位标签名.贪食茄贡品)
        {
            Engine.Destroy(occupant.GameObject);
            Buff_贪食茄贡品 = true;
            return true;
        }
        if (unit?.标签 == 单位标签名.急救萝卜 && occupant.种植判断_普通)
        {
            Engine.Destroy(occupant.GameObject);
            var bar = ui == null ? null : card.阵营 == 1 ? ui.UI_卡牌框 : ui.UI_卡牌框2;
            if (bar != null)
                foreach (var child in bar.Children)
                    if (child.GameObject.GetComponent<Data_卡槽>() is { } c && c.单位标签 == occupant.标签)
                    {
                        c.冷却_当前值 = c.冷却_上限值;
                        break;
                    }
            return true;
        }
        return false;
    }
}
