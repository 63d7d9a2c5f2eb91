namespace Game.Autoplay;

/// <summary>
/// The end of a headless battle: its outcome, the game seconds and frames it took, and what a player would call the
/// margin: the mowers still standing, the waves begun, the plants and zombies left on the field and the sun in hand;
/// and the seed the battle's scene was loaded with, which replays it.
/// </summary>
public sealed record BattleResult(
    string Level,
    BattleOutcome Outcome,
    double GameSeconds,
    long Frames,
    int MowersLeft,
    int WavesBegun,
    int Waves,
    int PlantsLeft,
    int ZombiesLeft,
    int Sun,
    int Seed)
{
    /// <summary>The result word the benchmarks print.</summary>
    public string OutcomeName => Outcome switch
    {
        BattleOutcome.Victory => "victory",
        BattleOutcome.Defeat => "defeat",
        _ => "timeout",
    };

    public override string ToString()
        => $"{Level}: {OutcomeName} after {GameSeconds:0.0} game s ({Frames} frames), wave {WavesBegun}/{Waves}, " +
           $"{MowersLeft} mowers left, {PlantsLeft} plants and {ZombiesLeft} zombies on the field, {Sun} sun (seed {Seed})";
}
