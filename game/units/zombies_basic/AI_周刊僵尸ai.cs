namespace Game.Units.ZombiesBasic;

/// <summary>
/// The weekly-magazine zombie: a thicker paper; its rage walks four and bites twenty times as fast, and for its first
/// seconds nothing hurts it.
/// </summary>
public sealed class AI_周刊僵尸ai : 报纸僵尸行为
{
    /// <summary>Seconds of game time after the magazine is destroyed during which no damage reaches it.</summary>
    public const float 无敌时长 = 5f;

    protected override float 狂暴行走倍率 => 4f;

    protected override float 狂暴啃食倍率 => 20f;

    protected override void 响应_报纸被毁() => 单位.状态_周刊僵尸狂暴 = 无敌时长;
}
