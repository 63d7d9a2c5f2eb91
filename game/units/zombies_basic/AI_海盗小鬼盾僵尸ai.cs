using Game.Units.Common;
using Platform.Assets;

namespace Game.Units.ZombiesBasic;

/// <summary>
/// The pirate imp behind its plank shield: the front-shield steps, but the shield keeps one look until it breaks in
/// one step into two halves, the lower falling from lower down.
/// </summary>
public sealed class AI_海盗小鬼盾僵尸ai : 前盾僵尸行为
{
    public const float 下半高度 = 0.7f;

    private static readonly 行为表 海盗表 = 盾表(new 防具外观表(盾牌槽, AI_铁栅门僵尸ai.铁门高度)
    {
        掉落前移 = AI_铁栅门僵尸ai.铁门前移,
        单一外观 = true,
    });

    /// <summary>The shield's lower and upper halves.</summary>
    public Template? 掉落物_铁门1, 掉落物_铁门2;

    protected override 行为表 表 => 海盗表;

    protected override void 掉落防具(防具外观表 a)
    {
        掉落(掉落物_铁门1, 前方位置(a.掉落前移, 下半高度));
        掉落(掉落物_铁门2, 前方位置(a.掉落前移, a.掉落高度));
    }
}
