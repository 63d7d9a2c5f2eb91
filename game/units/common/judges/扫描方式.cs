namespace Game.Units.Common;

/// <summary>How the repeating target scan walks the row lists.</summary>
public enum 扫描方式
{
    /// <summary>No repeating scan is scheduled (walls, producers, obstacles, one-shot bombs).</summary>
    无,
    /// <summary>The first admissible unit in list order wins and the walk stops (straight shooters).</summary>
    首个,
    /// <summary>The whole list is walked and every admissible unit is taken in turn; with a nearer test the nearest wins.</summary>
    最近,
    /// <summary>Scheduled, but the class walks the lists itself (lobbers, allies, the sniper, robots).</summary>
    自定,
}
