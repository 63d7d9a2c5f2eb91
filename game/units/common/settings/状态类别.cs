namespace Game.Units.Common;

/// <summary>Which clip-speed rule a state follows; a state of no kind keeps the clip speed last set.</summary>
public enum 状态类别
{
    无,
    /// <summary>Global × move speed × game speed × R.</summary>
    待机,
    /// <summary>Global × move speed × game speed ÷ size × R: larger walkers take slower, longer steps.</summary>
    行走,
    /// <summary>Global × attack speed × game speed × R.</summary>
    攻击,
    /// <summary>Global × game speed × R.</summary>
    死亡,
}
