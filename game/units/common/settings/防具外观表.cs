namespace Game.Units.Common;

/// <summary>
/// Worn armour's looks: the slot shows display 1 at two thirds, 2 at one third and is hidden at 0, when the piece
/// falls from <see cref="掉落高度"/>. The looks never come back.
/// </summary>
public sealed record 防具外观表(string 槽位, float 掉落高度)
{
    /// <summary>The armour goes with the head: losing the head sets the armour to 0.</summary>
    public bool 头落时清零 { get; init; } = true;
}
