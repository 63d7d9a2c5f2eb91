using Game.Units.Common;

namespace Game.Units.PlantsRanged;

/// <summary>
/// The machine-gun pea: no charge to wait for. It re-enters its fast attack clip whenever it holds a target and fires
/// once per "ATTACK" of the clip, so its rate follows the clip's speed and the attack-speed modifier.
/// </summary>
public sealed class AI_机枪豌豆ai : AI_豌豆射手ai
{
    /// <summary>The attack clip plays this much faster, with no random factor.</summary>
    public const float 攻击加速 = 1.5f;

    private static readonly 行为表 机枪表 = 行为表.射手 with
    {
        蓄力门 = false,
        时间缩放 = 时间缩放表.标准 with { 攻击 = null, 攻击系数 = 攻击加速 },
    };

    protected override 行为表 表 => 机枪表;

    protected override void 行动_状态机()
    {
        var u = 单位;
        行动_目标维护();
        u.判断_当前方向 = u.判断_前进方向;
        if (!u.特征_无法攻击 && 目标 != null && u.状态机_状态 != "attack")
        {
            状态机_当前动画 = "";
            u.状态机_状态 = "attack";
        }
        if (u.状态机_状态 == "attack" && u.特征_无法攻击)
        {
            状态机_当前动画 = "";
            u.状态机_状态 = "stand";
        }
    }
}
