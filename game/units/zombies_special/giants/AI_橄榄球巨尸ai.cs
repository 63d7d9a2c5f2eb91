using Game.Core;
using Game.Units.Common;
using Platform.Assets;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The rugby giant: a giant under a helmet that shows its wear and, broken, falls off and throws the giant into a
/// ten-second rage (four times the pace, half again the swing). It strides with a slower, heavier clip, and the
/// helmet clangs under melee, straight and lobbed hits while it holds.
/// </summary>
public sealed class AI_橄榄球巨尸ai : 巨尸行为
{
    public const float 头盔高度 = 3.8f, 狂暴时间 = 10f;

    private static readonly 行为表 头盔表 = 巨尸表 with
    {
        防具 = new 防具外观表("头盔", 头盔高度),
        时间缩放 = 时间缩放表.标准 with { 行走 = new 随机范围(0.7f, 0.9f) },
        特殊 = 特殊僵尸设置.标准 with { 金属受击 = 金属受击.防具 },
    };

    public Template? 掉落物_头盔;

    protected override 行为表 表 => 头盔表;

    protected override Template? 防具掉落物 => 掉落物_头盔;

    /// <summary>The helmet breaking starts the rage; a giant rebuilt with a broken helmet neither drops it nor rages.</summary>
    protected override void 行动_生命值检测()
    {
        var u = 单位;
        var helmetOn = u.防具_临界状态 < 3;
        base.行动_生命值检测();
        if (helmetOn && u.防具_临界状态 == 3 && !u.无尽创建) u.状态_橄榄球巨尸狂暴 = 狂暴时间;
    }
}
