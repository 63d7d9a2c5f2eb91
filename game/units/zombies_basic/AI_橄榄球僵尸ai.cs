using Game.Core;
using Game.Units.Common;
using Platform.Assets;

namespace Game.Units.ZombiesBasic;

/// <summary>
/// The rugby zombie: a helmeted walker whose arm comes off at the shoulder (upper arm torn, forearm and hand gone),
/// whose pieces fall from higher up, and who bleeds twice as fast once headless.
/// </summary>
public sealed class AI_橄榄球僵尸ai : 行走单位行为
{
    public const float 头盔高度 = 2.9f;

    private static readonly 行为表 头盔表 = 头部防具.表("头盔", 头盔高度, 头部防具.阶段 with
    {
        胳膊高度 = 0.9f,
        头部高度 = 2.4f,
        流血速率 = 60f,
        断臂槽位 = new (string, int, string?)[] { ("右胳膊", 1, "death0"), ("右小胳膊", -1, "null"), ("右手", -1, "null") },
    });

    /// <summary>The falling helmet.</summary>
    public Template? 掉落物_头盔;

    /// <summary>The helmet being hit.</summary>
    public List<string> 音效_头盔 = new();

    protected override 行为表 表 => 头盔表;

    protected override Template? 防具掉落物 => 掉落物_头盔;

    /// <summary>A melee, straight or lobbed hit on the helmet thuds.</summary>
    protected override void 响应_受击(in 伤害信息 hit) => 受击音效(hit, 音效_头盔, 仅防具: true);
}
