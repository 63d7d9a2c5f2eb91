namespace Game.Units.Common;

/// <summary>
/// The clip-speed rule of a class: the random factor of each state kind (null: none, the factor is 1) and a fixed
/// factor on attack clips. Presets carry the variants that recur.
/// </summary>
public sealed record 时间缩放表(随机范围? 待机, 随机范围? 行走, 随机范围? 攻击, 随机范围? 死亡)
{
    /// <summary>Attack clips are also multiplied by this.</summary>
    public float 攻击系数 { get; init; } = 1f;

    public static readonly 时间缩放表 标准 = new(随机范围.标准, 随机范围.标准, 随机范围.标准, 随机范围.标准);

    /// <summary>Dancers and the disco zombie keep exact time.</summary>
    public static readonly 时间缩放表 稳定 = new(null, null, null, null);

    /// <summary>The robots' attack states.</summary>
    public static readonly 时间缩放表 快速机器人攻击 = 标准 with { 攻击 = 随机范围.快速 };

    /// <summary>One-shot bombs' deaths.</summary>
    public static readonly 时间缩放表 炸弹 = 标准 with { 死亡 = 随机范围.快速 };

    public 随机范围? 范围(状态类别 类别) => 类别 switch
    {
        状态类别.待机 => 待机,
        状态类别.行走 => 行走,
        状态类别.攻击 => 攻击,
        状态类别.死亡 => 死亡,
        _ => null,
    };
}
