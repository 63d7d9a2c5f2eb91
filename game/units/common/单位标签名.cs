using Game.Core;

namespace Game.Units.Common;

/// <summary>
/// The unit kinds that code names, by their record's <c>标签</c>: the rules of one unit that look for another (a
/// guard for its king, a hunter for its sprouts), the scripted player and the tests; the one place these names are
/// written in code. The battle core names none: it reaches the units through the hooks their components fill
/// (game/core/unit) and the data their templates carry. A unit's template is <see cref="模板前缀"/> + its kind.
/// </summary>
public static class 单位标签名
{
    /// <summary>The template of a unit kind is this prefix followed by the kind (the core's <see cref="单位模板.前缀"/>).</summary>
    public const string 模板前缀 = 单位模板.前缀;

    public const string 霸王蕉 = "霸王蕉";
    public const string 西瓜投手 = "西瓜投手";
    public const string Z科技旗帜 = "Z科技旗帜";
    public const string 小喷菇 = "小喷菇";
    public const string 忧郁菇 = "忧郁菇";
    public const string 国王菇 = "国王菇";
    public const string 迅猛萝幼苗 = "迅猛萝幼苗";
    public const string 美须藤 = "美须藤";
    public const string 墓碑 = "墓碑";
    public const string 贪食茄贡品 = "贪食茄贡品";
    public const string 普通僵尸 = "普通僵尸";
    public const string 普通小鬼 = "普通小鬼";
    public const string 宅宅萝卜 = "宅宅萝卜";
    public const string 侍卫菇 = "侍卫菇";
}
