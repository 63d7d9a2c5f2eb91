using Game.Core;
using Game.Units.Common;
using Platform.Assets;

namespace Game.Units.ZombiesBasic;

/// <summary>The iron-bucket zombie: the roadblock zombie's stages with a metal bucket instead of a cone.</summary>
public sealed class AI_铁桶僵尸ai : 行走单位行为
{
    public const float 铁桶高度 = 2.4f;

    private static readonly 行为表 铁桶表 = 头部防具.表("铁桶", 铁桶高度);

    /// <summary>The falling bucket.</summary>
    public Template? 掉落物_铁桶;

    /// <summary>The bucket being hit.</summary>
    public List<string> 音效_铁桶 = new();

    protected override 行为表 表 => 铁桶表;

    protected override Template? 防具掉落物 => 掉落物_铁桶;

    /// <summary>A melee, straight or lobbed hit on the bucket clangs.</summary>
    protected override void 响应_受击(in 伤害信息 hit) => 受击音效(hit, 音效_铁桶, 仅防具: true);
}
