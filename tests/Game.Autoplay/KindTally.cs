namespace Game.Autoplay;

/// <summary>What the units of one kind did in a battle: see <see cref="BattleTally"/>.</summary>
public sealed class KindTally
{
    /// <summary>Health and armour its hits took off units of the other side.</summary>
    public double Damage { get; set; }

    /// <summary>Health it gave back.</summary>
    public double Heals { get; set; }

    /// <summary>Statuses it laid on its own side that took hold or lasted longer.</summary>
    public int Buffs { get; set; }

    /// <summary>Statuses it laid on the other side (slows, stuns, freezes, curses, poisons) that took hold or lasted longer.</summary>
    public int Controls { get; set; }

    /// <summary>Seconds those statuses on the other side added.</summary>
    public double ControlSeconds { get; set; }
}
