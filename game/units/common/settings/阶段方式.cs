namespace Game.Units.Common;

/// <summary>What the health step does as health falls.</summary>
public enum 阶段方式
{
    /// <summary>At 0 health the object is destroyed at once (plants without a death clip).</summary>
    立即移除,
    /// <summary>At 0 health the state becomes "death"; the death clip's "DEATH" event removes the unit.</summary>
    死亡动画,
    /// <summary>Walkers: the arm at half way, the head at the critical value, then bleeding, then "death" (stages 0 to 3).</summary>
    肢体,
    /// <summary>Heavy zombies: three head looks that follow health both ways, then the head falls and bleeding (stages 0 to 4).</summary>
    头部,
    /// <summary>Robots: a look at half way, "death" with debris at the critical value (stages 0 to 2).</summary>
    机械,
    /// <summary>The class tells its own stages.</summary>
    无,
}
