namespace Game.Units.Common;

/// <summary>How a judge measures the distance to a candidate.</summary>
public enum 距离量度
{
    /// <summary>Straight-line distance in the plane.</summary>
    平面,
    /// <summary>Horizontal distance |dx|.</summary>
    横向,
}
