using Game.Units.Common;

namespace Game.Units.ZombiesSpecial;

/// <summary>The variants the sample zombie of the test scene shows.</summary>
public enum 特殊样例变体
{
    /// <summary>Limb stages with a hat that goes with the head; plain switch, bites up to stage 1.</summary>
    肢体,
    /// <summary>A metal bucket's looks before the limb stages; the bucket clangs while it is worn.</summary>
    防具,
    /// <summary>Head stages that follow health both ways; restart switch, heavy gait, footsteps, sees prone units.</summary>
    头部,
    /// <summary>Machine stages with debris; every hit clangs; fast robot attack; judges strictly ahead.</summary>
    机械,
}

/// <summary>
/// The sample special zombie of the test scene 测试_特殊僵尸: one class whose template picks a variant, so that each
/// of the frame's variants walks on the lawn as pure data. A real special zombie is a class of its own.
/// </summary>
public sealed class AI_特殊僵尸样例ai : 特殊僵尸行为
{
    public 特殊样例变体 变体;

    private static readonly 行为表 肢体表 = 行为表.特殊僵尸 with { 阶段 = 伤害阶段表.特殊肢体 with { 额外头部槽 = new[] { "帽子" } } };

    private static readonly 行为表 防具表 = 行为表.特殊僵尸 with
    {
        防具 = new 防具外观表("铁桶", 2.4f),
        特殊 = 特殊僵尸设置.标准 with { 金属受击 = 金属受击.防具 },
    };

    private static readonly 行为表 头部表 = 行为表.特殊僵尸 with
    {
        阶段 = 伤害阶段表.头部,
        判断族 = 目标判断族.巨人,
        行走 = 行走设置.标准 with { 切换 = 攻击切换.重启, 步态表 = 行走设置.重型步态, 脚步震动 = 0.1f },
    };

    private static readonly 行为表 机械表 = 行为表.特殊僵尸 with
    {
        阶段 = 伤害阶段表.机械,
        判断族 = 目标判断族.行走者 with { 方向 = 方向判断.严格 },
        时间缩放 = 时间缩放表.快速机器人攻击,
        特殊 = 特殊僵尸设置.标准 with { 金属受击 = 金属受击.总是, 碎片高度 = new[] { 1.5f, 0.6f } },
    };

    protected override 行为表 表 => 变体 switch
    {
        特殊样例变体.防具 => 防具表,
        特殊样例变体.头部 => 头部表,
        特殊样例变体.机械 => 机械表,
        _ => 肢体表,
    };
}
