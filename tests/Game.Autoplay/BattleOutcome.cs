namespace Game.Autoplay;

/// <summary>How a headless battle ended.</summary>
public enum BattleOutcome
{
    /// <summary>The win panel showed.</summary>
    Victory,
    /// <summary>The lose panel showed.</summary>
    Defeat,
    /// <summary>Neither showed within the time cap.</summary>
    Timeout,
}
