using Game.Units.Common;
using Platform.Assets;

namespace Game.Units.ZombiesBasic;

/// <summary>The glass-door zombie: the iron gate's steps behind a glass door that cracks at two thirds, shatters further at one third and falls at 0.</summary>
public sealed class AI_玻璃门僵尸ai : 前盾僵尸行为
{
    private static readonly 行为表 玻璃门表 = 盾表(new 防具外观表(盾牌槽, AI_铁栅门僵尸ai.铁门高度) { 掉落前移 = AI_铁栅门僵尸ai.铁门前移 });

    /// <summary>The falling door frame.</summary>
    public Template? 掉落物_铁门;

    protected override 行为表 表 => 玻璃门表;

    protected override Template? 防具掉落物 => 掉落物_铁门;
}
