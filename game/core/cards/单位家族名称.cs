namespace Game.Core;

/// <summary>What a family is called on screen, in both interface languages: the group captions use it.</summary>
public static class 单位家族名称
{
    // By the enum's value: the order there is the order on screen.
    private static readonly (string 中文, string 英文)[] 表 =
    {
        ("其他", "Others"),
        ("生产", "Producers"),
        ("豌豆", "Peas"),
        ("蘑菇", "Mushrooms"),
        ("投手", "Lobbers"),
        ("近战", "Melee"),
        ("增益", "Buffers"),
        ("骑士", "Knights"),
        ("魔法", "Magic"),
        ("荆棘", "Thorns"),
        ("宇宙", "Cosmic"),
        ("火爆", "Fire & blast"),
        ("特殊射手", "Special shooters"),
        ("吞噬陷阱", "Eaters & traps"),
        ("坚果炸弹", "Walls & bombs"),
        ("水生", "Water"),
        ("行援", "Row support & debuffs"),
        ("普通僵尸", "Zombies"),
        ("防具僵尸", "Armoured zombies"),
        ("特殊僵尸", "Special zombies"),
        ("水生僵尸", "Water zombies"),
        ("小鬼僵尸", "Imps"),
        ("机械僵尸", "Machines"),
        ("巨人僵尸", "Giants"),
        ("对战物件", "PvP pieces"),
    };

    /// <summary>The family's caption; a value outside the table reads as "others".</summary>
    public static string 名称(单位家族 家族, bool 中文)
    {
        var i = (int)家族;
        var (zh, en) = i >= 0 && i < 表.Length ? 表[i] : 表[0];
        return 中文 ? zh : en;
    }

    /// <summary>A plant family; the zombie families follow the plants' in the enum.</summary>
    public static bool 是植物(单位家族 家族) => 家族 > 单位家族.未分类 && 家族 < 单位家族.普通僵尸;
}
