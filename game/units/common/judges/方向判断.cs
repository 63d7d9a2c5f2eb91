namespace Game.Units.Common;

/// <summary>The "ahead" test of a judge. Facing exactly 0 counts as facing left.</summary>
public enum 方向判断
{
    /// <summary>No direction test: both sides.</summary>
    无,
    /// <summary>Facing right: x at least own x; left: at most. A candidate level with the unit is ahead.</summary>
    严格,
    /// <summary>As strict, widened by the candidate's thickness: a candidate slightly behind still counts.</summary>
    宽松,
}
