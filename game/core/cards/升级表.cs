namespace Game.Core;

/// <summary>Which occupant an upgrade (purple) card replaces, by the card unit's <c>标签</c>.</summary>
public static class 升级表
{
    private static readonly (string 卡牌单位, Func<Data_单位主属性, bool> 替换)[] 表 =
    {
        (单位标签名.荆棘魔地刺, u => u.标签 == 单位标签名.荆棘地刺),
        (单位标签名.荆棘钢地刺, u => u.标签 == 单位标签名.荆棘地刺),
        (单位标签名.荆棘刺王蓟, u => u.标签 == 单位标签名.荆棘射手),
        (单位标签名.机枪豌豆, u => u.标签 == 单位标签名.双重豌豆),
        (单位标签名.忧郁菇, u => u.标签 == 单位标签名.大喷菇),
        (单位标签名.狙击豌豆, u => u.种族_豌豆 && u.绿卡 && u.种植判断_普通),
        (单位标签名.双子向日葵, u => u.标签 == 单位标签名.向日葵),
        (单位标签名.冰西瓜投手, u => u.标签 == 单位标签名.西瓜投手),
        (单位标签名.恶魔西瓜投手, u => u.标签 == 单位标签名.西瓜投手),
        (单位标签名.燃爆机关豌豆, u => u.标签 == 单位标签名.燃爆豌豆),
        (单位标签名.西瓜迫击炮, u => u.标签 is 单位标签名.西瓜投手 or 单位标签名.榴莲投手 or 单位标签名.冰西瓜投手 or 单位标签名.恶魔西瓜投手),
    };

    /// <summary>True when a card of unit <paramref name="卡牌单位"/> replaces <paramref name="occupant"/>.</summary>
    public static bool 替换(string? 卡牌单位, Data_单位主属性 occupant)
    {
        foreach (var (card, replaces) in 表)
            if (card == 卡牌单位 && replaces(occupant)) return true;
        return false;
    }
}
