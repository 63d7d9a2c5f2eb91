namespace Game.Core;

/// <summary>
/// A unit whose posture, chosen by the player's tap, matters after a reload: the endless save keeps the posture's
/// name, and the restore gives it back. The unit judges the name: one it does not know leaves it as it was built.
/// </summary>
public interface I姿态存档
{
    /// <summary>The posture now; null while the unit stands as it was built.</summary>
    string? 姿态 { get; }

    /// <summary>Takes up a saved posture; false (and nothing changed) for a name the unit does not know.</summary>
    bool 恢复姿态(string name);
}
