namespace Game.Units.Common;

/// <summary>Which row lists a scan walks, in this order.</summary>
public enum 扫描行
{
    /// <summary>The unit's own row.</summary>
    本行,
    /// <summary>The own row, then the row below (row + 1), then the row above (row - 1).</summary>
    三行,
}
