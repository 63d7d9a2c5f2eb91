namespace Game.Core;

/// <summary>
/// The unit kinds the battle core treats apart, by their record's <c>标签</c>; the one place these names are written
/// in code. A unit's template is <see cref="模板前缀"/> + its kind. The behaviours themselves are reached through
/// the hooks their components implement, never by kind.
/// </summary>
public static class 单位标签名
{
    /// <summary>The template of a unit kind is this prefix followed by the kind.</summary>
    public const string 模板前缀 = "obj_";

    public const string 霸王蕉 = "霸王蕉";
    public const string 西瓜迫击炮 = "西瓜迫击炮";
    public const string 西瓜投手 = "西瓜投手";
    public const string 冰西瓜投手 = "冰西瓜投手";
    public const string 恶魔西瓜投手 = "恶魔西瓜投手";
    public const string 榴莲投手 = "榴莲投手";
    public const string Z科技兴奋剂 = "Z科技兴奋剂";
    public const string Z科技旗帜 = "Z科技旗帜";
    public const string 蛇草 = "蛇草";
    public const string 燃爆椰子树 = "燃爆椰子树";
    public const string 胡萝卜角龙 = "胡萝卜角龙";
    public const string 美须藤 = "美须藤";
    public const string 复仇菇 = "复仇菇";
    public const string 荆棘地刺 = "荆棘地刺";
    public const string 荆棘魔地刺 = "荆棘魔地刺";
    public const string 荆棘钢地刺 = "荆棘钢地刺";
    public const string 荆棘射手 = "荆棘射手";
    public const string 荆棘刺王蓟 = "荆棘刺王蓟";
    public const string 向日葵 = "向日葵";
    public const string 双子向日葵 = "双子向日葵";
    public const string 豌豆射手 = "豌豆射手";
    public const string 双重豌豆 = "双重豌豆";
    public const string 机枪豌豆 = "机枪豌豆";
    public const string 狙击豌豆 = "狙击豌豆";
    public const string 燃爆豌豆 = "燃爆豌豆";
    public const string 燃爆机关豌豆 = "燃爆机关豌豆";
    public const string 骑士豌豆 = "骑士豌豆";
    public const string 樱桃炸弹 = "樱桃炸弹";
    public const string 胆小菇 = "胆小菇";
    public const string 小喷菇 = "小喷菇";
    public const string 大喷菇 = "大喷菇";
    public const string 忧郁菇 = "忧郁菇";
    public const string 国王菇 = "国王菇";
    public const string 侍卫菇 = "侍卫菇";
    public const string 迅猛萝猎手 = "迅猛萝猎手";
    public const string 迅猛萝幼苗 = "迅猛萝幼苗";
    public const string 急救萝卜 = "急救萝卜";
    public const string 宇宙坚果 = "宇宙坚果";
    public const string 宇宙榛子炮 = "宇宙榛子炮";
    public const string 墓碑 = "墓碑";
    public const string 贪食茄贡品 = "贪食茄贡品";
    public const string 魔法闪耀根 = "魔法闪耀根";
    public const string 魔法书叶 = "魔法书叶";
    public const string 冰花 = "冰花";
    public const string 普通僵尸 = "普通僵尸";
    public const string 普通小鬼 = "普通小鬼";
    public const string 铁栅门僵尸 = "铁栅门僵尸";
}
