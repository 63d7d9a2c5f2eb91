using Game.Core;
using Game.Units.Common;
using Platform.Assets;

namespace Game.Units.ZombiesBasic;

/// <summary>
/// The roadblock zombie, the reference for head armour: the ordinary walker wearing a cone that shows two damage
/// looks, falls off when spent or when the head goes, and clonks when hit.
/// </summary>
public sealed class AI_路障僵尸ai : 行走单位行为
{
    public const float 路障高度 = 2.4f;

    private static readonly 行为表 路障表 = 头部防具.表("路障", 路障高度);

    /// <summary>The falling cone.</summary>
    public Template? 掉落物_路障;

    /// <summary>The cone being hit.</summary>
    public List<string> 音效_路障 = new();

    protected override 行为表 表 => 路障表;

    protected override Template? 防具掉落物 => 掉落物_路障;

    /// <summary>A melee, straight or lobbed hit on the cone clonks.</summary>
    protected override void 响应_受击(in 伤害信息 hit) => 受击音效(hit, 音效_路障, 仅防具: true);
}
