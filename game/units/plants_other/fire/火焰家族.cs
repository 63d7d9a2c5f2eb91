namespace Game.Units.PlantsOther;

/// <summary>The fire family's frame events beyond the shared ones.</summary>
public static class 火焰家族
{
    /// <summary>The bellows grass's wind-up: the charge restarts here, not at the blast.</summary>
    public const string 攻击播放 = "ATTACK_PLAY";

    /// <summary>The end of the dandelion's regrowth.</summary>
    public const string 生长结束 = "SZ_END";

    /// <summary>The ghost pepper's wind-up and wind-down ends, and its sounds.</summary>
    public const string 准备攻击 = "REDY_ATTACK", 准备站立 = "REDY_STAND", 攻击音效 = "ATTACK_SOUND", 站立音效 = "STAND_SOUND";

    /// <summary>The own row and both neighbours, in the order the blasts take them.</summary>
    public static readonly int[] 三行 = [0, 1, -1];

    /// <summary>The own row alone.</summary>
    public static readonly int[] 本行 = [0];
}
