namespace Game.Units.Common;

/// <summary>
/// Worn armour's looks: the slot shows display 1 at two thirds, 2 at one third and is hidden at 0, when the piece
/// falls from <see cref="掉落高度"/>. The looks never come back.
/// </summary>
public sealed record 防具外观表(string 槽位, float 掉落高度)
{
    /// <summary>The armour goes with the head: losing the head sets the armour to 0.</summary>
    public bool 头落时清零 { get; init; } = true;

    /// <summary>How far ahead of the unit, along its facing, the piece's picture starts (a shield held in front).</summary>
    public float 掉落前移 { get; init; }

    /// <summary>One look only: the armour keeps it until it is gone at 0, which is its stage 1.</summary>
    public bool 单一外观 { get; init; }

    /// <summary>The stage the armour reaches when it is gone.</summary>
    public int 消失阶段 => 单一外观 ? 1 : 3;
}
