namespace Game.Units.Common;

/// <summary>The camp test of a judge.</summary>
public enum 阵营判断
{
    /// <summary>The other camp: attackers.</summary>
    敌方,
    /// <summary>The own camp: support plants.</summary>
    友方,
}
