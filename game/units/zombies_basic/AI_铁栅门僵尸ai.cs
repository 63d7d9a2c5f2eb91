using Game.Units.Common;
using Platform.Assets;

namespace Game.Units.ZombiesBasic;

/// <summary>The iron-gate zombie, the reference front-shield walker: an iron screen gate held before it, dented at two thirds and battered at one third.</summary>
public sealed class AI_铁栅门僵尸ai : 前盾僵尸行为
{
    public const float 铁门前移 = 0.9f, 铁门高度 = 1.1f;

    private static readonly 行为表 铁门表 = 盾表(new 防具外观表(盾牌槽, 铁门高度) { 掉落前移 = 铁门前移 });

    /// <summary>The falling gate.</summary>
    public Template? 掉落物_铁门;

    protected override 行为表 表 => 铁门表;

    protected override Template? 防具掉落物 => 掉落物_铁门;
}
