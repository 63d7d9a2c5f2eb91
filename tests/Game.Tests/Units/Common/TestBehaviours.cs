using Game.Core;
using Game.Projectiles;
using Game.Units.Common;

namespace Game.Tests.Units;

/// <summary>A straight shooter with the shape's defaults: charged first-admissible scan, family-1 judge.</summary>
internal sealed class 测试射手 : 攻击植物行为
{
    /// <summary>Engine times at which the scan ran.</summary>
    public readonly List<double> 扫描时刻 = new();

    public override void 行动_目标集判断()
    {
        扫描时刻.Add(Engine.Clock.Now);
        base.行动_目标集判断();
    }
}

/// <summary>A melee plant that scans its row and both neighbours, nearest first, without a charge gate.</summary>
internal sealed class 测试三行近战 : 攻击植物行为
{
    private static readonly 行为表 Table = 行为表.射手 with
    {
        扫描 = 扫描方式.首个,
        扫描行 = 扫描行.三行,
        判断族 = 目标判断族.近战植物 with { 行 = 行判断.相邻行, 方向 = 方向判断.无 },
    };

    protected override 行为表 表 => Table;
}

/// <summary>A mushroom that sleeps by day unless a coffee bean woke it.</summary>
internal sealed class 测试蘑菇 : 攻击植物行为
{
    private static readonly 行为表 Table = 行为表.射手 with { 白天睡眠 = true, 额外状态类别 = new Dictionary<string, 状态类别> { ["sj"] = 状态类别.待机 } };

    protected override 行为表 表 => Table;
}

/// <summary>A drop-in plant that enters with "redy", or stands at once when rebuilt by the endless restore.</summary>
internal sealed class 测试入场 : 攻击植物行为
{
    private static readonly 行为表 Table = 行为表.射手 with { 初始状态 = "redy", 无尽时待机 = true };

    protected override 行为表 表 => Table;
}

/// <summary>A bomb: drawn far in front while it dies, its death clip fast.</summary>
internal sealed class 测试炸弹 : 攻击植物行为
{
    private static readonly 行为表 Table = 行为表.射手 with
    {
        初始状态 = "attack",
        扫描 = 扫描方式.无,
        时间缩放 = 时间缩放表.炸弹,
        阶段 = 伤害阶段表.死亡动画,
        状态层偏移 = new[] { ("death", 1000) },
    };

    protected override 行为表 表 => Table;
}

/// <summary>A giant: head stages that follow health both ways, heavy gait, footsteps that shake the camera.</summary>
internal sealed class 测试巨人 : 行走单位行为
{
    private static readonly 行为表 Table = 行为表.行走者 with
    {
        阶段 = 伤害阶段表.头部,
        判断族 = 目标判断族.巨人,
        行走 = 行走设置.标准 with { 步态表 = 行走设置.重型步态, 脚步震动 = 0.15f, 切换 = 攻击切换.重启, 咬合上限 = null },
    };

    protected override 行为表 表 => Table;
}

/// <summary>A robot: a damaged look at half way, breakdown into "death" with its debris at the critical value.</summary>
internal sealed class 测试机器人 : 行走单位行为
{
    private static readonly 行为表 Table = 行为表.行走者 with { 阶段 = 伤害阶段表.机械, 行走 = 行走设置.标准 with { 咬合上限 = null } };

    public List<string> 音效_死亡 = new() { "Explode" };
    public int 碎片次数;

    protected override 行为表 表 => Table;
    protected override List<string>? 机械死亡音效 => 音效_死亡;
    protected override void 掉落机械碎片() => 碎片次数++;
}

/// <summary>A special zombie that uses the frame's helpers on demand: a shot along or against its facing, a marker on a target.</summary>
internal sealed class 测试特殊射手 : 特殊僵尸行为
{
    public Data_子弹主属性? 射(bool 向后) => 发射(20, 1, 6, 1.2f, 向后: 向后);

    public TX_毒爆菇Buff? 标记(Data_单位主属性 target) => 附加状态<TX_毒爆菇Buff>(target, "毒爆菇BUFF", 3);
}
