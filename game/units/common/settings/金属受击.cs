namespace Game.Units.Common;

/// <summary>Whether a melee, straight or lobbed hit clangs on the unit (the special zombies' metal-hit reaction).</summary>
public enum 金属受击
{
    /// <summary>Hits make no sound of their own.</summary>
    无,
    /// <summary>Every such hit clangs: a metal body.</summary>
    总是,
    /// <summary>Only while worn armour is left: a metal piece that can fall off.</summary>
    防具,
}
