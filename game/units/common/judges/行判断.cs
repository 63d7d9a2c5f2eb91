namespace Game.Units.Common;

/// <summary>The row test of a judge.</summary>
public enum 行判断
{
    /// <summary>No row test: the caller picks the rows.</summary>
    无,
    /// <summary>The candidate's row equals the unit's, and the unit is on a row (row 0 never matches).</summary>
    同行,
    /// <summary>The unit's row or a neighbour (row difference below 2).</summary>
    相邻行,
}
