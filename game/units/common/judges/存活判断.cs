namespace Game.Units.Common;

/// <summary>The "alive" test of a judge.</summary>
public enum 存活判断
{
    /// <summary>Health above 0.</summary>
    生命值,
    /// <summary>Health above the critical value: a headless zombie no longer counts.</summary>
    临界值,
}
