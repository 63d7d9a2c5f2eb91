namespace Game.Core;

/// <summary>
/// The family a unit belongs to, as a player of the genre groups them: the card chooser, the sandbox's card list and
/// the almanac page and group by it, in this order. Plants first, then zombies.
/// </summary>
public enum 单位家族
{
    未分类,

    // Plants.
    生产,
    豌豆,
    蘑菇,
    投手,
    近战,
    增益,
    骑士,
    魔法,
    荆棘,
    宇宙,
    火爆,
    特殊射手,
    吞噬陷阱,
    坚果炸弹,
    水生,
    行援,

    // Zombies.
    普通僵尸,
    防具僵尸,
    特殊僵尸,
    水生僵尸,
    小鬼僵尸,
    机械僵尸,
    巨人僵尸,

    // The PvP mode's pieces of the zombie camp that are no fighters: the flags, the brain vendor, the perk cards.
    对战物件,
}
